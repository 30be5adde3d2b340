using Taborix.Engine.Services;

namespace Taborix.Tests.Support;

/// <summary>Keeps analytics events as lines of the form "Service name key=value".</summary>
public sealed class RecordingAnalytics : IAnalytics
{
    public List<string> Events { get; } = [];

    /// <summary>Decides how the start of each service ends.</summary>
    public Func<AnalyticsService, AnalyticsStatus> Start { get; set; } = _ => AnalyticsStatus.Available;

    public HostServices Host => new(this, null!, new NoHaptics(), null!, new DeviceFacts("device", 4096));

    public Task RequestConsentAsync() => Task.CompletedTask;

    public Task<AnalyticsStatus> StartAsync(AnalyticsService service) => Task.FromResult(Start(service));

    public void SetUserId(AnalyticsService service, string userId)
    {
    }

    public void Send(AnalyticsService service, string name, params AnalyticsParameter[] parameters) =>
        Events.Add($"{service} {name}" + string.Concat(parameters.Select(each => $" {each.Name}={each.Value}")));
}
