using Taborix.Engine.Graphics;
using Taborix.Engine.Tweening;

namespace Taborix.Game.Core.Services;

// Places and motions in the world.
public static partial class Helper
{
    private const float DepthMirrorFactor = 1.01f;
    private const float JumpScaleTimeFactor = 1.1f;
    private const float JumpTumbleDegrees = 50f;
    private const int JumpTumblesPerSecond = 2;
    private const float JumpTumbleScatterDegrees = 50f;

    public static Camera Camera => Stage.Current.Camera ?? throw new InvalidOperationException("No camera is enabled.");

    /// <summary>Brings a point from behind the camera to just in front of it, where it has a place on screen.</summary>
    public static Vector3 CalculateWorldPosition(Vector3 point)
    {
        var forward = Camera.Owner.Forward;
        var offset = point - Camera.Owner.Position;
        return Vector3.Dot(offset.Normalized(), forward) > 0f
            ? point
            : point - DepthMirrorFactor * Vector3.Dot(forward, offset) * forward;
    }

    /// <summary>Tosses an object to a point in a tumbling arc, on game time.</summary>
    public static void JumpToVector3(
        SceneObject mover, Vector3 target, Vector3 goalScale, float height, float duration, Action onComplete)
    {
        var start = mover.Position;
        var peak = target + Vector3.UnitY * height + Dice.Play.InUnitBall();
        mover.KillTweens();
        mover.ScaleTo(goalScale, JumpScaleTimeFactor * duration).Eased(Ease.InOutBounce);
        mover.ShakeRotation(duration, new Vector3(JumpTumbleDegrees), JumpTumblesPerSecond, JumpTumbleScatterDegrees);
        Tweens.Progress(duration, Place).Of(mover).Then(onComplete);

        void Place(float progress) => mover.Position =
            Vector3.Lerp(Vector3.Lerp(start, peak, progress), Vector3.Lerp(peak, target, progress), progress);
    }
}
