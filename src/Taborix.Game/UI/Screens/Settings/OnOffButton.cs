namespace Taborix.Game.UI.Screens.Settings;

/// <summary>One of the two faces of a switch.</summary>
public sealed class OnOffButton : SceneBehaviour
{
    public OnOffButton(Button button) => button.Clicked += () => OnClick?.Invoke();

    public event Action? OnClick;
}
