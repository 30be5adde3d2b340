/*
 * Sets up three battle overlays: the warning sign, the damage vignette and the countdown. Each
 * method makes a canvas on the battle overlay layer, puts the widgets on it and adds the component
 * that drives them. Nothing is in sight at first, so the component has to show its widgets when
 * the moment comes.
 */
namespace Taborix.Game.UI.Battle;

/// <summary>Builds what lies between the battlefield and the HUD.</summary>
public static class OverlayLayout
{
    /// <summary>
    /// The icon starts inactive instead of its canvas starting hidden, because SignalUI switches
    /// the icon alone.
    /// </summary>
    public static SignalUI BuildSignal()
    {
        var signal = Make.Icon("icons/warning", 120f).Inactive();
        return Make.Canvas("Enemy signal", Layer.BattleOverlay).With(signal)
            .Add(new SignalUI(signal) { TopBorder = 220f, BottomBorder = 260f });
    }

    public static DamageDisplay BuildVignette()
    {
        var canvas = Make.Canvas("Damage vignette", Layer.BattleOverlay).Hidden()
            .With(new Image(Sprite.Load("hud/vignette")).Stretched());
        return canvas.Add(new DamageDisplay(canvas));
    }

    public static TimeBeforeFirstSpawnView BuildCountdown()
    {
        var timer = Make.Text("", 170f).Tinted(Theme.Gold).At(0f, -440f);
        var canvas = Make.Canvas("Countdown", Layer.BattleOverlay).Hidden().With(
            Make.Rays(520f, Color.White.WithAlpha(0.45f)).At(0f, -440f),
            timer,
            Make.Text("The rats are coming", Theme.HeadingSize).At(0f, -590f));
        return canvas.Add(new TimeBeforeFirstSpawnView(canvas, timer));
    }
}
