/*
 * Composes the pictures that ResultLayout places behind the result panel, and the confetti it lays
 * over the whole win screen. Celebration and Mourning each return one widget holding all its
 * figures. Figure starts the bobbing of each one as it is built, so no later call has to set them
 * in motion.
 */
using Taborix.Engine.Effects;

namespace UI.Windows.Screens;

/// <summary>The two pictures over the results: the gang cheering in the sun, and the hero in the rain.</summary>
public static class ResultArtwork
{
    private const float BobPixels = 14f;

    public static Widget Celebration() => new Widget("Celebration").With(
        Make.Rays(1300f, Theme.Gold.WithAlpha(0.55f)).At(0f, -80f),
        Figure("results/hans-cheers", 520f, -380f, -90f, bobSeconds: 0.42f),
        Figure("results/eve-cheers", 520f, 380f, -90f, bobSeconds: 0.36f),
        Figure("results/hero-cheers", 700f, 0f, -10f, bobSeconds: 0.5f),
        new ParticlePanel("interface/sparkles", playsWhenShown: true).Scaled(2.5f));

    public static Widget Mourning() => new Widget("Mourning").With(
        Make.Icon("icons/glow", 1100f).Tinted(Theme.Blue.WithAlpha(0.35f)).At(0f, -80f),
        Figure("results/rat-left", 440f, -400f, -110f, bobSeconds: 0.3f)
            .With(Make.Icon("icons/fish", 150f).At(90f, -70f).Turned(25f)),
        Figure("results/rat-right", 440f, 400f, -110f, bobSeconds: 0.34f)
            .With(Make.Icon("icons/fish", 150f).At(-90f, -70f).Turned(-20f)),
        Figure("results/hero-mourns", 620f, 0f, -50f, bobSeconds: 1.4f),
        Figure("hud/rain-cloud", 280f, 0f, 290f, bobSeconds: 1.1f));

    public static Widget Confetti() =>
        new ParticlePanel("interface/confetti_rain", playsWhenShown: true).At(Anchor.Top);

    /// <summary>
    /// Bobs between y and y + 14, taking bobSeconds for each way: the cheering hero moves from -10
    /// to 4 in half a second. Real time keeps the figures moving while game time is held at zero.
    /// </summary>
    private static Image Figure(string sprite, float side, float x, float y, float bobSeconds)
    {
        var figure = Make.Icon(sprite, side).At(x, y);
        figure.MoveLocalYTo(y + BobPixels, bobSeconds).Eased(Ease.InOutSine).Yoyo().OnRealTime();
        return figure;
    }
}
