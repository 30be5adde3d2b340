using Player.Configs;

namespace Taborix.Game.UI.Menu;

/// <summary>A tab that grows while it is selected; flying rewards land on it.</summary>
public sealed class ZoomButton : SceneBehaviour, IResourceCounter
{
    private const float ResizeSeconds = 0.15f;
    private const float NameFadeInSeconds = 0.35f;
    private const float NameFadeOutSeconds = 0.1f;

    private Vector2? _originalSize;
    private Tween? _resizing;

    /// <param name="button">The tab's area, which is also what grows.</param>
    public ZoomButton(Button button)
    {
        Button = button;
        button.Clicked += () => PerformClick(selfClick: false);
        button.Pressed += _ => ShowPress();
        button.Released += _ => ShowRelease();
    }

    public event Action<ZoomButton>? OnClick;

    public Button Button { get; }

    /// <summary>Where flying icons land.</summary>
    public required SceneObject Transform { get; init; }

    /// <summary>The look of the tab while it is held down or selected.</summary>
    public required SceneObject ClickedView { get; init; }

    public required Label Name { get; init; }

    public required NotificationUi Notification { get; init; }

    public required float ExpandMultiplier { get; init; }

    public Image? ButtonIcon { get; init; }

    public Sprite? ExpandSprite { get; init; }

    public Sprite? ShrinkSprite { get; init; }

    public bool HidesTextWhenShrunk { get; init; }

    /// <summary>The name's lettering, if it changes with the selection.</summary>
    public (TextStyle Selected, TextStyle Unselected)? NameStyles { get; init; }

    /// <summary>The equipment that the tab shows, on the stock page.</summary>
    public ItemSlotType SlotType { get; init; }

    /// <summary>Whether this is the selected tab.</summary>
    public bool IsPressed { get; private set; }

    /// <param name="selfClick">True for a click of the game's own, which is silent.</param>
    public void PerformClick(bool selfClick)
    {
        if (IsPressed)
        {
            return;
        }

        OnClick?.Invoke(this);
        if (!selfClick)
        {
            MusicManager.PlayButtonClick();
        }
    }

    public void Expand(bool immediate)
    {
        Select(true, ExpandMultiplier, immediate ? 0f : ResizeSeconds);
        FadeName(1f, immediate ? 0f : NameFadeInSeconds);
    }

    public void Shrink(bool immediate)
    {
        Select(false, 1f, ResizeSeconds);
        FadeName(0f, immediate ? 0f : NameFadeOutSeconds);
    }

    /// <summary>A tab counts nothing.</summary>
    public void UpdateResourceUiView(int amount)
    {
    }

    private void Select(bool isSelected, float scale, float seconds)
    {
        _originalSize ??= Button.Size;
        IsPressed = isSelected;
        ClickedView.SetActive(isSelected);
        _resizing?.Kill();
        _resizing = Button.ResizeTo(_originalSize.Value * scale, seconds);
        ButtonIcon?.Sprite = isSelected ? ExpandSprite : ShrinkSprite;
        if (NameStyles is { } styles)
        {
            Name.Style = isSelected ? styles.Selected : styles.Unselected;
        }
    }

    private void FadeName(float alpha, float seconds)
    {
        if (HidesTextWhenShrunk)
        {
            // Or a slow fade in would outlast the quick fade out that follows it.
            Name.KillTweens();
            Name.FadeTo(alpha, seconds);
        }
    }

    private void ShowPress() => ClickedView.Activate();

    private void ShowRelease()
    {
        if (!IsPressed)
        {
            MyVibration.Haptic(MyHapticTypes.LightImpact);
            ClickedView.Deactivate();
        }
    }
}
