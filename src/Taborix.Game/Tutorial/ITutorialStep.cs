namespace Tutorial;

/// <summary>Where a helper teaches.</summary>
public enum GameState
{
    Nothing,
    Game,
    Menu,
}

/// <summary>One lesson, which starts over from its beginning until it has been completed once.</summary>
public interface ITutorialStep
{
    /// <summary>Whether a full experience bar is to wait.</summary>
    bool IsDisableUpgradeWindow { get; }

    bool IsDone { get; }

    /// <summary>Offers a text to show. The lessons have their own, and ignore it.</summary>
    void ShowTutorialStepText(string text);

    void Start();

    void Stop();
}

/// <summary>Clears the screen of everything but the battlefield, and brings it back.</summary>
public interface IAllOtherUiHandler
{
    void ShowAllOtherUis();

    void DisableAllOtherUis();
}
