namespace Taborix.Engine.Services;

/// <summary>Sells products for real money; every answer reaches the listener in a later frame.</summary>
public interface IStore
{
    /// <summary>Starts whatever the store stands on. It must have ended before <see cref="Register"/>.</summary>
    Task ConnectAsync(string environment);

    /// <summary>Hands over the products on sale; the store reports them back in the same order.</summary>
    void Register(IReadOnlyList<StoreListing> listings, IStoreListener listener);

    void Purchase(StoreProduct product);
}
