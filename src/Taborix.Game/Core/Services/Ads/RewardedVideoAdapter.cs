/*
 * Links the video service with AdsManager in both directions. AdsManager raises OnRewardedClicked,
 * which makes the adapter show a video; the service's notices come back through the listener
 * methods and go to AdsManager's static methods, or to AnalyticsManager for impressions. OnStart
 * subscribes first and initialises the service last, so the handlers are in place before it can
 * report.
 */
using Taborix.Engine.Services;

namespace Taborix.Game.Core.Services;

/// <summary>Starts the rewarded-video service, shows its videos, and passes its notices on to the game.</summary>
public sealed class RewardedVideoAdapter(IRewardedVideo service, RewardedVideoSettings settings)
    : Singleton<RewardedVideoAdapter>, IRewardedVideoListener
{
    public bool AdsAvailable => service.IsAvailable;

    /// <summary>What the service last reported, which may lag behind <see cref="AdsAvailable"/>.</summary>
    public bool RewardedVideoAvailability { get; private set; }

    public void ShowRewardedAd(string adsName)
    {
        if (AdsAvailable)
        {
            service.Show(adsName);
        }
        else
        {
            Log.Information($"No rewarded video is available for {adsName}.");
        }
    }

    public void SendImpressionData(VideoImpression? impression) => AnalyticsManager.ImpressionSuccessEvent(impression);

    void IRewardedVideoListener.OnInitialized()
    {
        Log.Information("The rewarded-video service has been initialised.");
        // Hands over a live check, not a value, so each read of RewardLoaded asks the service
        // again. Until this runs, RewardLoaded is false and requests are refused.
        AdsManager.SetRewardLoadState(() => AdsAvailable);
    }

    void IRewardedVideoListener.OnAvailabilityChanged(bool isAvailable) => RewardedVideoAvailability = isAvailable;

    void IRewardedVideoListener.OnShowFailed() => AdsManager.ProcessRewardShowFailed();

    void IRewardedVideoListener.OnImpression(VideoImpression? impression) => SendImpressionData(impression);

    /// <summary>
    /// Closing does not end the video at once: AdsManager waits a short grace time for a reward
    /// notice. Missing revenue counts as 0.
    /// </summary>
    void IRewardedVideoListener.OnClosed(VideoImpression impression) =>
        AdsManager.ProcessRewardedClosed(impression.Network, impression.Revenue ?? 0);

    void IRewardedVideoListener.OnRewarded(VideoImpression impression) =>
        AdsManager.SetPlayerGetReward(impression.Network, impression.Revenue ?? 0);

    void IRewardedVideoListener.OnClicked() => AdsManager.SetPlayerClickAdsLink();

    protected override void OnStart()
    {
        AdsManager.OnRewardedClicked += ShowRewardedAd;
        Stage.Current.Touch.FocusChanged += PassPauseOn;
        service.Initialize(settings.PrimaryGameId, this);
    }

    protected override void OnDestroyed()
    {
        // OnRewardedClicked is static and would otherwise keep calling a destroyed adapter.
        AdsManager.OnRewardedClicked -= ShowRewardedAd;
        Stage.Current.Touch.FocusChanged -= PassPauseOn;
        base.OnDestroyed();
    }

    private void PassPauseOn(bool hasFocus) => service.SetPaused(!hasFocus);
}
