using Taborix.Game.Core;

namespace Taborix.Game.UI.Screens.Settings;

/// <summary>Opens the settings from the gear, and holds a battle still while they are open.</summary>
public sealed class GameSettingsUI(Button openMenuButton, MenuPanel menuPanel, GameCore gameCore)
    : SceneBehaviour, ICloseSettings
{
    public bool IsOpen { get; private set; }

    public void OpenSettings()
    {
        if (gameCore.IsInGameplay)
        {
            TimeSpeedHub.AddTimeEffect(TimeAffector.Menu, 0f);
        }

        IsOpen = true;
        menuPanel.Show(gameCore.IsInGameplay);
    }

    public void CloseSettings()
    {
        IsOpen = false;
        menuPanel.Hide();
        TimeSpeedHub.RemoveTimeEffect(TimeAffector.Menu);
    }

    protected override void OnCreated()
    {
        menuPanel.Init(this, gameCore);
        openMenuButton.Clicked += OpenSettings;

        // Opened just before the first comic, the window would lie over the battle and its lessons.
        gameCore.OnLoadLevel += CloseSettings;
    }
}
