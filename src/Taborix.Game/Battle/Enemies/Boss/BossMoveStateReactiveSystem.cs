namespace Boss;

/// <summary>Starts the count to the first stomp when the boss sets off.</summary>
public sealed class BossMoveStateReactiveSystem(Contexts contexts) : BossReactiveSystem(contexts, GameMatcher.MoveState)
{
    protected override bool Accepts(GameEntity boss) => !boss.hasShakeCameraTimer;

    protected override void Execute(GameEntity boss) => boss.AddShakeCameraTimer(boss.shakeCameraTime.value);
}
