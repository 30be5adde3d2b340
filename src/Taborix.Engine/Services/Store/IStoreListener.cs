namespace Taborix.Engine.Services;

/// <summary>Hears the store's answers.</summary>
public interface IStoreListener
{
    void OnInitialized(IReadOnlyList<StoreProduct> products);

    void OnInitializeFailed(StoreFailure reason);

    /// <summary>The product has been paid for. Returning confirms the purchase as complete.</summary>
    void ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, StoreFailure reason);
}
