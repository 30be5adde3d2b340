/*
 * Keeps one card in step with one cat, or with none. Init binds the cat and draws the card; from
 * then on the cat's own events redraw it until OnDestroyed drops them. A click goes through
 * SendShowWeaponEvent to OnClickShow, whose listener is expected to call SetPressed back, and that
 * pressed state blocks a repeated click. Whether the cat has been looked at is saved under its id
 * and decides on the NEW mark.
 */
using _Tools.PersistentValues;
using SessionWeapon.Configs;

namespace Taborix.Game.UI.Menu;

/// <summary>A cat's card on the gang page; a slot without a cat looks locked.</summary>
public sealed class SessionWeaponButton : SceneBehaviour
{
    private static readonly Color HighlightColor = Color.Hex(0xffeb04);

    /// <summary>
    /// Null until the cat is seen unlocked; then false means that its card has not been opened yet,
    /// and true that it has. A null leaves the NEW mark hidden.
    /// </summary>
    private BoolDataValueSavable? _showUnlockWeapon;
    private bool _isPressed;

    public event Action<SessionWeaponConfig, SessionWeaponButton>? OnClickShow;

    public event Action? OnUpdateCardsAmount;

    public required Button ShowStatsButton { get; init; }

    public required Widget LockedLook { get; init; }

    public required Image Silhouette { get; init; }

    public required Card AvailableLook { get; init; }

    public required Image ClassImage { get; init; }

    public required Widget PrideMark { get; init; }

    public required Image Highlight { get; init; }

    public required NotificationUi Notification { get; init; }

    public required Widget NewMark { get; init; }

    public required Label LevelText { get; init; }

    public SessionWeaponConfig? SessionWeaponConfig { get; private set; }

    public bool IsUnlocked => SessionWeaponConfig is { UnlockState: not UnlockState.Locked };

    /// <summary>
    /// Expects one call per card, as OnDestroyed unsubscribes from the cat held at that time. A
    /// null cat still runs both setters at the end, which give the slot its locked look and no
    /// notification.
    /// </summary>
    public void Init(SessionWeaponConfig? cat)
    {
        SessionWeaponConfig = cat;
        if (cat is not null)
        {
            ShowStatsButton.Name = $"{cat.Class} card";
            Silhouette.Sprite = cat.CatGangSprite;
            cat.OnUnlockWeapon += SetButtonState;
            cat.OnUpdateCardsAmount += SetNotification;
        }

        SetButtonState();
        SetNotification();
    }

    public void FillButtonView()
    {
        if (SessionWeaponConfig is not { } cat)
        {
            return;
        }

        AvailableLook.Picture.Sprite = cat.CatGangSprite;
        AvailableLook.Title.Text = cat.WeaponName;
        ClassImage.Sprite = cat.ClassSprite;
        NewMark.SetActive(_showUnlockWeapon is { Value: false });
        // Level counts from zero, so a cat at level 0 shows 1.
        LevelText.SetNumber(cat.Level + 1);
        SetSelectionView();
    }

    public void SetSelectionView() => PrideMark.SetActive(SessionWeaponConfig is { UnlockState: UnlockState.Selected });

    /// <summary>Marks this as the card whose cat is in the book, or no longer.</summary>
    public void SetPressed(bool isPressed)
    {
        _isPressed = isPressed;
        Highlight.Color = isPressed ? HighlightColor : Color.Clear;
    }

    /// <summary>
    /// Also called without a click, when the crate picks a card by itself; that counts as looked at
    /// too and clears the NEW mark.
    /// </summary>
    public void SendShowWeaponEvent()
    {
        if (_isPressed || !IsUnlocked)
        {
            return;
        }

        OnClickShow?.Invoke(SessionWeaponConfig!, this);
        Owner.Bounce();
        _showUnlockWeapon?.SetAndSave(true);
        NewMark.Deactivate();
    }

    protected override void OnCreated()
    {
        ShowStatsButton.Clicked += SendShowWeaponEvent;
        ShowStatsButton.Clicked += MusicManager.PlayButtonClick;
    }

    protected override void OnDestroyed()
    {
        SessionWeaponConfig?.OnUnlockWeapon -= SetButtonState;
        SessionWeaponConfig?.OnUpdateCardsAmount -= SetNotification;
    }

    private void SetButtonState()
    {
        if (IsUnlocked)
        {
            _showUnlockWeapon = new BoolDataValueSavable($"{SessionWeaponConfig!.Id}_unlockIsShownAtButton");
            // A saved true must survive this, or the NEW mark would come back for a cat already
            // looked at.
            if (!_showUnlockWeapon.HasSaving())
            {
                _showUnlockWeapon.SetAndSave(false);
            }

            FillButtonView();
        }

        ShowStatsButton.Interactable = IsUnlocked;
        LockedLook.SetActive(!IsUnlocked);
        AvailableLook.SetActive(IsUnlocked);
    }

    private void SetNotification()
    {
        Notification.SetShown(SessionWeaponConfig is { CanBeUpgraded: true });
        OnUpdateCardsAmount?.Invoke();
    }
}
