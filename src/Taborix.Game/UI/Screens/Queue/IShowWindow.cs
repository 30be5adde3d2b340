namespace UI.ShowMultipleWindowsLogic;

/// <summary>A window that waits its turn in the pop-up queue.</summary>
public interface IShowWindow
{
    /// <summary>Raised once when the window is done; inside <see cref="Show"/> if there is nothing to show.</summary>
    event Action<IShowWindow>? OnClose;

    /// <summary>Higher is shown earlier.</summary>
    float Priority { get; set; }

    void Show();
}
