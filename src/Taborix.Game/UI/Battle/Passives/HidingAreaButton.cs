namespace Taborix.Game.UI.Battle;

/// <summary>The unseen area around the open upgrade panel, a tap on which closes it.</summary>
public sealed class HidingAreaButton(Button button) : SceneBehaviour
{
    public event Action? OnClick
    {
        add => button.Clicked += value;
        remove => button.Clicked -= value;
    }

    public void ActiveHideArea() => button.Activate();

    public void DeactivateHideArea() => button.Deactivate();
}
