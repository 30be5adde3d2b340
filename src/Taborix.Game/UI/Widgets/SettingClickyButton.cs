namespace Taborix.Game.UI.Widgets;

/// <summary>The gear, with one look for the menu and one for battle.</summary>
public sealed class SettingClickyButton(SlabButton button) : ClickyButton(button)
{
    private const float FadeSeconds = 0.25f;

    private bool _isMenu;

    public required CanvasGroup MenuButtonCanvas { get; init; }

    public required Sprite MenuClickState { get; init; }

    public required Sprite MenuDefaultState { get; init; }

    protected override Sprite? RestingSprite => _isMenu ? MenuDefaultState : DefaultState;

    protected override Sprite? PressedSprite => _isMenu ? MenuClickState : ClickState;

    public override void SetInteractable(bool isInteractable) => IsInteractable = isInteractable;

    public void SwapSprite(bool isMenu)
    {
        _isMenu = isMenu;
        SetSprite(RestingSprite);
    }

    public void ShowMenuButton() => MenuButtonCanvas.Show(FadeSeconds);

    public void HideMenuButton() => MenuButtonCanvas.Hide(FadeSeconds);

    // The settings listen to the slab's plain click, so the gear raises none of its own.
    protected override void OnPointerUp()
    {
    }
}
