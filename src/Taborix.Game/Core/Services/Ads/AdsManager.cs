using Achievements.Events;
using Vostrel.SimpleMessenger.Scripts;

namespace Taborix.Game.Core.Services;

/// <summary>The one door to rewarded videos: a screen asks for one and is told whether the reward was earned.</summary>
public sealed class AdsManager : Singleton<AdsManager>
{
    /// <summary>How long after a video closes, in game time, its reward notice may still be on the way.</summary>
    private const float RewardGraceSeconds = 0.35f;

    private static Func<bool>? _adsState;

    private Dispatcher? _dispatcher;
    private string _adsName = string.Empty;
    private Action<bool>? _rewardReaction;
    private bool _playerClickAdsLink;
    private Routine? _waitRoutine;

    /// <summary>Raised with the ad name when a video is to be shown.</summary>
    public static event Action<string>? OnRewardedClicked;

    public static bool RewardLoaded => _adsState?.Invoke() ?? false;

    /// <summary>Whether a video has been asked for and has not ended.</summary>
    public bool IsShowingAds { get; private set; }

    public static void SetRewardLoadState(Func<bool> adsState) => _adsState = adsState;

    /// <summary>
    /// Asks for a video. The answer is false at once when none can be shown. A reward notice that comes very late
    /// answers a second time, with true.
    /// </summary>
    public static void ProcessRewardedClick(Action<bool>? rewardReaction, string adsName)
    {
        if (Instance is not { IsShowingAds: false } manager || !RewardLoaded)
        {
            Report(AdsConst.AdsError, adsName);
            rewardReaction?.Invoke(false);
            return;
        }

        manager.IsShowingAds = true;
        manager._rewardReaction = rewardReaction;
        manager._adsName = adsName;
        OnRewardedClicked?.Invoke(adsName);
        Report(AdsConst.AdsRequested, adsName);
    }

    public static void ProcessRewardedClosed(string adsNetwork, double revenue)
    {
        if (Instance is { IsShowingAds: true } manager)
        {
            manager._waitRoutine.Stop(manager);
            manager._waitRoutine = manager.StartRoutine(
                Helper.WaitRoutine(RewardGraceSeconds, () => manager.EndVideo(isRewarded: false, adsNetwork, revenue)));
        }
    }

    public static void SetPlayerGetReward(string adsNetwork, double revenue) =>
        Instance?.EndVideo(isRewarded: true, adsNetwork, revenue);

    public static void SetPlayerClickAdsLink() => Instance?._playerClickAdsLink = true;

    public static void ProcessRewardShowFailed() => Instance?.EndVideo(isRewarded: false, AdsConst.UnknownNetwork, 0);

    public void Init(Dispatcher dispatcher) => _dispatcher = dispatcher;

    protected override void OnDestroyed()
    {
        if (Instance == this)
        {
            _adsState = null;
            OnRewardedClicked = null;
        }

        base.OnDestroyed();
    }

    private static void Report(
        string eventType, string adsName, string network = AdsConst.UnknownNetwork, double revenue = 0) =>
        AnalyticsManager.RewardedAdsEvent(eventType, adsName, network, revenue, AdsErrorConst.ErrorUnknown);

    private void EndVideo(bool isRewarded, string network, double revenue)
    {
        _waitRoutine.Stop(this);
        try
        {
            var outcome = isRewarded ? AdsConst.AdsRewarded : AdsConst.AdsCanceled;
            Report(_playerClickAdsLink ? AdsConst.AdsClicked : outcome, _adsName, network, revenue);
            if (_rewardReaction is not null)
            {
                _rewardReaction(isRewarded);
                _dispatcher?.Pub(new AdsWatch(isRewarded.ToInt()));
            }
        }
        finally
        {
            // A screen that fails on its answer must not block every later video.
            IsShowingAds = false;
            _playerClickAdsLink = false;
        }
    }
}
