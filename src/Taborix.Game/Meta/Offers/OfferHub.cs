/*
 * Runs a chain of waits before any offer exists: the store's OnInitialize starts the loading of
 * pictures, and OnLoadComplete makes the pop-up offers and then the shop offer. Construct has to
 * follow Create, since it supplies the services and starts the wait. Until the offers are made,
 * OpenGemsOffer returns false and GetAllOpenButtons an empty list. The hub owns the offers and
 * disposes of them when it is destroyed.
 */
using IAP;
using MoneyHandler;
using UI.Buttons;
using UI.MainMenu.Shop.Treasures;
using UI.MainMenu.UnlockedScreens;
using Vostrel.SimpleMessenger.Scripts;

namespace PlayerOffers;

/// <summary>Makes every offer of the run, once the store has answered and the products' pictures are in.</summary>
public sealed class OfferHub : SceneBehaviour
{
    private readonly StoreIconProvider _storeIconProvider = new();
    /// <summary>
    /// Holds the shop offer as well as the timed ones, and is the list that OnDestroyed disposes
    /// of.
    /// </summary>
    private readonly List<Offer> _allOffers = [];
    /// <summary>
    /// The timed offers alone, for finding one by its type or class; they are also in _allOffers,
    /// so they need no disposal from here.
    /// </summary>
    private readonly List<TimedOffer> _offersToShow = [];
    private IAPProvider _iapProvider = null!;
    private GlobalTimeService _globalTimeService = null!;
    private Dispatcher _dispatcher = null!;
    private UnlockedRewardHandler _rewardHandler = null!;
    private LootService _lootService = null!;

    /// <summary>The shop page's section of permanent packs.</summary>
    public required OfferView ShopGemsOffer { get; init; }

    public required SceneObject OfferPopUpsParent { get; init; }

    public required SceneObject OfferButtonsParent { get; init; }

    public required OffersList OffersList { get; init; }

    public required CascadeDataList CascadeDataList { get; init; }

    public required ClothesOfferData ClothesOfferData { get; init; }

    /// <summary>Makes the hub of the shipped offers, on the canvas that is to hold their windows.</summary>
    public static OfferHub Create(OfferView shopGemsOffer, SceneObject buttonsParent)
    {
        var canvas = Make.Canvas("Offers", Layer.Window);
        return canvas.Add(new OfferHub
        {
            ShopGemsOffer = shopGemsOffer,
            OfferPopUpsParent = canvas,
            OfferButtonsParent = buttonsParent,
            OffersList = OffersList.Shipped,
            CascadeDataList = CascadeDataList.Shipped,
            ClothesOfferData = ClothesOfferData.Shipped,
        });
    }

    public void Construct(
        IAPProvider iapProvider,
        GlobalTimeService globalTimeService,
        Dispatcher dispatcher,
        UnlockedRewardHandler rewardHandler,
        LootService lootService)
    {
        _iapProvider = iapProvider;
        _globalTimeService = globalTimeService;
        _dispatcher = dispatcher;
        _rewardHandler = rewardHandler;
        _lootService = lootService;
        _iapProvider.OnInitialize += SetOffersViews;
    }

    /// <summary>Shows the gems offer if it still runs and is not sold out, and tells whether it did.</summary>
    public bool OpenGemsOffer()
    {
        var offer = _offersToShow.Find(candidate => candidate.OfferType == OfferType.GemsOffer);
        // The pattern fails for null too, so an offer that was not made is answered like one that
        // ended or is sold out.
        if (offer is not { AllProductsInOfferPurchased: false, HasEnded: false })
        {
            return false;
        }

        offer.View.Show();
        return true;
    }

    /// <summary>The buttons in the offers' windows that ask for the shop.</summary>
    public List<OpenShopButton> GetAllOpenButtons() =>
        _offersToShow.OfType<ClothesOfferForGems>().FirstOrDefault()?.GetAllOpenShopButtons() ?? [];

    protected override void OnDestroyed()
    {
        // Both removals are harmless if the chain never got that far; without them a late answer
        // from the store or the pictures would build offers for a destroyed hub.
        _iapProvider.OnInitialize -= SetOffersViews;
        _storeIconProvider.OnLoadComplete -= InitAllOffers;
        _allOffers.ForEach(offer => offer.Dispose());
    }

    private void SetOffersViews()
    {
        // Subscribing before Initialize means that a completion raised during that very call is
        // heard as well.
        _storeIconProvider.OnLoadComplete += InitAllOffers;
        // ProductsMap is read no earlier than the store's OnInitialize, here and in ProductsOf,
        // which is what the null-forgiving mark relies on.
        _storeIconProvider.Initialize(_iapProvider.ProductsMap!);
    }

    private void InitAllOffers()
    {
        SetPopUpOffers();
        SetShopOffer();
    }

    private void SetPopUpOffers()
    {
        var setting = new OfferSetting(OfferButtonsParent, OfferPopUpsParent, _globalTimeService, _storeIconProvider);
        foreach (var data in OffersList.PopUpOffers)
        {
            // A null from CreateOffer leaves that offer out of both lists, and the loop goes on
            // with the next.
            if (CreateOffer(ProductsOf(data.OfferType), data, setting) is { } offer)
            {
                _allOffers.Add(offer);
                _offersToShow.Add(offer);
            }
        }
    }

    private TimedOffer? CreateOffer(
        IReadOnlyDictionary<string, ProductPresenter> products, OfferData data, OfferSetting setting)
    {
        switch (data.OfferType)
        {
            case OfferType.ClothesOffer:
                return new ClothesOfferForGems(data, setting, ClothesOfferData, _rewardHandler, _lootService);
            // This check must come before the cascade is built, because CascadeOffer indexes the
            // products by each store step's id and would throw on one that is absent. One missing
            // product drops the whole chain.
            case OfferType.CascadeOffer when CascadeDataList.FindMissingProduct(products) is { } missing:
                Log.Warning($"The cascade offer is left out, because the store does not sell {missing}");
                return null;
            case OfferType.CascadeOffer:
                return new CascadeOffer(products, data, setting, CascadeDataList, _dispatcher, _rewardHandler);
            default:
                return new PopUpOffer(products, data, setting);
        }
    }

    private void SetShopOffer() =>
        _allOffers.Add(new ShopOffer(ProductsOf(OfferType.DefaultGemsOffer), _storeIconProvider, ShopGemsOffer));

    /// <summary>
    /// Picks the store products assigned to one offer type. The ordered dictionary keeps them in
    /// the order of ProductsMap, and PopUpOffer and ShopOffer pass them to their windows in that
    /// order.
    /// </summary>
    private OrderedDictionary<string, ProductPresenter> ProductsOf(OfferType offerType) =>
        new(_iapProvider.ProductsMap!.Where(product => product.Value.OfferType == offerType));
}
