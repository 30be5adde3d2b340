namespace Tutorial;

/// <summary>Dims the screen but for a hole over the thing to press, through which clicks pass.</summary>
public sealed class BlackoutUi(CanvasGroup canvasGroup, Cutout blackout) : Singleton<BlackoutUi>
{
    private const float FadeSeconds = 0.15f;
    private const float HoleScale = 1.07f;

    private Widget? _target;
    private float _scale;

    public static BlackoutUi Build()
    {
        var blackout = new Cutout { Color = Theme.Ink.WithAlpha(0.72f) }.Named("Blackout").Stretched();
        var canvas = Make.Canvas("Tutorial blackout", Layer.Blackout).Hidden().With(blackout);
        return canvas.Add(new BlackoutUi(canvas, blackout));
    }

    /// <param name="target">What the hole shows. It follows the target if that moves.</param>
    /// <param name="scale">The hole's size against the target's.</param>
    /// <param name="isRound">Whether the hole is a circle, not a rounded rectangle.</param>
    public static void Show(Widget target, float scale = HoleScale, bool isRound = false) =>
        Required.Open(target, scale, isRound);

    public static void Hide() => Required.Close();

    /// <summary>Leaves the screen dimmed, but lets every click through.</summary>
    public static void DisableBlackoutRayCastTarget() => Required.CatchPointer(false);

    public static void EnableBlackoutRayCastTarget() => Required.CatchPointer(true);

    protected override void OnLateFrame()
    {
        if (_target is { IsDestroyed: false, ScreenRect: var place })
        {
            blackout.Hole.Size = place.Size * _scale;
            blackout.Hole.Position = new Vector3(place.Center, 0f);
        }
    }

    private void Open(Widget target, float scale, bool isRound)
    {
        (_target, _scale) = (target, scale);
        blackout.Hole.Sprite = Sprite.Load(isRound ? "kit/circle" : "tutorial/hole");
        blackout.HoleRoundness = isRound ? 1f : 0f;
        OnLateFrame();
        canvasGroup.Show(FadeSeconds);

        // Or a click during the fade could change the page under the hole.
        canvasGroup.BlocksPointer = true;
    }

    private void Close()
    {
        _target = null;
        canvasGroup.Hide(FadeSeconds);
    }

    private void CatchPointer(bool isCatching) => blackout.CatchesPointer = isCatching;
}
