namespace Taborix.Engine.Services;

/// <summary>Shows videos that earn a reward; every notice reaches the listener in a later frame.</summary>
public interface IRewardedVideo
{
    bool IsAvailable { get; }

    /// <summary>Checks the service's set-up and starts it for the given application.</summary>
    void Initialize(string applicationId, IRewardedVideoListener listener);

    void Show(string placement);

    /// <summary>Tells the service that the application has gone to the background or come back.</summary>
    void SetPaused(bool isPaused);
}
