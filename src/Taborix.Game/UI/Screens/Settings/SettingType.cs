namespace Taborix.Game.UI.Screens.Settings;

/// <summary>What a switch of the settings turns on and off. The names are part of the save keys.</summary>
public enum SettingType
{
    Nothing = 0,
    Volume = 1,
    Music = 2,
    Vibration = 3,
    Shadow = 4,
}
