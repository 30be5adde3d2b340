namespace Taborix.Engine.Services;

/// <summary>Hears the notices of the rewarded-video service; reward and close may come in either order.</summary>
public interface IRewardedVideoListener
{
    void OnInitialized();

    void OnAvailabilityChanged(bool isAvailable);

    void OnShowFailed();

    void OnImpression(VideoImpression? impression);

    void OnClosed(VideoImpression impression);

    void OnRewarded(VideoImpression impression);

    void OnClicked();
}
