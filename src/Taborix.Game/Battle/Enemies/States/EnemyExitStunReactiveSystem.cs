namespace Enemies;

/// <summary>Lets an enemy come to its senses when its stun has run out.</summary>
public sealed class EnemyExitStunReactiveSystem(Contexts contexts)
    : EnemyReactiveSystem(contexts, GameMatcher.StunTimer.Removed)
{
    protected override bool Accepts(GameEntity enemy) => base.Accepts(enemy) && !enemy.hasStunTimer;

    protected override void Execute(GameEntity enemy)
    {
        enemy.pathfinderAgent.value.StopPunch();
        enemy.FallIdle();
    }
}
