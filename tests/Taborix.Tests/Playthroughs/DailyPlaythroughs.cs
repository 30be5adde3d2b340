/*
 * Plays the offers that depend on the calendar or on waiting: the seven-day calendar, the video
 * gifts, the news and the rating prompt. Saves set the starting point, Play scripts tap and move
 * the clock, and some steps restart the game to prove that progress was stored. Balances are
 * compared after AssertCountersAreTrue in most of the paying tests. A recording browser stands in
 * for the real one, so the opened page can be checked.
 */
using Player.Configs;
using SessionWeapon.Configs;
using Taborix.Engine.Content;
using Taborix.Engine.Storage;
using Taborix.Playtest;
using Taborix.Tests.Support;
using UI.Windows.Screens.RateUs;

namespace Taborix.Tests.Playthroughs;

public sealed class DailyPlaythroughs : MetaPlaythrough
{
    /// <summary>
    /// The reward takes two steps, Collect and then Take reward. The last tap is doubled to show
    /// that a day cannot pay twice.
    /// </summary>
    private const string ClaimDay =
        "until \"Collect\"\nwait 1\ntap \"Collect\"\nwait 0.5\ntap \"Take reward\"\ntap \"Take reward\"";

    /// <summary>
    /// Holds the same value that a Yes to the rating prompt stores, which keeps the prompt out of
    /// the way while the clock jumps.
    /// </summary>
    private static readonly (string, object) NeverRate = ("_deleteTimerRateUs", 1);

    private readonly RecordingBrowser _browser;

    public DailyPlaythroughs()
        : this(new RecordingBrowser())
    {
    }

    /// <summary>
    /// The browser is created before the base constructor runs, so the same instance reaches both
    /// the host services and the field that the test reads.
    /// </summary>
    private DailyPlaythroughs(RecordingBrowser browser)
        : base(new PlaytestSettings { AdaptServices = host => host with { Browser = browser } }) => _browser = browser;

    [Fact]
    public void TheCalendarPaysItsSevenDaysOnceEachHoweverLongThePlayerStaysAway()
    {
        Tester.WriteSave([.. Saves.Veteran, Saves.CalendarDue, NeverRate]);

        for (var day = 1; day <= 7; day++)
        {
            Play(ClaimDay);
            AssertCountersAreTrue();
            Assert.False(Tester.Sees("Collect"));
            // Odd days pass by one day in the running game, even days by five days with a restart.
            // Either way the next day must be due, and after the seventh nothing more may appear.
            Play(day % 2 == 0 ? "clock +5d\nrestart" : "clock +1d\nwait 2");
        }

        Assert.False(Tester.Sees("Collect"));
        Assert.Equal((300, 18_000), (Gems, Coins));
        Assert.True(Tester.Resolve<ItemsCatalog>().IsThisItemsUnlocked(
            [ItemNameType.Helmet, ItemNameType.Dinosaur, ItemNameType.AssaultRifle]));
        var analytics = File.ReadAllText(Path.Combine(Tester.DataFolder, "analytics.jsonl"));
        Assert.All(Enumerable.Range(1, 7), day => Assert.Contains($"TE2:GENC0{day}", analytics));
        Assert.Equal(6, File.ReadLines(Path.Combine(Tester.DataFolder, "notifications.jsonl")).Count());
    }

    [Fact]
    public void QuittingBetweenTheTwoClicksDoesNotLoseTheDay()
    {
        Tester.WriteSave([.. Saves.Veteran, Saves.CalendarDue, NeverRate]);

        // The game restarts a day later with Collect tapped but the reward not taken, so the claim
        // that follows must still pay.
        Play("until \"Collect\"\nwait 1\ntap \"Collect\"\nwait 0.5\nclock +1d\nrestart");
        Play(ClaimDay);

        Assert.Equal((300, 0), (Gems, Coins));
    }

    [Fact]
    public void EachGiftNeedsAWholeVideoAndPaysOnceAlsoInTheNextChain()
    {
        Launch(NeverRate);
        // Gift 2 is tapped before gift 1 was watched, and gift 1 is then closed early; neither may
        // pay.
        Play("tap \"Gifts\"\nwait 0.5\ntap \"Watch for Gift 2\"\nwait 7");
        Play("tap \"Watch for Gift 1\"\nwait 1\ntap \"Close\"\nwait 3");
        Assert.Equal((0, 0), (Coins, Gems));

        for (var gift = 1; gift <= 5; gift++)
        {
            Play($"tap \"Watch for Gift {gift}\"\nwait 7");
        }

        // The next chain opens after twelve hours: eleven are not enough, and the single hour
        // below completes them.
        Play("clock +11h\nwait 2");
        Assert.False(Tester.Sees("Watch for Gift 1"));
        Play("clock +1h\nwait 2\ntap \"Watch for Gift 1\"\nwait 7");
        AssertCountersAreTrue();
        // The five gifts give 850 coins and 55 gems, and the first gift of the next chain adds 250
        // coins.
        Assert.Equal((250 + 600 + 250, 15 + 40), (Coins, Gems));
    }

    [Fact]
    public void EachPieceOfNewsPaysOnce()
    {
        Launch();

        // The doubled tap must pay once, and the restart shows that the claim was saved.
        Play("tap \"News\"\nwait 0.5\ntap \"Claim news\"\ntap \"Claim news\"\nrestart");
        Tester.OpenWindow("News");
        AssertSees("Received");
        Play("tap \"Tips tab\"\ntap \"Claim news\"");

        AssertCountersAreTrue();
        Assert.Equal(250, Coins);
    }

    [Fact]
    public void TheRatingPromptWaitsOutABattleAndReturnsThreeDaysAfterANo()
    {
        Launch();
        Tester.StartBattle();
        // Eleven minutes are enough for the prompt in the menu, but during a battle it must hold
        // back.
        Play("clock +11m\nwait 2");
        Assert.False(Tester.Sees("Rate Us"));

        Core.LoadMenu();
        // After a No, 71 hours are too few; the extra hour below makes the 72 of three days.
        Play("until \"Rate Us\"\nwait 1\ntap \"No\"\nclock +71h\nrestart\nwait 3");
        Assert.False(Tester.Sees("Rate Us"));
        Play("clock +1h\nuntil \"Rate Us\" 2");
    }

    [Fact]
    public void AYesToTheRatingPromptOpensTheStorePageAndEndsThePromptForGood()
    {
        Launch();
        Play("clock +11m\nuntil \"Rate Us\" 2\nwait 1\ntap \"Yes\"\nwait 1");

        Assert.Equal([ContentLibrary.Current.Load<RateUsData>("rate-us").RateUsUrl], _browser.Opened);
        Assert.Equal(1, PreferenceStore.Current.ReadInt("_deleteTimerRateUs", 0));
        Assert.False(Tester.Sees("Rate Us"));
        // Passes both the first delay and the three-day one, so neither may bring the prompt back.
        Play("restart\nclock +11m\nwait 3\nclock +73h\nwait 3");
        Assert.False(Tester.Sees("Rate Us"));
    }
}
