namespace Boss;

/// <summary>Has an idle boss look for the hero, whatever its target was.</summary>
public sealed class BossIdleStateReactiveSystem(Contexts contexts) : BossReactiveSystem(contexts, GameMatcher.IdleState)
{
    protected override void Execute(GameEntity boss)
    {
        boss.isStartAttackAnimation = false;
        boss.Enter(GameEntity.searchAttackTargetStateComponent);
    }
}
