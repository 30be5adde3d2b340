/*
 * Assembles the calendar's widgets in code and hands them to the behaviours that run them. Build
 * makes the tiles, the window and the reward screen, attaches a CalendarScreen to their canvas and
 * passes it to the CalendarHandler that it returns. Texts and icons that depend on a reward start
 * out empty and are filled by those behaviours. The caller still has to call Init on the handler,
 * which loads the tiles and connects the buttons.
 */
using Taborix.Engine.Effects;
using UI.Windows.Screens.Calendar;

namespace UI.MainMenu.Calendar;

/// <summary>Builds the calendar: six small days, a wide seventh, the reward screen and the side button.</summary>
public static class CalendarLayout
{
    private const int SmallDays = 6;

    /// <summary>
    /// Other measures follow from this size: three columns with gaps of 14 make 3 × 280 + 2 × 14 =
    /// 868, the width of the seventh tile, and two rows with a gap of 10 make 610, the grid's
    /// height. A change here has to be carried into those numbers.
    /// </summary>
    private static readonly Vector2 TileSize = new(280f, 300f);

    public static CalendarHandler Build(Column sideColumn)
    {
        var tiles = Enumerable.Range(0, SmallDays).Select(_ => Tile(TileSize.X, 150f)).ToList();
        var grid = new Grid(3, TileSize, new Vector2(14f, 10f)).AlongTop(610f, 10f)
            .With([.. tiles.Select(tile => tile.Owner)]);
        // Added after the grid has taken its children, so the wide tile stays out of the grid but
        // is last in the list, whose order is that of the days.
        tiles.Add(Tile(868f, 190f));
        var timer = Make.BrownText("", 38f).Hugging();
        var timerView = new CanvasGroup("Timer").AlongBottom(64f, 152f)
            .With(new Row(spacing: 12f).Stretched().With(Make.Icon("icons/clock", 60f), timer));
        var caption = Make.Text("", 56f);
        var claim = SlabButton.WithText(caption, Tone.Green, 440f, 140f).Docked(Anchor.Bottom);

        var window = new Popup("Daily Rewards", 960f, 1310f, Tone.Red);
        // The claim button doubles as the close button once nothing is on offer.
        window.CloseButton.SetActive(false);
        window.Body.With(grid, tiles[^1].Background.Docked(Anchor.Top, 0f, -630f), timerView, claim);
        var rewardScreen = RewardScreen();
        var canvas = Make.Canvas("Calendar", Layer.Window).With(window, rewardScreen.Owner);
        var screen = canvas.Add(new CalendarScreen
        {
            CalendarCanvas = window,
            CalendarRewardScreen = rewardScreen,
            CalendarRewards = tiles,
            TimerView = timerView,
            Timer = timer,
            ClaimButton = claim,
            ClaimButtonText = caption,
        });
        var button = sideColumn.AddChild(new SideButton("Calendar", Sprite.Load("icons/calendar")));
        return canvas.Add(new CalendarHandler(screen, CalendarData.Load(), window.BendTitle(), button));
    }

    private static CalendarReward Tile(float width, float iconSide)
    {
        // The rays are at least 380 across, so on a tile 280 wide they stick out and are clipped
        // at the edge of the light.
        var light = new Widget("Light") { ClipsChildren = true }.Stretched(10f, 10f, 10f, 28f)
            .With(Make.Rays(Math.Max(width, 380f), Color.White.WithAlpha(0.7f)));
        var stars = new Widget("Stars").Stretched().With(
            Make.Icon("icons/sparkle", 44f).At(-iconSide * 0.64f, 46f),
            Make.Icon("icons/sparkle", 30f).At(iconSide * 0.66f, -16f));
        var icon = Make.Icon((Sprite?)null, iconSide).At(0f, 6f);
        var day = Make.Text("", 40f).At(Anchor.Top, 0f, -42f);
        var count = Make.Text("", 42f).AlongBottom(56f, 28f, 18f);
        var claimed = new Image(Sprite.Load("kit/rounded")).Tinted(Theme.Ink.WithAlpha(0.4f)).Stretched(5f, 5f, 5f, 13f)
            .With(Make.Icon("icons/check", 130f).At(0f, -30f));
        var background = Make.Slab(Tone.Blue).Sized(width, TileSize.Y).With(light, stars, icon, claimed, day, count);
        return background.Add(new CalendarReward
        {
            Background = background,
            Icon = icon,
            DayText = day,
            CountText = count,
            Light = light,
            Stars = stars,
            DisableView = claimed,
        });
    }

    private static CalendarRewardScreen RewardScreen()
    {
        // Stretched over the whole screen, so that a tap anywhere takes the reward.
        var button = new Button("Take reward").Stretched();
        var icon = Make.Icon((Sprite?)null, 520f).At(0f, 110f);
        var name = Make.Text("", Theme.TitleSize);
        var count = Make.Text("", 110f).Tinted(Theme.Gold).At(0f, -270f);
        // Starts at scale zero, from which the reward screen lets it grow.
        var prompt = Make.Text("Tap to continue", Theme.HeadingSize).At(0f, -620f).Scaled(0f);
        var group = new CanvasGroup("Calendar reward").Stretched().Hidden().With(
            Make.Backdrop(),
            Make.Rays(1300f, Theme.Gold.WithAlpha(0.55f)).At(0f, 110f),
            new ParticlePanel("interface/sparkles", playsWhenShown: true).At(0f, 110f),
            icon,
            Make.Ribbon(name, 800f, Tone.Gold).At(0f, 570f),
            count,
            prompt,
            button);
        return group.Add(new CalendarRewardScreen
        {
            CanvasGroup = group,
            TapToContinueButton = button,
            TapToContinueText = prompt,
            IconReward = icon,
            NameReward = name,
            CountReward = count,
        });
    }
}
