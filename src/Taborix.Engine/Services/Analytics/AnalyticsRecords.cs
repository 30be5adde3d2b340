namespace Taborix.Engine.Services;

/// <summary>The four destinations of analytics events.</summary>
public enum AnalyticsService
{
    Progression,
    Events,
    Metrics,
    Attribution,
}

/// <summary>How the start of an analytics service ended.</summary>
public enum AnalyticsStatus
{
    Available,
    Unavailable,
}

/// <summary>A named text or number that goes with an analytics event.</summary>
public readonly record struct AnalyticsParameter(string Name, object Value);
