namespace Boss;

/// <summary>Counts the boss's rest down, and breaks it off when the boss has lost its target.</summary>
public sealed class BossRechargeAttackTimerReactiveSystem(Contexts contexts)
    : EnemyRechargeAttackTimerReactiveSystem(contexts)
{
    protected override bool ServesBoss => true;

    protected override bool KeepsResting(GameEntity boss) => boss.hasAttackTarget;
}
