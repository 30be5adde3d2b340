/*
 * Runs a purchase in two steps. HandlePurchase remembers the tapped icon and the curve side, then
 * asks the store to buy; when the store confirms, IAPProvider calls GivePlayerOfferResult, which
 * grants the rewards from that icon, and on failure it calls ReportFailure. One-time products also
 * keep a saved purchased flag.
 */
using _Tools.PersistentValues;
using PlayerOffers;
using Taborix.Engine.Services;
using UI.ChestUI.ChestConfig;
using UI.MainMenu.UnlockedScreens;

namespace IAP;

/// <summary>A store product as the offers see it: it starts the purchase, and grants the goods afterwards.</summary>
public sealed class ProductPresenter(
    StoreProduct product, ProductConfig config, IStore store, UnlockedRewardHandler unlockedRewardHandler)
    : IOfferElement
{
    /// <summary>
    /// The key is built from the product id, so changing an id in the catalogue loses the saved
    /// flag.
    /// </summary>
    private readonly BoolDataValueSavable _productPurchasedByPlayer = new($"{config.Id}OneTimeSave");
    private SceneObject? _currentProductTransform;
    private bool _flyLeft;

    public event Action? OnProductSuccess;

    public event Action? OnProductFailed;

    public ProductConfig Config => config;

    public string Id => config.Id;

    public OfferType OfferType => config.OfferType;

    public bool OneTimePurchase => config.OneTimePurchase;

    public bool ProductPurchasedByPlayer => _productPurchasedByPlayer.Value;

    public string RewardDescription => config.RewardVDescription;

    public string Price => product.PriceText;

    public string Currency => product.CurrencyCode;

    public string IconName => config.Id;

    /// <summary>
    /// ProductConfig.Read rejects an empty reward list, so index 0 exists.
    /// </summary>
    public RewardData RewardData => config.Rewards[0];

    public void HandlePurchase(SceneObject icon, bool flyLeft)
    {
        _currentProductTransform = icon;
        _flyLeft = flyLeft;
        store.Purchase(product);
    }

    public void GivePlayerOfferResult()
    {
        // The store may report a purchase that no tap of this run began.
        var spawnPosition = _currentProductTransform?.Position ?? Vector3.Zero;
        // A zero position makes AddReward start the icons mid-screen.
        unlockedRewardHandler.AddReward(
            [.. config.Rewards], needAnimate: true, updateView: false, _flyLeft, spawnPosition);
        if (config.OneTimePurchase)
        {
            _productPurchasedByPlayer.SetAndSave(true);
        }

        // Comes after the flag is set, so listeners already read the new state.
        OnProductSuccess?.Invoke();
    }

    public void ReportFailure() => OnProductFailed?.Invoke();
}
