namespace Taborix.Game.UI.Widgets;

/// <summary>A button that taps back firmly when it is let go.</summary>
public sealed class StartBattleButton(SlabButton button) : ClickyButton(button)
{
    protected override void OnPointerUp()
    {
        base.OnPointerUp();
        MyVibration.Haptic(MyHapticTypes.MediumImpact);
    }
}
