/*
 * Walks through the calendar, the gifts, the news and the rating prompt on one save, without
 * reloading between them. Each window is closed before the next is opened, so the steps have to
 * stay in this order. The rating prompt is pictured last, after the clock is moved on by eleven
 * minutes.
 */
namespace Taborix.Playtest.Tour.Stops;

/// <summary>
/// What brings a player back: the calendar, the free gifts with their intermission, news and the rating prompt.
/// </summary>
public sealed class DailyStop() : TourStop("daily")
{
    private const int Claimed = 2;

    protected override void Walk()
    {
        Tester.WriteSave(
            [.. Saves.Veteran, Saves.CalendarDue, ("calendar-day-1", Claimed), ("calendar-day-2", Claimed)]);
        Play("until \"Collect\"\nwait 1");
        Picture("calendar");
        Play("tap \"Collect\"\nwait 2");
        Picture("calendar-reward");
        Play("tap \"Take reward\"\nwait 1.5");
        Picture("calendar-claimed");

        Play("tap \"Close\"\nwait 0.5\ntap \"Gifts\"\nwait 0.5");
        Picture("gifts");
        Play("tap \"Watch for Gift 1\"\nwait 2");
        Picture("intermission");
        Play("wait 6");
        // Gift 1 was watched above, where 2 + 6 seconds add up to the same 8 that each later gift
        // gets.
        for (var gift = 2; gift <= 5; gift++)
        {
            Play($"tap \"Watch for Gift {gift}\"\nwait 8");
        }

        Picture("gifts-claimed");
        Play("tap \"Close\"\nwait 0.5\ntap \"News\"\nwait 0.5");
        Picture("news");
        Play("tap \"Tips tab\"\ntap \"Claim news\"\nwait 2");
        Picture("news-claimed");
        Play("tap \"Close\"\nclock +11m\nwait 2");
        Picture("rate-us");
    }
}
