namespace Taborix.Engine.Services;

/// <summary>Takes the events of the game's analytics services.</summary>
public interface IAnalytics
{
    /// <summary>Asks for consent to tracking, on a device that requires it, and ends with any answer.</summary>
    Task RequestConsentAsync();

    /// <summary>Checks that the service has all it needs, and starts it if so.</summary>
    Task<AnalyticsStatus> StartAsync(AnalyticsService service);

    void SetUserId(AnalyticsService service, string userId);

    void Send(AnalyticsService service, string name, params AnalyticsParameter[] parameters);
}
