namespace Taborix.Game.Core.Services;

/// <summary>The door to haptic feedback, which stays shut when the player has turned vibration off.</summary>
public static class MyVibration
{
    public static void Haptic(MyHapticTypes type)
    {
        if (SettingVibration.VibrationEnabled)
        {
            VibrationHandler.Instance.AddVibration(type);
        }
    }
}
