namespace Enemies;

/// <summary>Has an idle enemy bite its target, or look for one.</summary>
public sealed class EnemyIdleStateReactiveSystem(Contexts contexts)
    : EnemyReactiveSystem(contexts, GameMatcher.IdleState)
{
    protected override void Execute(GameEntity enemy)
    {
        enemy.isStartAttackAnimation = false;

        // A taunt may have sent it off since it fell idle.
        if (enemy.IsStunned || !enemy.isIdleState)
        {
            return;
        }

        if (enemy.hasAttackTarget)
        {
            enemy.WindUp();
        }
        else
        {
            enemy.Enter(GameEntity.searchAttackTargetStateComponent);
        }
    }
}
