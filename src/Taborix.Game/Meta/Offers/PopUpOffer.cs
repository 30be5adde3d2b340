/*
 * Shows store products in a timed window and listens to each for a successful purchase, while the
 * base listens for failures. Each success refreshes the window and checks whether the set is now
 * complete.
 */
namespace IAP;

/// <summary>A timed offer of store products, which is completed once each of them is bought.</summary>
public sealed class PopUpOffer : TimedOffer
{
    public PopUpOffer(IReadOnlyDictionary<string, ProductPresenter> products, OfferData data, OfferSetting setting)
        : base(products, data, setting)
    {
        OfferView.SetBenefitForUser(data.BenefitForUser);
        OfferView.Init([.. products.Values], setting.IconProvider);
        OfferView.UpdateView();
        foreach (var product in products.Values)
        {
            product.OnProductSuccess += ReactOnUserGetProduct;
        }
    }

    public override void Dispose()
    {
        foreach (var product in Products.Values)
        {
            product.OnProductSuccess -= ReactOnUserGetProduct;
        }

        base.Dispose();
    }

    private void ReactOnUserGetProduct()
    {
        OfferView.UpdateView();
        // Asks the products instead of counting events, so earlier purchases count too: with two
        // of three already owned, buying the third completes the offer.
        if (Products.Values.All(product => product.ProductPurchasedByPlayer))
        {
            ShowCompleted();
            CompletedStatus.SetAndSave(true);
        }
    }
}
