/*
 * Listens to each gems plank and, when a refresh finds every product bought, stores that fact and
 * removes the timer.
 */
using _Tools.PersistentValues;
using IAP;
using UI.MainMenu.Shop.Treasures;

namespace PlayerOffers;

/// <summary>The window of the gems offer, whose timer goes once every pack is bought.</summary>
public sealed class GemsOfferView : TimedOfferView
{
    private readonly BoolDataValueSavable _allProductPurchase = new("GemsOfferView_allProductPurchase");

    public override void Init(IReadOnlyList<IOfferElement> products, StoreIconProvider iconProvider)
    {
        base.Init(products, iconProvider);
        foreach (var plank in Planks.OfType<GemsOfferPlank>())
        {
            plank.OnPurchasePlank += CheckFromAllPurchase;
        }

        // The stored flag removes the timer at once in later sessions, without waiting for a plank
        // to report a purchase.
        if (_allProductPurchase.Value)
        {
            DeactivateTimer();
        }
    }

    private void CheckFromAllPurchase()
    {
        if (IsEveryProductBought)
        {
            _allProductPurchase.SetAndSave(true);
            DeactivateTimer();
        }
    }
}
