using Taborix.Engine.Services;

namespace Taborix.Game.Core.Services;

/// <summary>The game's line to one analytics service; events sent before it is ready are dropped.</summary>
public abstract class AnalyticsAdapter(HostServices host, AnalyticsService service)
{
    public bool Initialized { get; private set; }

    protected IAnalytics Analytics => host.Analytics;

    /// <summary>Never fails: a service that cannot start stays off, and the game starts without it.</summary>
    public async Task InitializeAsync()
    {
        try
        {
            Initialized = await StartAsync();
        }
        catch (Exception error)
        {
            Log.Error(error, $"The analytics service {service} could not be started");
        }
    }

    public void SendEvent(string name, params AnalyticsParameter[] parameters)
    {
        if (Initialized)
        {
            Analytics.Send(service, name, parameters);
        }
    }

    /// <summary>Starts the service and tells whether it is ready.</summary>
    protected abstract Task<bool> StartAsync();

    protected Task<AnalyticsStatus> StartServiceAsync() => Analytics.StartAsync(service);

    protected void IdentifyDevice() => Analytics.SetUserId(service, host.Device.UniqueId);
}
