namespace UI.MainMenu.Calendar;

/// <summary>The days of the login calendar, in order.</summary>
public sealed record CalendarData(IReadOnlyList<CalendarScreenData> Rewards, float OpenDuration = 0.25f)
{
    public static CalendarData Load() => new(ContentLibrary.Current.LoadEntries<CalendarScreenData>());
}
