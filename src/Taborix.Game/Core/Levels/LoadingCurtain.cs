namespace Taborix.Game.Core;

/// <summary>Covers the screen, with a filling bar, while the game goes into a battle or out of it.</summary>
public sealed class LoadingCurtain(CanvasGroup canvasGroup, CanvasGroup picture, Image progressBar) : SceneBehaviour
{
    private const float FadeSeconds = 0.35f;
    private const float ShortestWaitSeconds = 0.1f;

    private static readonly Ease[] FillEases =
        [Ease.InCirc, Ease.OutExpo, Ease.OutCirc, Ease.InOutQuad, Ease.Linear, Ease.InQuint];

    private Tween? _fillTween;

    /// <summary>The real seconds until the bar is full.</summary>
    public float LeftTime =>
        _fillTween is { IsActive: true } fill ? MathF.Abs(fill.Duration - fill.Elapsed) : ShortestWaitSeconds;

    public void Show(float seconds)
    {
        _fillTween?.Kill();
        progressBar.FillAmount = 0f;
        _fillTween = Tweens.Progress(seconds, fill => progressBar.FillAmount = fill)
            .Eased(FillEases.GetRandomElement(Dice.Cosmetic))
            .OnRealTime()
            .BoundTo(Owner);
        picture.Alpha = 1f;
        canvasGroup.Show();
        Stage.Current.IsWorldCovered = true;
    }

    public void Hide()
    {
        Stage.Current.IsWorldCovered = false;

        // Only the plain ground fades: the name, the fish and the bar go at once, so that none of them lies half-seen
        // over the texts of the screen that comes out from behind.
        picture.Alpha = 0f;
        canvasGroup.Hide(FadeSeconds, callback: () => progressBar.FillAmount = 0f);
    }
}
