/*
 * Turns the end of the sinking animation into DeathState, accepting the dying enemies that the
 * inherited Accepts would turn away.
 */
namespace Enemies;

/// <summary>Declares an enemy dead once it has sunk.</summary>
public class EnemyEndDeathTransitionStateReactiveSystem(Contexts contexts)
    : EnemyReactiveSystem(contexts, GameMatcher.EndDeathTransition)
{
    protected sealed override bool Accepts(GameEntity enemy) => true;

    protected sealed override void Execute(GameEntity enemy)
    {
        enemy.isEndDeathTransition = false;
        enemy.Enter(GameEntity.deathStateComponent);
    }
}
