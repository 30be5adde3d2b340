/*
 * Draws one tab and reports taps on it without changing the selection itself: Click only raises
 * OnClick, and it is for the listener to call ExpandAmong or Expand. Changes of selection go
 * through Show, which sets IsSelected together with the slab's colour, its height and the
 * caption's look, so that flag and picture agree. SetData can give the tab a new meaning without
 * touching its selection.
 */
namespace Taborix.Game.UI.Screens.Tabs;

/// <summary>A tab under a window: the selected one is gold and hangs lower than the rest.</summary>
public sealed class BaseExpandButton : Widget
{
    private const float SelectedY = -14f;
    private const float UnselectedY = 10f;
    private const float UnselectedCaptionAlpha = 0.5f;
    private const float UnselectedCaptionScale = 0.8f;

    private readonly SlabButton _button;
    private readonly Label _buttonText = Make.Text("", 42f);

    public BaseExpandButton(BaseExpandData data, float width)
    {
        _button = AddChild(SlabButton.WithText(_buttonText, Tone.Night, width, 140f));
        _button.Clicked += Click;
        Notification = _button.AddChild(new NotificationUi().At(Anchor.BottomRight, -18f, 26f));
        Size = _button.Size;
        SetData(data);
        Shrink();
    }

    public event Action<BaseExpandButton>? OnClick;

    public BaseExpandData BaseExpandData { get; private set; } = null!;

    public NotificationUi Notification { get; }

    public bool IsSelected { get; private set; }

    /// <summary>Makes the row of tabs that peeps out from under a window.</summary>
    public static void HangUnder(Popup window, IEnumerable<BaseExpandButton> tabs) =>
        window.Panel.AddChild(new Row(spacing: 8f).AlongBottom(140f, -92f).With([.. tabs]));

    public void Expand() => Show(isSelected: true);

    /// <summary>Becomes the one selected tab of its row.</summary>
    public void ExpandAmong(IEnumerable<BaseExpandButton> tabs)
    {
        // If this tab is already selected, it shrinks here and is expanded again below, so it ends
        // up selected; with none selected the loop does nothing.
        foreach (var selected in tabs.Where(tab => tab.IsSelected))
        {
            selected.Shrink();
        }

        Expand();
    }

    public void Shrink() => Show(isSelected: false);

    public void SetData(BaseExpandData data)
    {
        BaseExpandData = data;
        UpdateView(data);
    }

    /// <summary>
    /// Redraws the caption and the button's name only; BaseExpandData keeps its old value unless
    /// SetData is used.
    /// </summary>
    public void UpdateView(BaseExpandData data)
    {
        _buttonText.Text = data.ExpandButtonText;
        _button.Name = $"{data.ExpandButtonText} tab";
    }

    /// <summary>
    /// The flag works in reverse: true, for something already received, hides the mark.
    /// </summary>
    public void UpdateNotification(bool isReceived) => Notification.SetShown(!isReceived);

    public void Click() => OnClick?.Invoke(this);

    private void Show(bool isSelected)
    {
        IsSelected = isSelected;
        _button.Surface.Sprite = Theme.Slab(isSelected ? Tone.Gold : Tone.Night);
        // Only the inner slab moves, by 24 between the two states, so the tab itself keeps its
        // place in the row.
        _button.At(0f, isSelected ? SelectedY : UnselectedY);
        _buttonText.Scaled(isSelected ? 1f : UnselectedCaptionScale).Alpha = isSelected ? 1f : UnselectedCaptionAlpha;
    }
}
