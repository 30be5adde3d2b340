namespace Taborix.Game.Core.Services;

/// <summary>Which fields of a time span a countdown shows.</summary>
public enum TimerDisplay
{
    Seconds = 1,
    Minutes = 2,
    Hours = 3,
    MinutesSeconds = 4,
    HoursMinutesSeconds = 5,
    HoursMinutes = 6,
    DaysHours = 7,
}
