using IAP;
using Taborix.Engine.Effects;
using Taborix.Game.UI.Widgets;

namespace PlayerOffers;

/// <summary>What the windows of all timed offers have: a panel over a dim, a title, a timer and a tooltip.</summary>
public sealed class OfferFrame
{
    public const float Width = 980f;

    public OfferFrame(string title, float height, Tone ribbon)
    {
        Popup = new Popup(title, Width, height, ribbon);
        Window = Popup.AddChild(new Widget(nameof(Window)).Stretched());
        Popup.Panel.SetParent(Window);
        BentTitle = Popup.BendTitle();
        CloseButton = ClickyButton.On(Popup.CloseButton);
        TimerTransform = Popup.Panel.AddChild(Make.Slab(Tone.Night, 0.8f).Sized(500f, 96f).At(Anchor.Bottom, 0f, -8f))
            .With(Make.Icon("icons/clock", 96f).At(Anchor.Left, 24f, 8f), Timer.Stretched(80f, 6f, 24f, 20f));
        ToolTip = Popup.Adopt(ToolTipOfferLayout.Build());
    }

    public Popup Popup { get; }

    /// <summary>All but the dim: what springs up when the offer is opened.</summary>
    public Widget Window { get; }

    public Widget Body => Popup.Body;

    public WrapRichText BentTitle { get; }

    public ClickyButton CloseButton { get; }

    public Label Timer { get; } = Make.Text("");

    public Widget TimerTransform { get; }

    public ToolTipOfferWindow ToolTip { get; }

    /// <summary>The text on the banner's tag, if it has one.</summary>
    public Label? Benefit { get; private set; }

    /// <summary>Adds a picture along the top, with rays and sparkles behind its figures.</summary>
    public void AddBanner(Tone tone, float height, params ReadOnlySpan<SceneObject> figures)
    {
        var scene = new Widget("Scene").Stretched().Inactive()
            .With(Make.Rays(1200f, Color.White.WithAlpha(0.35f)))
            .With(new ParticlePanel("interface/sparkles", playsWhenShown: true).Scaled(2.4f))
            .With(figures);
        Body.AddChild(new Image(Theme.CardFace(tone)) { ClipsChildren = true }.AlongTop(height, 4f))
            .With(scene)
            .Add(new RestWhileHidden(Popup, scene));
    }

    /// <summary>Pins a tag for the offer's boast across the lower edge of a banner of that height.</summary>
    public void AddBenefitTag(float bannerHeight)
    {
        Benefit = Make.Text("", 44f);
        Body.AddChild(Make.Tag(Benefit, 430f, Tone.Red).At(Anchor.Top, 0f, -bannerHeight).Turned(3f).Scaled(1.15f));
    }

    private sealed class RestWhileHidden(CanvasGroup window, SceneObject scene) : SceneBehaviour
    {
        protected override void OnLateFrame() => scene.SetActive(window.Alpha > 0f);
    }
}
