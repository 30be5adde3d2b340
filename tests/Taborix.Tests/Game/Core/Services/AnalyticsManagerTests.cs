/*
 * Checks which events AnalyticsManager sends to its four services, in which order, and what it
 * remembers between runs. Launch places and starts a manager, and Quit destroys it. The recording
 * host and the stage's preferences outlive both, so calling them in turn imitates several runs of
 * one installation, with the events of all runs gathered in one list.
 */
using Taborix.Engine.Services;
using Taborix.Game.Core.Services;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.Core.Services;

public sealed class AnalyticsManagerTests : StageTest
{
    private readonly RecordingAnalytics _analytics = new();

    [Fact]
    public void OneTimeEventsAreSentOnceForEachInstallation()
    {
        for (var run = 0; run < 2; run++)
        {
            Launch();
            AnalyticsManager.FirstOpen();
            AnalyticsManager.FirstPurchaseEvent();
            Quit();
        }

        // The second run adds nothing, because the marks left in the preferences survive Quit.
        Assert.Equal(
            ["Progression first_open", "Metrics first_open", "Attribution first_open", "Attribution unique_pu"],
            _analytics.Events);
        // The key is fixed exactly as spelled: under another key the event would count as unsent
        // and go out again.
        Assert.Equal(1, Stage.Preferences.ReadInt("FirsOpenAppTag"));
    }

    [Fact]
    public void RevenueReachesAllFourServicesInOrder()
    {
        Launch();

        // One call fans out to all four services. Progression receives a whole amount, so 2.5
        // arrives there as 2, while the others keep the fraction.
        AnalyticsManager.PurchaseEvent("diamonds_80", 2.5m, "EUR");
        AnalyticsManager.RewardedAdsEvent(AdsConst.AdsRewarded, "gift", "net", 0.25, AdsErrorConst.ErrorUnknown);

        Assert.Equal(
            [
                "Events in_app_purchase PurchaseName=diamonds_80 Revenue=2.5 Currency=EUR",
                "Metrics purchase_revenue revenue=2.5 currency=EUR",
                "Metrics diamonds_80",
                "Progression business currency=EUR amount=2 item_type=Diamonds item_id=diamonds_80 cart_type=resources",
                "Attribution purchase currency=EUR revenue=2.5",
                "Progression ad action=reward_received type=rewarded_video network=net placement=gift",
                "Events ads_rewarded AdsName=gift Revenue=0.25",
                "Metrics ad_revenue revenue=0.25 currency=USD",
                "Attribution ads_rewarded revenue=0.25 ads_name=gift",
                "Attribution rv_finish",
            ],
            _analytics.Events);
    }

    [Fact]
    public void ServicesThatCannotStartStayOffAndTheOthersWork()
    {
        // Covers both ways of failing, an exception and a reported status. Each logs one error,
        // and neither may keep the remaining services from receiving events.
        _analytics.Start = service => service switch
        {
            AnalyticsService.Progression => throw new InvalidOperationException(),
            AnalyticsService.Events => AnalyticsStatus.Unavailable,
            _ => AnalyticsStatus.Available,
        };
        Launch();

        AnalyticsManager.PurchaseEvent("pack", 1m, "USD");

        Assert.Equal(["Metrics", "Attribution"], _analytics.Events.Select(line => line.Split(' ')[0]).Distinct());
        Assert.Equal(2, Errors.Count);
        Errors.Clear();
    }

    [Fact]
    public void FocusedSecondsCarryOverFromRunToRun()
    {
        Launch();
        // Just under a minute is stored on quitting. The 5 unfocused seconds must not count, or
        // they would pass 60 and send the event early; the last 0.3 focused seconds then complete
        // the minute, sent as time=1.
        RunSeconds(59.8f);
        Quit();

        Stage.Touch.SetFocus(false);
        Launch();
        RunSeconds(5f);
        Quit();
        Assert.Empty(_analytics.Events);

        Stage.Touch.SetFocus(true);
        Launch();
        RunSeconds(0.3f);
        Assert.Equal(["Attribution timer time=1"], _analytics.Events);
    }

    private static void Quit() => AnalyticsManager.Required.Owner.DestroyNow();

    /// <summary>
    /// Starting takes a few frames, so the manager is not yet initialized right after Init. The
    /// event sent in between must be dropped, or it would turn up in the exact lists the tests
    /// compare.
    /// </summary>
    private void Launch()
    {
        Place(new AnalyticsManager(_analytics.Host)).Init();
        Assert.False(AnalyticsManager.Initialized);
        AnalyticsManager.CustomEvent("too early to be sent");
        RunFrames(3);
        Assert.True(AnalyticsManager.Initialized);
    }
}
