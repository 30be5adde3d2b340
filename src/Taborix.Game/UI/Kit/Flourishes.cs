namespace Taborix.Game.UI.Kit;

/// <summary>The little scale animations that pages and their pieces have in common.</summary>
public static class Flourishes
{
    private const float PopScale = 1.15f;
    private const float BounceStepSeconds = 0.1f;

    /// <summary>Swells once, as the answer to a tap.</summary>
    public static void Bounce(this SceneObject target)
    {
        target.KillTweens();
        new Sequence().Pop(target, BounceStepSeconds).Of(target);
    }

    /// <summary>Appends two steps of the given length: up to the peak, and on to the end scale.</summary>
    public static Sequence Pop(
        this Sequence sequence, SceneObject target, float stepSeconds, float peak = PopScale, float end = 1f) =>
        sequence.Append(target.ScaleTo(peak, stepSeconds)).Append(target.ScaleTo(end, stepSeconds));

    public static Tween ScaleHeightTo(this SceneObject target, float scale, float seconds) => Tweens
        .To(() => target.LocalScale.Y, y => target.LocalScale = target.LocalScale with { Y = y }, scale, seconds)
        .Of(target);

    /// <summary>Grows a page out of nothing and lets it spring into shape, in 2.1 times the given seconds.</summary>
    /// <param name="page">What grows.</param>
    /// <param name="seconds">How long the growing takes.</param>
    /// <param name="grown">Called when the page has grown, before it springs.</param>
    public static Tween PageEntrance(this Widget page, float seconds, Action? grown = null) => new Sequence()
        .Append(page.Scaled(0f).ScaleTo(0.95f, seconds).Eased(Ease.InQuart).Then(grown))
        .Append(page.ScaleHeightTo(1.125f, 0.25f * seconds))
        .Append(page.ScaleTo(1f, 0.85f * seconds))
        .Of(page);
}
