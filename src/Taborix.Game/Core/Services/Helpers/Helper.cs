namespace Taborix.Game.Core.Services;

/// <summary>What screens, services and battle systems all need: waits, time texts, draws and motions.</summary>
public static partial class Helper
{
    public static Wait GetWait(float seconds) => Wait.Seconds(seconds);

    public static Wait GetWaitRealTime(float seconds) => Wait.RealSeconds(seconds);

    /// <summary>A routine that calls back after so many seconds of game time.</summary>
    public static IEnumerable<Wait> WaitRoutine(float seconds, Action? callback = null) =>
        CallAfter(GetWait(seconds), callback);

    /// <summary>A routine that calls back after so many seconds of real time.</summary>
    public static IEnumerable<Wait> WaitRealTime(float seconds, Action? callback = null) =>
        CallAfter(GetWaitRealTime(seconds), callback);

    /// <summary>A routine that calls back in the next frame.</summary>
    public static IEnumerable<Wait> WaitFrame(Action callback) => CallAfter(Wait.NextFrame, callback);

    /// <summary>Shows the span's own fields: what is larger than the first of them is left out.</summary>
    public static string GetTimeTextFromSpan(TimeSpan span, TimerDisplay display) => display switch
    {
        TimerDisplay.Minutes => $"{span.Minutes:D2}m",
        TimerDisplay.Hours => $"{span.Hours:D2}h",
        TimerDisplay.MinutesSeconds => $"{span.Minutes:D2}m {span.Seconds:D2}s",
        TimerDisplay.HoursMinutesSeconds => $"{span.Hours:D2}h {span.Minutes:D2}m {span.Seconds:D2}s",
        TimerDisplay.HoursMinutes => $"{span.Hours:D2}h {span.Minutes:D2}m",
        TimerDisplay.DaysHours => $"{span.Days:D2}d {span.Hours:D2}h",
        _ => $"{span.Seconds:D2}s",
    };

    public static float GeometricProgression(float start, float coefficient, int degree) =>
        MathF.Pow(coefficient, degree) * start;

    public static T[] GetEnumValues<T>()
        where T : struct, Enum => [.. Enum.GetValues<T>().Order()];

    private static IEnumerable<Wait> CallAfter(Wait wait, Action? callback)
    {
        yield return wait;
        callback?.Invoke();
    }
}
