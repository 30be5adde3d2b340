namespace Taborix.Game.UI.Widgets;

/// <summary>A button that taps back lightly when it is let go.</summary>
public sealed class PlayerAttackButton(SlabButton button) : ClickyButton(button)
{
    protected override void OnPointerUp()
    {
        base.OnPointerUp();
        MyVibration.Haptic(MyHapticTypes.LightImpact);
    }
}
