namespace Boss;

/// <summary>Starts the boss's pending bite or death, and announces the death.</summary>
public sealed class BossTransitionStateReactiveSystem(Contexts contexts)
    : EnemyTransitionStateReactiveSystem(contexts)
{
    protected override bool ServesBoss => true;

    protected override void StartDying(GameEntity boss)
    {
        base.StartDying(boss);
        boss.isStartAttackAnimation = false;
        Game.CreateEntity().isBossDeadEvent = true;
    }
}
