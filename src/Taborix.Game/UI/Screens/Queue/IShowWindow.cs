namespace UI.ShowMultipleWindowsLogic;

/// <summary>A window that waits its turn in the pop-up queue.</summary>
public interface IShowWindow
{
    /// <summary>Raised exactly once when the window is done; from inside <see cref="Show"/> if it has nothing to show.</summary>
    event Action<IShowWindow>? OnClose;

    /// <summary>Higher is shown earlier.</summary>
    float Priority { get; set; }

    void Show();
}
