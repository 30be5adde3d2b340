/*
 * Fills a window that it is given instead of creating one, and refreshes it whenever a purchase
 * succeeds or fails. It has no timer and no saved state.
 */
using PlayerOffers;
using UI.MainMenu.Shop.Treasures;

namespace IAP;

/// <summary>The shop's permanent gem packs: an offer that neither ends nor completes.</summary>
public sealed class ShopOffer : Offer
{
    public ShopOffer(IReadOnlyDictionary<string, ProductPresenter> products, StoreIconProvider icons, OfferView view)
        : base(OfferType.DefaultGemsOffer, products, view)
    {
        view.Init([.. products.Values], icons);
        view.UpdateView();
        foreach (var product in products.Values)
        {
            product.OnProductSuccess += view.UpdateView;
            product.OnProductFailed += ReactOnUserFailedGetProduct;
        }
    }

    public override bool AllProductsInOfferPurchased => false;

    public override void Dispose()
    {
        foreach (var product in Products.Values)
        {
            // Delegates are equal when target and method are, so this removes the handler that the
            // constructor added through its view parameter, which is the same object.
            product.OnProductSuccess -= OfferView.UpdateView;
            product.OnProductFailed -= ReactOnUserFailedGetProduct;
        }
    }
}
