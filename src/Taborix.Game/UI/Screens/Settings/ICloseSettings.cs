namespace Taborix.Game.UI.Screens.Settings;

/// <summary>Closes the settings and lets game time run again.</summary>
public interface ICloseSettings
{
    void CloseSettings();
}
