/*
 * Opens and closes the popup, warping the title at each Show, and only reports a click on the
 * close button, so the listener has to call Hide.
 */
namespace Taborix.Game.UI.Screens.FreeRewards;

/// <summary>The window of the free rewards.</summary>
public sealed class FreeRewardsView(Popup window, WrapRichText header) : SceneBehaviour
{
    private const float ShowSeconds = 0.25f;

    public event Action? OnExitClick;

    public void Show()
    {
        header.WarpText();
        window.Show(ShowSeconds, 0f);
    }

    public void Hide() => window.Hide(ShowSeconds, 0f);

    protected override void OnCreated() => window.CloseButton.Clicked += () => OnExitClick?.Invoke();
}
