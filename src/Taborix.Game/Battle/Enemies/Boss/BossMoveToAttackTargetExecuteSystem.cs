/*
 * Steers a walking boss towards the attack point chosen when its target was set, and starts the
 * attack animation once it is in reach; without a usable target it falls idle, which starts a new
 * search.
 */
namespace Boss;

/// <summary>Walks the boss to its place at the hero, and there has it attack.</summary>
public sealed class BossMoveToAttackTargetExecuteSystem(Contexts contexts) : GameExecuteSystem(
    contexts,
    GameMatcher.AllOf(GameMatcher.Boss, GameMatcher.MoveState)
        .NoneOf(GameMatcher.DeathState, GameMatcher.StartDeathAnimation))
{
    protected override void Execute(GameEntity boss)
    {
        if (Game.TargetOf(boss) is not { hasBossAttackPoints: true } target)
        {
            boss.FallIdle();
            return;
        }

        // The index is set by the search before it enters MoveState, and counts into this same
        // array.
        var aim = target.bossAttackPoints.value[boss.bossAttackPointIndex.value];
        if (GameTools.IsInFlatRange(boss.Position, aim.Position, boss.ReachFor(target)))
        {
            boss.pathfinderAgent.value.StopMovement();
            boss.WindUp();
        }
        else
        {
            boss.pathfinderAgent.value.MoveToDestination(aim);
        }
    }
}
