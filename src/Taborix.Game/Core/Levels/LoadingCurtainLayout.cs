/*
 * Assembles the curtain's canvas, hidden until LoadingCurtain.Show, with the backdrop outside the
 * picture group so that Hide can drop the picture at once while the backdrop fades.
 */
namespace Taborix.Game.Core;

/// <summary>Builds the loading curtain: the game's name over a fish that swims above the bar.</summary>
public static class LoadingCurtainLayout
{
    public static LoadingCurtain Build()
    {
        var bar = new Bar(Tone.Gold, 760f, 72f);
        var fish = Make.Icon("icons/fish", 420f).At(0f, 60f).Turned(-6f);
        var picture = new CanvasGroup("Curtain picture").Stretched().With(
            Make.Rays(1100f, Theme.Gold.WithAlpha(0.3f)).At(0f, 60f),
            fish,
            Make.Text("Taborix", 190f).Tinted(Theme.Gold).At(0f, 520f),
            Make.Text("Loading...", Theme.HeadingSize).At(0f, -440f),
            bar.At(0f, -540f));
        var curtain = Make.Canvas("Loading curtain", Layer.Curtain).Hidden().With(Make.Backdrop(), picture);
        // Starting at -6 degrees and turning by 12, the fish swings to 6 and back in real time.
        fish.RotateLocalBy(new Vector3(0f, 0f, 12f), 0.5f).Eased(Ease.InOutSine).Yoyo().OnRealTime();
        return curtain.Add(new LoadingCurtain(curtain, picture, bar.Filling));
    }
}
