namespace Taborix.Game.UI.Kit;

/// <summary>The swell with which an icon or a bar answers a change of its amount.</summary>
public static class Pulses
{
    private const float IconScale = 1.35f;
    private const float IconSwellSeconds = 0.25f;
    private const float IconSettleSeconds = 0.3f;

    /// <summary>The pulse of a currency's icon, on real time.</summary>
    public static void PulseIcon(this SceneObject icon) =>
        icon.Pulse(IconScale, IconSwellSeconds, IconSettleSeconds, Ease.OutQuint).OnRealTime();

    /// <summary>Swells and returns to full size, in place of the object's other tweens.</summary>
    public static Tween Pulse(
        this SceneObject target,
        float scale,
        float swellSeconds,
        float settleSeconds,
        Ease swell = Ease.OutQuad)
    {
        target.KillTweens();
        return new Sequence()
            .Append(target.ScaleTo(scale, swellSeconds).Eased(swell))
            .Append(target.ScaleTo(1f, settleSeconds))
            .Of(target);
    }
}
