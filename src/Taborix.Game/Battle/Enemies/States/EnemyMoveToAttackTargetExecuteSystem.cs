namespace Enemies;

/// <summary>Walks each enemy until its target is within reach, asking for the way only now and then.</summary>
public sealed class EnemyMoveToAttackTargetExecuteSystem(Contexts contexts) : GameExecuteSystem(
    contexts,
    GameMatcher.AllOf(GameMatcher.Enemy, GameMatcher.MoveState)
        .NoneOf(GameMatcher.DeathState, GameMatcher.StartDeathAnimation, GameMatcher.Boss))
{
    private const float BitePointMargin = 0.15f;
    private const float BodyMargin = 1f;

    private static readonly Vector2 RetargetSeconds = new(0.25f, 1f);

    protected override void Execute(GameEntity enemy)
    {
        if (enemy.IsStunned)
        {
            return;
        }

        if (!enemy.hasAttackTarget)
        {
            enemy.FallIdle();
        }
        else if (Game.TargetOf(enemy) is { } target)
        {
            Approach(enemy, target);
        }
    }

    private static void Approach(GameEntity enemy, GameEntity target)
    {
        var bitePoint = enemy.BitePointOn(target);
        var aim = bitePoint ?? target.transform.value;

        // Within the margin a bite falls short, so an enemy that has missed would stand there and miss for ever.
        var margin = bitePoint is null ? BodyMargin : enemy.HasMissedBite ? 0f : BitePointMargin;
        if (GameTools.IsInFlatRange(enemy.Position, aim.Position, enemy.ReachFor(target) + margin))
        {
            enemy.ForgetRetargetTimer();
            enemy.pathfinderAgent.value.StopMovement();
            enemy.FallIdle();
        }
        else if (enemy.hasRetargetTimer && enemy.retargetTimer.value > GameTime.Delta)
        {
            // Nothing watches this timer, and every walker lowers it in every frame.
            enemy.retargetTimer.value -= GameTime.Delta;
        }
        else
        {
            enemy.pathfinderAgent.value.MoveToDestination(aim);
            enemy.ReplaceRetargetTimer(RetargetSeconds.RandomValue());
        }
    }
}
