namespace Enemies;

/// <summary>Starts the rest after a bite, unless one is running already.</summary>
public class EnemyRechargeAttackReactiveSystem(Contexts contexts)
    : EnemyReactiveSystem(contexts, GameMatcher.RechargeAttackState)
{
    protected sealed override bool Accepts(GameEntity enemy) => !enemy.hasRechargeAttackTimer;

    protected sealed override void Execute(GameEntity enemy) =>
        enemy.AddRechargeAttackTimer(enemy.attackCooldownTime.value);
}
