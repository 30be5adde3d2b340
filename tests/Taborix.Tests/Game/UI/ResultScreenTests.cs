/*
 * Checks the screen that follows a won or lost battle: its doubling offer, its continue tap and
 * its standing line. Most of the tests raise it by creating an entity with isWinGame or
 * isDefeatGame set, then drive it with Play scripts. The scripts depend on timing, because the
 * offer appears before the caption that permits leaving. The last test fills WinScreenUi directly,
 * without a battle result.
 */
using MoneyHandler;
using Taborix.Tests.Support;
using UI.Windows.Screens;

namespace Taborix.Tests.Game.UI;

public sealed class ResultScreenTests : TrainingGroundTest
{
    /// <summary>
    /// Waits for the caption before tapping the offer, and ends in a line break so that further
    /// commands can be appended.
    /// </summary>
    private const string WatchVideo = "until \"Tap to continue\"\ntap \"Claim x2\"\n";

    private LootService Wallet => Resolve<LootService>();

    /// <summary>
    /// With nothing earned the video still pays 100; with 321 earned it adds another 321, which
    /// makes 642.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(321, 642)]
    public void TheVideoDoublesTheEarningsOnce(int earned, int total)
    {
        var before = Wallet.GetResourceCount(ResourceType.Soft);
        Wallet.AddResource(ResourceType.Soft, earned);
        Battle.CreateEntity().isWinGame = true;

        // The second tap on the offer, after the first video has ended, must not pay again.
        Play(WatchVideo + "wait 7\ntap \"Claim x2\"\nwait 7");

        Assert.Equal(before + total, Wallet.GetResourceCount(ResourceType.Soft));
        Assert.True(Tester.Sees($"{total}") && Tester.Sees("Victory!"));
    }

    [Fact]
    public void AVideoClosedEarlyPaysNothingAndIsNotOfferedAgain()
    {
        var before = Wallet.GetResourceCount(ResourceType.Soft);
        Battle.CreateEntity().isDefeatGame = true;

        // The video is closed after one second; the later tap and wait would be long enough for a
        // whole video if it were offered again.
        Play(WatchVideo + "wait 1\ntap \"Close\"\nwait 1\ntap \"Claim x2\"\nwait 7\ntap \"Tap to continue\"\nwait 1");

        Assert.Equal(before, Wallet.GetResourceCount(ResourceType.Soft));
        Assert.False(Tester.Sees("Defeat"));
    }

    [Theory]
    [InlineData(true, "300 800")]
    [InlineData(true, "120 1750")]
    [InlineData(false, "540 1350")]
    [InlineData(false, "1040 60")]
    public void ATapAnywhereButOnTheOfferGoesOnOnceTheCaptionIsUp(bool hasWon, string place)
    {
        var screen = hasWon ? "Victory!" : "Defeat";
        Battle.CreateEntity().isWinGame = hasWon;
        Battle.CreateEntity().isDefeatGame = !hasWon;

        // Taps as soon as the offer is visible, while the caption is still missing, so the screen
        // must stay.
        Play($"until \"Claim x2\"\ntap {place}\nwait 1");
        Assert.True(Tester.Sees(screen), "a tap before the caption went on");

        Play(WatchVideo + "wait 8");
        Assert.True(Tester.Sees(screen), "the x2 button went on as well");

        Play($"tap {place}\nwait 1");
        Assert.False(Tester.Sees(screen), Tester.Look());
    }

    [Fact]
    public void LeavingDuringTheOpeningLeavesNothingForTheNextResult()
    {
        Battle.CreateEntity().isDefeatGame = true;
        // Half a second stops the opening midway. The five seconds after StartAgain give any
        // leftover step time to run before the next result is raised.
        Tester.Wait(0.5f);
        StartAgain();
        Tester.Wait(5f);

        Battle.CreateEntity().isDefeatGame = true;
        Tester.Wait(1f);

        Assert.True(Tester.Sees("Defeat"));
        Assert.False(Tester.Sees("Tap to continue"));
    }

    [Theory]
    [InlineData(false, "(0/30)", "Better than 1% of players!")]
    [InlineData(true, "(MAX)", "Better than 99% of players!")]
    public void TheStandingNeverReadsZeroOrAHundred(bool hasWonAll, string progress, string standing)
    {
        var screen = Resolve<WinScreenUi>();
        // Takes the two extremes, no waves on the first level and all waves on the last, where the
        // percentage is held at 1 and 99.
        var index = hasWonAll ? Core.AllLevels.Count - 1 : 0;
        var wave = hasWonAll ? Core.AllLevels[index].WavesBeforeLevelEnd : 0;

        screen.SetBestLevelValue(wave, hasWonAll ? wave : 30, "Meadow");
        screen.SetBestPercentScore(wave, index, Core.AllLevels);
        screen.Show();
        Tester.Wait(1f);

        Assert.True(Tester.Sees($"Meadow {progress}") && Tester.Sees(standing), Tester.Look());
    }
}
