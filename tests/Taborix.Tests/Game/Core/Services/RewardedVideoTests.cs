/*
 * Runs the rewarded video flow against a fake ad service, which is the test class itself. The
 * constructor places analytics, AdsManager and the adapter, and the adapter hands its listener
 * back through Initialize. A test then asks AdsManager for a video and plays the service's notices
 * on that listener by hand. Callback answers, AdsWatch counts, shown placements and analytics
 * lines gather in lists that the assertions compare.
 */
using Achievements.Events;
using Taborix.Engine.Services;
using Taborix.Game.Core.Services;
using Taborix.Tests.Support;
using Vostrel.SimpleMessenger.Scripts;

namespace Taborix.Tests.Game.Core.Services;

public sealed class RewardedVideoTests : StageTest, IRewardedVideo
{
    private static readonly VideoImpression Impression = new("net", "instance", "unit", null);

    private readonly RecordingAnalytics _analytics = new();
    private readonly List<bool> _answers = [];
    private readonly List<int> _watchCounts = [];
    private readonly List<string> _shown = [];
    /// <summary>
    /// Stays null until the adapter calls Initialize, so the constructor's setup has to bring that
    /// about before a test body uses it.
    /// </summary>
    private IRewardedVideoListener _listener = null!;

    public RewardedVideoTests()
    {
        var dispatcher = new Dispatcher();
        // Subscribed before AdsManager gets the dispatcher, so no count can be missed.
        dispatcher.Sub<AdsWatch>(watch => _watchCounts.Add(watch.Count));
        Place(new AnalyticsManager(_analytics.Host)).Init();
        Place(new AdsManager()).Init(dispatcher);
        Place(new RewardedVideoAdapter(this, RewardedVideoSettings.Shipped));
        RunFrames(3);
    }

    bool IRewardedVideo.IsAvailable => true;

    /// <summary>
    /// Cuts each progression line at spaces and equals signs and takes the fourth piece, which
    /// holds the action.
    /// </summary>
    private IEnumerable<string> Actions => _analytics.Events
        .Where(line => line.StartsWith("Progression"))
        .Select(line => line.Split(' ', '=')[3]);

    /// <summary>
    /// A reward may come after the close: 0.2 seconds later it still counts, but by 0.5 the video
    /// has already failed, and the late reward is then a second outcome, "0 1". A second close or a
    /// failure before the close adds no second outcome.
    /// </summary>
    [Theory]
    [InlineData("reward close", "1", "reward_received")]
    [InlineData("close 0.2 reward", "1", "reward_received")]
    [InlineData("close 0.5 reward", "0 1", "failed_show reward_received")]
    [InlineData("close 0.2 close", "0", "failed_show")]
    [InlineData("fail close", "0", "failed_show")]
    [InlineData("click reward close", "1", "clicked")]
    public void NoticesInAnyOrderEndTheVideo(string notices, string counts, string actions)
    {
        _listener.OnInitialized();
        AdsManager.ProcessRewardedClick(_answers.Add, "gift");

        // The extra second at the end outlasts the wait after a close, so a pending failure shows
        // up before the assertions.
        foreach (var notice in notices.Split(' ').Append("1"))
        {
            Action give = notice switch
            {
                "reward" => () => _listener.OnRewarded(Impression),
                "close" => () => _listener.OnClosed(Impression),
                "fail" => _listener.OnShowFailed,
                "click" => _listener.OnClicked,
                _ => () => RunSeconds(float.Parse(notice)),
            };
            give();
        }

        Assert.Equal(counts, string.Join(' ', _watchCounts));
        Assert.Equal(_watchCounts.Select(count => count == 1), _answers);
        Assert.Equal($"request {actions}", string.Join(' ', Actions));
        Assert.False(AdsManager.Required.IsShowingAds);
    }

    [Fact]
    public void RequestsAreRefusedBeforeTheServiceIsReadyAndDuringAVideo()
    {
        AdsManager.ProcessRewardedClick(_answers.Add, "early");
        _listener.OnInitialized();
        // With no callback here, both false answers must come from the refused requests: one made
        // before OnInitialized, one while "first" is still showing.
        AdsManager.ProcessRewardedClick(null, "first");
        AdsManager.ProcessRewardedClick(_answers.Add, "second");
        _listener.OnRewarded(Impression);

        Assert.Equal(["first"], _shown);
        Assert.Equal([false, false], _answers);
        Assert.Empty(_watchCounts);
        Assert.Equal(["failed_show", "request", "failed_show", "reward_received"], Actions);
    }

    [Fact]
    public void AnEndedVideoLeavesNothingThatHarmsTheNext()
    {
        _listener.OnInitialized();
        AdsManager.ProcessRewardedClick(_ => throw new InvalidOperationException(), "first");
        _listener.OnClosed(Impression);
        // The throwing callback interrupts the reward while the earlier close is still waiting.
        // The next request must be accepted all the same, and that old close must not fail it
        // within the second that follows.
        Assert.Throws<InvalidOperationException>(() => _listener.OnRewarded(Impression));

        AdsManager.ProcessRewardedClick(_answers.Add, "second");
        RunSeconds(1f);

        Assert.Equal(["first", "second"], _shown);
        Assert.Empty(_answers);
    }

    void IRewardedVideo.Initialize(string applicationId, IRewardedVideoListener listener) => _listener = listener;

    /// <summary>
    /// Only records the placement and gives no notice, so each test decides when and in what order
    /// notices arrive.
    /// </summary>
    void IRewardedVideo.Show(string placement) => _shown.Add(placement);

    void IRewardedVideo.SetPaused(bool isPaused)
    {
    }
}
