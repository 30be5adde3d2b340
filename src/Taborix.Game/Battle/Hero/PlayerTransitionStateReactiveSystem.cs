/*
 * Turns the hero's requested state into the flags and entities that other systems react to. An
 * attack only starts the wind-up animation. Death first calls off the attackers, then starts the
 * fall and creates separate entities for the death signal, the defeat timer and the collecting of
 * money.
 */
namespace Player;

/// <summary>Starts the hero's wind-up, or his fall and with it the end of the battle.</summary>
public sealed class PlayerTransitionStateReactiveSystem(Contexts contexts)
    : GameReactiveSystem(contexts, GameMatcher.TransitionState)
{
    /// <summary>
    /// Longer than the delay for the money below, so the collecting starts before the defeat is
    /// declared.
    /// </summary>
    private const float SecondsToDefeat = 1.5f;
    private const float SecondsToCollectMoney = 0.25f;

    private readonly EntityGroup<GameEntity> _enemies = contexts.game.GetLiveAttackers(GameMatcher.Enemy);
    private readonly EntityGroup<GameEntity> _bosses = contexts.game.GetLiveAttackers(GameMatcher.Boss);

    protected override bool Filter(GameEntity entity) => entity.isPlayer && entity.hasTransitionState;

    protected override void Execute(GameEntity hero)
    {
        // Any other state is ignored here.
        switch (hero.transitionState.value)
        {
            case AttackStateComponent:
                hero.isStartAttackAnimation = true;
                break;
            case DeathStateComponent:
                CallOffAttackers(hero);
                hero.isStartDeathAnimation = true;
                Game.CreateEntity().isPlayerDead = true;
                Game.CreateEntity().AddLooseLevelTimer(SecondsToDefeat);
                Game.CreateEntity().AddCollectAllMoney(SecondsToCollectMoney);
                break;
        }
    }

    /// <summary>
    /// The two groups are treated differently: each live enemy has its path agent switched off,
    /// whatever it was attacking, while a boss only loses its target, and only if that target was
    /// the hero.
    /// </summary>
    private void CallOffAttackers(GameEntity hero)
    {
        foreach (var enemy in _enemies)
        {
            enemy.pathfinderAgent.value.OffAgent();
        }

        foreach (var boss in _bosses)
        {
            if (boss.attackTarget.hashCode == hero.hashCode.value)
            {
                boss.RemoveAttackTarget();
            }
        }
    }
}
