/*
 * Fills a fixed set of planks with products and refreshes them on request, leaving both timer
 * methods empty.
 */
using IAP;
using UI.MainMenu.Shop.Treasures;

namespace PlayerOffers;

/// <summary>The shop page's section of permanent gem packs, which has no timer.</summary>
public sealed class ShopOfferView : OfferView
{
    public required IReadOnlyList<BaseOfferPlank> Planks { get; init; }

    public override void Init(IReadOnlyList<IOfferElement> products, StoreIconProvider iconProvider)
    {
        Products = products;
        // Pairs go by position and end with the shorter list: with 6 planks and 4 products, the
        // last 2 planks aren't initialised.
        foreach (var (plank, product) in Planks.Zip(products))
        {
            plank.Init(iconProvider, product);
        }
    }

    public override void UpdateView()
    {
        foreach (var plank in Planks)
        {
            plank.UpdateView();
        }
    }

    public override void SetTimer(string text)
    {
    }

    public override void DeactivateTimer()
    {
    }
}
