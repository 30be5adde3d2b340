/*
 * Links the store to the catalogue's products. InitializeAsync connects, maps the configs by id
 * and registers them with this object as the listener; the store then answers through
 * OnInitialized, which builds a presenter for each product. Later purchase results are routed by
 * product id to that presenter, which grants the goods or reports the failure.
 */
using Taborix.Engine.Services;
using UI.MainMenu.UnlockedScreens;

namespace IAP;

/// <summary>Registers the catalogue with the store, and passes the store's answers on to the products.</summary>
public sealed class IAPProvider(IStore store) : IStoreListener
{
    private const string StoreEnvironment = "production";

    private readonly Dictionary<string, ProductConfig> _configsMap = [];
    private UnlockedRewardHandler _unlockedRewardHandler = null!;

    public event Action? OnInitialize;

    /// <summary>The products by id, in the store's order; none until the store has answered, or if it failed.</summary>
    public OrderedDictionary<string, ProductPresenter>? ProductsMap { get; private set; }

    /// <summary>Ends when the catalogue has been handed over, which is before the store answers.</summary>
    public async Task InitializeAsync(UnlockedRewardHandler unlockedRewardHandler)
    {
        // Kept before connecting, because OnInitialized hands it to each presenter.
        _unlockedRewardHandler = unlockedRewardHandler;
        await store.ConnectAsync(StoreEnvironment);
        InitializeProductsPurchase(IAPDataLoader.GetProductsList().Configs);
    }

    public void OnInitialized(IReadOnlyList<StoreProduct> products)
    {
        ProductsMap = [];
        foreach (var product in products)
        {
            // The indexer throws for an id that is not in the catalogue, so the map has to be
            // filled before the store answers.
            var presenter = new ProductPresenter(product, _configsMap[product.Id], store, _unlockedRewardHandler);
            // A repeated id keeps its first presenter.
            ProductsMap.TryAdd(product.Id, presenter);
        }

        Log.Information($"The store is initialised. Store Controller has {products.Count} products");
        // Raised last, so that subscribers find ProductsMap filled.
        OnInitialize?.Invoke();
    }

    public void OnInitializeFailed(StoreFailure reason) => Log.Error(
        $"Error initializing IAP because of {reason}.\r\nShow a message to the player depending on the error.");

    public void ProcessPurchase(StoreProduct product)
    {
        Log.Information($"Successfully purchased {product.Id}");
        if (PresenterOf(product) is { } presenter)
        {
            presenter.GivePlayerOfferResult();
            SendEvents(product);
        }
    }

    public void OnPurchaseFailed(StoreProduct product, StoreFailure reason)
    {
        Log.Information($"Failed to purchase {product.Id} because {reason}");
        PresenterOf(product)?.ReportFailure();
    }

    private static void SendEvents(StoreProduct product)
    {
        AnalyticsManager.PurchaseEvent(product.Id, product.Price, product.CurrencyCode);
        AnalyticsManager.FirstPurchaseEvent();
        // An id that FunnelStepOf does not list gives null and sends no funnel event: diamonds_80
        // sends SH2:GENM08, while an unlisted product sends just the two purchase events above.
        if (FunnelStepOf(product.Id) is { } step)
        {
            AnalyticsManager.FunnelEvent(step);
        }
    }

    private static string? FunnelStepOf(string productId) => productId switch
    {
        "diamonds_80" => "SH2:GENM08",
        "diamonds_500" => "SH2:GENM09",
        "diamonds_1200" => "SH2:GENM10",
        "diamonds_2500" => "SH2:GENM11",
        "diamonds_6500" => "SH2:GENM12",
        "diamonds_14000" => "SH2:GENM13",
        _ => null,
    };

    private void InitializeProductsPurchase(IReadOnlyList<ProductConfig> configs)
    {
        foreach (var config in configs)
        {
            _configsMap.TryAdd(config.Id, config);
        }

        // Registration follows the mapping because OnInitialized looks configs up by id and may be
        // called from here on. A repeated id keeps its first config in the map.
        store.Register([.. configs.Select(config => new StoreListing(config.Id, config.ProductType))], this);
    }

    private ProductPresenter? PresenterOf(StoreProduct product) => ProductsMap?.GetValueOrDefault(product.Id);
}
