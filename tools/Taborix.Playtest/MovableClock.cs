namespace Taborix.Playtest;

/// <summary>
/// A clock that moves only when told to. Like a real one, setting it does not affect measured intervals.
/// </summary>
public sealed class MovableClock(DateTimeOffset start, TimeZoneInfo zone) : TimeProvider
{
    private DateTimeOffset _now = start;
    private long _ticks;

    public override TimeZoneInfo LocalTimeZone => zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => _now;

    public override long GetTimestamp() => _ticks;

    public void Pass(TimeSpan time)
    {
        _now += time;
        _ticks += time.Ticks;
    }

    /// <summary>Sets the date and time ahead or back.</summary>
    public void Jump(TimeSpan offset) => _now += offset;
}
