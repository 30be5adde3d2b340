/*
 * Assembles the heading, the grid of slots and the collect button into an inner window, puts that
 * on a hidden canvas, and hands the parts to a new LuckyScreen. Window and canvas are separate
 * groups so that the window can fade while the canvas still carries the flying bonuses.
 */
using Player.Configs;
using Taborix.Engine.Effects;
using UI.MainMenu.UnlockedScreens;

namespace UI.Windows.Screens;

/// <summary>Builds the lucky screen: a clover over a panel that is as tall as its bonuses need.</summary>
public static class LuckyScreenLayout
{
    public static LuckyScreen Build(UnlockedRewardHandler rewards, Pool pool)
    {
        var heading = new Widget("Heading").Sized(800f, 400f).With(
            Make.Rays(760f, Theme.Green.WithAlpha(0.6f)).At(0f, 50f),
            Make.Icon("icons/clover", 300f).At(0f, 70f),
            Make.Ribbon(Make.Text("Lucky!", 76f), 640f, Tone.Green).At(0f, -120f));
        // Five slots of 200 fill 1000 of the 1030 width. The height of 0 is only a start, as the
        // grid hugs its rows.
        var slots = new Grid(5, new Vector2(LuckyRewardUi.Side))
        {
            CentersLastRow = true,
            Hugs = Axes.Vertical,
            Padding = new Insets(10f, 40f, 10f, 60f),
        }.Sized(1030f, 0f);
        // The backing panel is a child of the grid but ignores its layout, so it takes up no cell.
        slots.AddChild(Make.Panel(Tone.Night).Stretched()).IgnoresLayout = true;
        var collect = SlabButton.WithText("Collect", Tone.Green, 460f, 150f).Named("Collect bonus");
        var window = new CanvasGroup("Lucky window").Stretched().With(
            Make.Dim(0.92f),
            new ParticlePanel("interface/confetti_rain", playsWhenShown: true).At(Anchor.Top),
            new Column(spacing: 36f).Stretched().With(heading, slots, collect));

        // The clear sheet keeps clicks from the screen behind while the bonuses fly.
        var canvas = Make.Canvas("Lucky", Layer.Lucky).Hidden()
            .With(new Widget("Sheet").Stretched().CatchingPointer(), window);
        return canvas.Add(new LuckyScreen(PlayerConfig.Load(), rewards, pool)
        {
            CanvasGroup = canvas,
            HideWindow = window,
            LuckyText = heading,
            RewardView = slots,
            SlotParent = slots,
            CollectButton = collect,
        });
    }
}
