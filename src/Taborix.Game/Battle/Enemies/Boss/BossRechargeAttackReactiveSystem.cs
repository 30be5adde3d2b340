namespace Boss;

/// <summary>Starts the boss's rest after a bite.</summary>
public sealed class BossRechargeAttackReactiveSystem(Contexts contexts)
    : EnemyRechargeAttackReactiveSystem(contexts)
{
    protected override bool ServesBoss => true;
}
