/*
 * Points the player to an object outside the usable part of the screen. ShowSignal takes a target
 * and starts the pulse and the shake; from then on Place runs every frame, turns the target's
 * position into a screen point and pins the icon to the nearest spot in Area. The signal ends by
 * itself when the target is destroyed or its point falls inside Area.
 */
namespace Taborix.Game.UI.Battle;

/// <summary>A warning at the edge of the screen that follows a newcomer until it is in sight.</summary>
public sealed class SignalUI(Image signalImage) : SceneBehaviour
{
    private const float FarEdgeMarginShare = 0.75f;
    private const float PulseScale = 1.3f;
    private const float PulseSeconds = 0.65f;
    private const float ShakeSeconds = 1f;
    private const float ShakeDegrees = 30f;
    private const int ShakeSwingsPerSecond = 20;
    private const float ShakeScatterDegrees = 10f;

    private SceneObject? _target;

    /// <summary>The strip along the top that the signal keeps out of, in design pixels.</summary>
    public required float TopBorder { get; init; }

    public required float BottomBorder { get; init; }

    /// <summary>
    /// With an icon 120 wide and high and borders of 220 and 260, x runs from 120 to the design
    /// width less 90, and y from 380 to the design height less 310.
    /// </summary>
    private Rect Area => new(
        signalImage.Width,
        signalImage.Height + BottomBorder,
        DesignSpace.Width - FarEdgeMarginShare * signalImage.Width,
        DesignSpace.Height - FarEdgeMarginShare * signalImage.Height - TopBorder);

    public void ShowSignal(SceneObject target)
    {
        _target = target;
        signalImage.KillTweens();
        // Killed tweens can leave the icon half grown or turned, so both are reset first.
        signalImage.Scaled(1f).Turned(0f).Activate();
        signalImage.ScaleTo(PulseScale, PulseSeconds).Yoyo();
        signalImage
            .ShakeRotation(ShakeSeconds, Vector3.UnitZ * ShakeDegrees, ShakeSwingsPerSecond, ShakeScatterDegrees)
            .Yoyo();
        Place();
    }

    public void HideSignal()
    {
        _target = null;
        signalImage.KillTweens();
        signalImage.Deactivate();
    }

    protected override void OnFrame() => Place();

    private void Place()
    {
        if (_target is null)
        {
            return;
        }

        if (_target.IsDestroyed)
        {
            HideSignal();
            return;
        }

        var point = Helper.Camera.WorldToScreen(Helper.CalculateWorldPosition(_target.Position)).AsVector2();
        var area = Area;
        signalImage.Position = new Vector3(Vector2.Clamp(point, area.Min, area.Max), 0f);
        // The unclamped point is tested, since the clamped one has already been moved to the area.
        if (area.Contains(point))
        {
            HideSignal();
        }
    }
}
