namespace Taborix.Game.UI.Kit;

/// <summary>
/// A window over a dimmed screen, with a ribbon for its title. It starts hidden, and swells as it fades in. From the
/// first frame of its fade-in it takes every tap on what it covers, though its buttons answer only once it is in.
/// </summary>
public sealed class Popup : CanvasGroup
{
    private const float HiddenScale = 0.85f;
    private const float TitleArchPixels = 6f;

    public Popup(string title, float width, float height, Tone ribbon = Tone.Red, Tone surface = Tone.Cream)
        : base($"{title} window")
    {
        this.Stretched().Hidden();
        Dim = AddChild(Make.Dim());
        Panel = AddChild(Make.Panel(surface).Sized(width, height).At(0f, -20f).CatchingPointer());
        Body = Panel.AddChild(new Widget(nameof(Body)).Stretched(40f, 90f, 40f, 56f));
        Title = Make.Text(title, Theme.TitleSize);
        Panel.AddChild(Make.Ribbon(Title, Math.Min(width - 170f, 720f), ribbon).At(Anchor.Top, 0f, -4f));
        CloseButton = Panel.AddChild(SlabButton.Close().At(Anchor.TopRight, -26f, -22f));
        Add(new Swelling(this));
    }

    public Image Dim { get; }

    public Image Panel { get; }

    /// <summary>The room below the ribbon and inside the margins.</summary>
    public Widget Body { get; }

    public Label Title { get; }

    public SlabButton CloseButton { get; }

    /// <summary>Has the title arch a little; whoever changes the title bends it again.</summary>
    public WrapRichText BendTitle() => Title.Add(new WrapRichText(Title) { CurveScale = TitleArchPixels });

    private sealed class Swelling(Popup popup) : SceneBehaviour
    {
        private float _shownAlpha = -1f;

        protected override void OnLateFrame()
        {
            if (_shownAlpha != popup.Alpha)
            {
                // The fade has moved since the frame's taps were handed out, so this is in time for the next ones.
                if (popup.Alpha > Math.Max(_shownAlpha, 0f))
                {
                    popup.BlocksPointer = true;
                }

                _shownAlpha = popup.Alpha;
                popup.Panel.Scaled(float.Lerp(HiddenScale, 1f, Ease.OutBack.At(_shownAlpha)));
            }
        }
    }
}
