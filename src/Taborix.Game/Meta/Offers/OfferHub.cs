using IAP;
using UI.MainMenu.Shop.Treasures;

namespace PlayerOffers;

/// <summary>Makes every offer of the run, once the store has answered and the products' pictures are in.</summary>
public sealed class OfferHub : SceneBehaviour
{
    private readonly StoreIconProvider _storeIconProvider = new();
    private readonly List<Offer> _allOffers = [];
    private IAPProvider _iapProvider = null!;

    /// <summary>The shop page's section of permanent packs.</summary>
    public required OfferView ShopGemsOffer { get; init; }

    public void Construct(IAPProvider iapProvider)
    {
        _iapProvider = iapProvider;
        _iapProvider.OnInitialize += SetOffersViews;
    }

    protected override void OnDestroyed()
    {
        _iapProvider.OnInitialize -= SetOffersViews;
        _storeIconProvider.OnLoadComplete -= InitAllOffers;
        _allOffers.ForEach(offer => offer.Dispose());
    }

    private void SetOffersViews()
    {
        _storeIconProvider.OnLoadComplete += InitAllOffers;
        _storeIconProvider.Initialize(_iapProvider.ProductsMap!);
    }

    private void InitAllOffers() => SetShopOffer();

    private void SetShopOffer() =>
        _allOffers.Add(new ShopOffer(ProductsOf(OfferType.DefaultGemsOffer), _storeIconProvider, ShopGemsOffer));

    private OrderedDictionary<string, ProductPresenter> ProductsOf(OfferType offerType) =>
        new(_iapProvider.ProductsMap!.Where(product => product.Value.OfferType == offerType));
}
