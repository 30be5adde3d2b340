/*
 * Sums up coins in one floating note instead of showing a note for each pickup. Add raises the sum
 * and bounces the text; the first call also starts Display, which fades the note in, lifts it and
 * fades it out. _isShowing ties the two together.
 */
using MoneyHandler;

namespace Player;

/// <summary>The note over the hero's head that sums up the coins he has just picked up.</summary>
public sealed class ResourceCollectView(Label text, CanvasGroup canvasGroup) : SceneBehaviour
{
    private const float BounceScale = 1.25f;
    private const float BounceSeconds = 0.25f;
    private const float FadeSeconds = 0.15f;
    private const float RisePixels = 35f;
    private const float RiseSeconds = 0.4f;

    private Tween? _tweenBounce;
    private bool _isShowing;
    private int _sumValue;

    /// <summary>Adds a hidden note at a height above the parent.</summary>
    public static ResourceCollectView Create(SceneObject parent, float height)
    {
        var canvas = parent.AddChild(new WorldCanvas("Money note") { LocalPosition = new Vector3(0f, height, 0f) });
        var text = Make.Text("", Theme.SmallSize).Tinted(Theme.Gold).Sized(420f, 60f);
        return canvas.Add(new ResourceCollectView(text, canvas.AddChild(new CanvasGroup().With(text).Hidden())));
    }

    public void Add(ResourceType type, float value)
    {
        if (type != ResourceType.Soft)
        {
            return;
        }

        // Coins can come faster than the half second a bounce takes, so the old one is dropped
        // before it fights the new.
        _tweenBounce?.Kill();
        _tweenBounce = new Sequence()
            .Append(text.ScaleTo(BounceScale, BounceSeconds))
            .Append(text.ScaleTo(1f, BounceSeconds))
            .OnRealTime()
            .BoundTo(Owner);

        // Each amount is rounded before it is added: 12.4 and then 3.6 show 12 + 4 = 16. A note
        // that has finished starts again from zero.
        _sumValue = (_isShowing ? _sumValue : 0) + (int)MathF.Round(value);
        text.Text = $"Money + {_sumValue}";
        if (!_isShowing)
        {
            StartRoutine(Display());
        }
    }

    private IEnumerable<Wait> Display()
    {
        _isShowing = true;
        text.KillTweens();
        text.LocalPosition = Vector3.Zero;
        yield return Wait.NextFrame;

        canvasGroup.Show(FadeSeconds);
        yield return Wait.RealSeconds(FadeSeconds);

        text.MoveLocalYTo(RisePixels, RiseSeconds).OnRealTime();
        yield return Wait.RealSeconds(RiseSeconds);

        // The wait covers the delay and the fade, 0.15 + 0.15 seconds, so the text moves back only
        // when it is out of sight.
        canvasGroup.Hide(FadeSeconds, delay: FadeSeconds);
        yield return Wait.RealSeconds(2f * FadeSeconds);

        text.LocalPosition = Vector3.Zero;
        _isShowing = false;
    }
}
