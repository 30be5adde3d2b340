namespace Taborix.Engine.Services;

/// <summary>Whether a product can be bought again and again, or is owned for good.</summary>
public enum ProductKind
{
    Consumable,
    Permanent,
}

/// <summary>Why the store could not start, or a purchase did not come about.</summary>
public enum StoreFailure
{
    ProductUnavailable,
    AnotherPurchaseRunning,
    Cancelled,
}

/// <summary>A product that the game wants to have on sale.</summary>
public sealed record StoreListing(string Id, ProductKind Kind);

/// <summary>A product as the store sells it, with its price in the currency of the given ISO code.</summary>
public sealed record StoreProduct(string Id, string PriceText, decimal Price, string CurrencyCode);
