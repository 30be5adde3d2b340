/*
 * Checks the order in which WindowShowroom shows queued windows. Queue adds a fake window whose
 * Show appends its name to _shown, and the tests compare that list with the expected sequence.
 * Closing a fake raises OnClose, the signal on which the next window appears.
 */
using UI.ShowMultipleWindowsLogic;

namespace Taborix.Tests.Game.UI.Menu;

public sealed class WindowShowroomTests
{
    private readonly WindowShowroom _showroom = new();
    private readonly List<string> _shown = [];

    [Fact]
    public void WindowsComeOneAtATimeByPriorityAndThenInTheOrderQueued()
    {
        var calendar = Queue("calendar", 0f);
        Queue("news", 0f);
        Queue("empty lesson", 2f, closesAtOnce: true);
        var unlock = Queue("unlock", 2.5f);
        // Queued a second time, yet the expected list holds calendar once.
        _showroom.AddWindowToShow(calendar);

        _showroom.StartShow();
        Assert.Equal(["unlock"], _shown);
        // Priority 1 places it after the lesson at 2 and before the windows at 0, although they
        // were queued earlier.
        var late = Queue("late", 1f);
        unlock.Close();
        late.Close();
        calendar.Close();

        Assert.Equal(["unlock", "empty lesson", "late", "calendar", "news"], _shown);
    }

    [Fact]
    public void AWindowLeftOpenIsShownAgainButItsSuccessorOnlyOnce()
    {
        var first = Queue("first", 1f);
        Queue("second", 0f);

        _showroom.StartShow();
        // First is still open, so it is shown again; its single close must then bring up second
        // once.
        _showroom.StartShow();
        first.Close();

        Assert.Equal(["first", "first", "second"], _shown);
    }

    private Window Queue(string name, float priority, bool closesAtOnce = false)
    {
        var window = new Window(() => _shown.Add(name), closesAtOnce) { Priority = priority };
        _showroom.AddWindowToShow(window);
        return window;
    }

    private sealed class Window(Action shown, bool closesAtOnce) : IShowWindow
    {
        public event Action<IShowWindow>? OnClose;

        public float Priority { get; set; }

        public void Show()
        {
            shown();
            // Raises OnClose while Show is still running, so the showroom must cope with a close
            // inside its own call.
            if (closesAtOnce)
            {
                Close();
            }
        }

        public void Close() => OnClose?.Invoke(this);
    }
}
