using Taborix.Engine.Storage;

namespace Taborix.Game.Core.Services;

/// <summary>The player's saved vibration setting, which is on until it is turned off.</summary>
public static class SettingVibration
{
    private const string Vibration = "Vibration";
    private const int On = 1;
    private const int Off = 0;

    public static bool VibrationEnabled
    {
        get => PreferenceStore.Current.ReadInt(Vibration, On) == On;
        set => PreferenceStore.Current.Write(Vibration, value ? On : Off);
    }
}
