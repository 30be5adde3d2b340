/*
 * Counts down the cat's WaitBeforeTaunt and, each time it runs out, lures enemies within its taunt
 * radius and starts the wait again. The base class drives the countdown through SecondsLeft,
 * Continue and Elapse. The cat needs TauntEnemies as well, because Elapse takes the radius, the
 * number of enemies and the next wait from it.
 */
namespace SessionWeapon;

/// <summary>At intervals, has King draw the enemies nearest to his point away from the fish.</summary>
public sealed class WaitBeforeTauntEnemiesReactiveSystem(Contexts contexts)
    : CountdownReactiveSystem(contexts, GameMatcher.WaitBeforeTaunt)
{
    /// <summary>
    /// Leaves out bosses, the dying and the dead, and enemies that already carry
    /// AgroToSessionWeapon, so that those do not use up places in the limited number.
    /// </summary>
    private readonly EntityGroup<GameEntity> _enemies = contexts.game.GetGroup(GameMatcher.Enemy.NoneOf(
        GameMatcher.DeathState, GameMatcher.StartDeathAnimation, GameMatcher.AgroToSessionWeapon, GameMatcher.Boss));

    /// <summary>
    /// Handed to each search as its list, which spares a new one every time.
    /// </summary>
    private readonly List<GameEntity> _found = [];

    protected override float SecondsLeft(GameEntity king) => king.waitBeforeTaunt.Time;

    protected override void Continue(GameEntity king, float seconds) => king.ReplaceWaitBeforeTaunt(seconds);

    protected override void Elapse(GameEntity king)
    {
        var lured = SearchEnemiesInTauntDistance(king);
        // The area effect is skipped when nobody is in reach.
        if (lured.Count > 0)
        {
            king.aoeParticle.AoeParticleEvent();
        }

        foreach (var enemy in lured)
        {
            king.Taunt(enemy);
            enemy.agroParticle.AgroParticleEvent();
        }

        // Set even when nobody was found; otherwise one empty search would end the taunts.
        king.ReplaceWaitBeforeTaunt(king.tauntEnemies.DelayTime);
    }

    /// <summary>
    /// Measures from the cat's home position, so the area stays put while the cat moves about.
    /// </summary>
    private List<GameEntity> SearchEnemiesInTauntDistance(GameEntity king) => GameTools.FindEnemies(
        king.HomePosition, king.tauntEnemies.Radius, _enemies, king.tauntEnemies.AffectedEnemiesCount, _found);
}
