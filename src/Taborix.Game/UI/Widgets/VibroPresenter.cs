namespace Taborix.Game.UI.Widgets;

/// <summary>Haptic presets that a layout can bind to a control's click.</summary>
public static class VibroPresenter
{
    public static void Light() => MyVibration.Haptic(MyHapticTypes.LightImpact);

    public static void Soft() => MyVibration.Haptic(MyHapticTypes.SoftImpact);

    public static void Medium() => MyVibration.Haptic(MyHapticTypes.MediumImpact);

    public static void Rigid() => MyVibration.Haptic(MyHapticTypes.RigidImpact);
}
