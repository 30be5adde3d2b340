/*
 * Checks how the gem offer's two-day period runs, ends and begins again. Time passes either while
 * the game is closed, through Restart's hours, or while it runs, through the clock command. The
 * results are read from the timer label and from which buttons and windows are visible.
 */
namespace Taborix.Tests.Game.Meta.Offers;

public sealed class OfferPeriodTests : OfferTest
{
    private const string GemsButton = "Gems x2";

    [Fact]
    public void TheTimerCountsOnAcrossRestartsAndGrowsFinerTowardsTheEnd()
    {
        Start();
        Tap(GemsButton);
        Assert.True(Tester.Sees("Ends in 01d 23h"));

        // Of 48 hours, 17.5 remain, so a few seconds into the run the label reads 17h 29m.
        Restart(hoursLater: 30.5);
        Tap(GemsButton);
        Assert.True(Tester.Sees("Ends in 17h 29m"));

        // Less than half a minute is left now; the label first shows hours and minutes, then
        // changes to minutes and seconds.
        Tester.MoveClock(new TimeSpan(17, 29, 30));
        Tester.Until("Ends in 00h 00m");
        Tester.Until("Ends in 00m 03s");
    }

    [Fact]
    public void AnOfferThatRunsOutTakesItsWindowAlongAndIsBackWithItsProgressAtTheNextStart()
    {
        Start();
        Tap(GemsButton);
        Purchase("Buy gems 1");

        Play("clock +49h\nwait 1.5");
        Assert.False(Tester.Sees("Gem Rush"));
        Assert.False(Tester.Sees(GemsButton));
        Assert.True(Tester.Sees("Starter"));

        Restart();
        Tap(GemsButton);
        Assert.True(Tester.Sees("Ends in 01d 23h"));
        Assert.True(Tester.Sees("Gems 1 bought"));
    }

    [Fact]
    public void AnOfferThatRanOutWhileTheGameWasClosedSitsOutOneRun()
    {
        Start();

        // The run that finds the period over leaves the offer out, and the run after it brings the
        // offer back.
        Restart(hoursLater: 49);
        Assert.False(Tester.Sees(GemsButton));

        Restart();
        Assert.True(Tester.Sees(GemsButton));
    }

    [Fact]
    public void APurchaseUnderWayWhenTheOfferRunsOutIsStillGranted()
    {
        Start();
        Tap(GemsButton);
        // This only opens the store's dialog; the answer comes after the offer has ended.
        Tap("Buy gems 2");

        Play("clock +49h\nwait 1.5");
        Tap("Buy");

        Assert.Equal(1000, Gems);
    }

    [Theory]
    [InlineData(0, 0, "Gem Rush")]
    [InlineData(49, 0, "Gem pack 1")]
    [InlineData(0, 1, "Gem pack 1")]
    public void TheFirstRequestForGemsOpensTheirOfferUnlessItIsOverOrSoldOut(int hours, int isCompleted, string seen)
    {
        Start(0, ("GemsOfferOfferCompletedStatus", isCompleted));

        Play($"clock +{hours}h\nwait 1.5\ntap \"Get Hard\"\nwait 1.5");

        Assert.True(Tester.Sees(seen), Tester.Look());
    }
}
