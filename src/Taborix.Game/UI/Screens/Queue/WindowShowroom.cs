namespace UI.ShowMultipleWindowsLogic;

/// <summary>Shows the windows that wait in the menu one at a time, the most important first.</summary>
public sealed class WindowShowroom
{
    private List<IShowWindow> _showWindows = [];

    public void AddWindowToShow(IShowWindow window)
    {
        if (!_showWindows.Contains(window))
        {
            _showWindows.Add(window);
        }
    }

    public void StartShow()
    {
        _showWindows = [.. _showWindows.OrderByDescending(window => window.Priority)];
        if (_showWindows is [var first, ..])
        {
            // A window that was left open is still listened to; hearing it twice would show its successor twice.
            first.OnClose -= ShowNext;
            first.OnClose += ShowNext;
            first.Show();
        }
    }

    private void ShowNext(IShowWindow closedWindow)
    {
        closedWindow.OnClose -= ShowNext;
        _showWindows.Remove(closedWindow);
        StartShow();
    }
}
