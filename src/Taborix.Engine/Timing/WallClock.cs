namespace Taborix.Engine.Timing;

/// <summary>The calendar clock, which the playtest host can move.</summary>
public static class WallClock
{
    public static DateTime UtcNow => Stage.Current.Tasks.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Stage.Current.Tasks.Clock.GetLocalNow().DateTime;

    /// <summary>
    /// A task that ends on the main thread, in the first step after the time is up or it was cancelled.
    /// </summary>
    public static Task Delay(TimeSpan duration, CancellationToken cancellation = default) =>
        Stage.Current.Tasks.Delay(duration, cancellation);
}
