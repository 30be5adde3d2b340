/*
 * Restarts the interval after a shake while the boss walks, and drops the timer otherwise.
 */
namespace Boss;

/// <summary>Shakes the camera at every interval for as long as the boss walks.</summary>
public sealed class CameraShakeTimerReactiveSystem(Contexts contexts)
    : CountdownReactiveSystem(contexts, GameMatcher.ShakeCameraTimer)
{
    /// <summary>
    /// Reports 0 once the boss stands, whatever is left, so that Elapse removes the timer and the
    /// next walk begins with a full interval.
    /// </summary>
    protected override float SecondsLeft(GameEntity boss) => boss.isMoveState ? boss.shakeCameraTimer.value : 0f;

    protected override void Continue(GameEntity boss, float seconds) => boss.ReplaceShakeCameraTimer(seconds);

    protected override void Elapse(GameEntity boss)
    {
        if (boss.isMoveState)
        {
            boss.isShakeCamera = true;
            boss.ReplaceShakeCameraTimer(boss.shakeCameraTime.value);
        }
        else
        {
            boss.RemoveShakeCameraTimer();
        }
    }
}
