/*
 * Drives an offer's side button and remembers two facts across sessions, each under a key built
 * from the offer's type: that it was tapped, and that the offer was completed.
 * ActivateNotification and SetIcon load these flags and have to run before a tap or a claim can be
 * saved.
 */
using _Tools.PersistentValues;
using Taborix.Game.UI.Widgets;

namespace PlayerOffers;

/// <summary>The side button of an offer, with a dot until it is first tapped and a tick once completed.</summary>
public sealed class OfferButton(SideButton side) : ClickyButton(side.Button), ITimerView
{
    private BoolDataValueSavable? _notificationOffer;
    private BoolDataValueSavable? _completeOffer;

    public required Widget CompleteImage { get; init; }

    public void ActivateNotification(OfferType type)
    {
        // For NoobOffer the key is "NoobOffer_OfferButton"; renaming an enum member would lose the
        // saved flag.
        _notificationOffer = new BoolDataValueSavable($"{type}_OfferButton");
        side.Badge.SetShown(!_notificationOffer.Value);
    }

    public void SetIcon(OfferType type)
    {
        side.Icon.Sprite = type switch
        {
            OfferType.NoobOffer => Sprite.Load("icons/offer-starter"),
            OfferType.ClothesOffer => Sprite.Load("icons/offer-clothes"),
            OfferType.GemsOffer => Sprite.Load("icons/offer-gems"),
            OfferType.CascadeOffer => Sprite.Load("icons/offer-cascade"),
            _ => null,
        };
        _completeOffer = new BoolDataValueSavable($"{type}_CompleteOfferButton");
        CompleteImage.SetActive(_completeOffer.Value);
    }

    public void ActivateClaim()
    {
        // The flag is null until SetIcon has run; before that the tick shows but nothing is
        // stored.
        _completeOffer?.SetAndSave(true);
        CompleteImage.SetActive(true);
    }

    /// <summary>Only the window shows the time left.</summary>
    public void SetTimer(string text)
    {
    }

    public void DeactivateTimer() => side.Caption.SetActive(false);

    protected override void OnPointerUp()
    {
        base.OnPointerUp();
        // A tap on a disabled button leaves the dot in place.
        if (IsInteractable)
        {
            _notificationOffer?.SetAndSave(true);
            side.Badge.Hide();
        }
    }
}
