using PlayerOffers;
using UI.ShowMultipleWindowsLogic;

namespace IAP;

/// <summary>A set of products on sale together, and the window that shows them.</summary>
public abstract class Offer(OfferType offerType, IReadOnlyDictionary<string, ProductPresenter> products, OfferView view)
    : IDisposable
{
    public OfferType OfferType => offerType;

    public IShowWindow View => view;

    /// <summary>Whether the offer is completed.</summary>
    public abstract bool AllProductsInOfferPurchased { get; }

    protected IReadOnlyDictionary<string, ProductPresenter> Products => products;

    protected OfferView OfferView => view;

    public abstract void Dispose();

    protected void ReactOnUserFailedGetProduct() => view.UpdateView();
}
