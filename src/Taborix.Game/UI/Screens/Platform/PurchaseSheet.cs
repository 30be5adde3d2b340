/*
 * Acts as the game's store without charging anything: products and prices come from the PriceList,
 * and the player confirms or cancels on a sheet. Register must come first, because answers go to
 * the listener that it stores. Purchase opens the sheet for one product at a time, and the buttons
 * lead to Close, which reports the outcome. Answer delays each report by a frame, so a caller is
 * never called back from inside its own request.
 */
using Taborix.Engine.Services;
using UI.MainMenu.Shop.Treasures;

namespace Taborix.Game.UI.Screens.Platform;

/// <summary>The store of a game that takes no money: it asks, says so, and answers in a later frame.</summary>
public sealed class PurchaseSheet(PriceList prices) : SceneBehaviour, IStore
{
    private const float FadeSeconds = 0.2f;

    private IStoreListener? _listener;
    /// <summary>
    /// The product on the sheet; being set is also what marks a purchase as running.
    /// </summary>
    private StoreProduct? _product;

    public required Popup Window { get; init; }

    public required Image Picture { get; init; }

    public required Label ProductName { get; init; }

    public required Label Price { get; init; }

    public required Button BuyButton { get; init; }

    public required Button CancelButton { get; init; }

    public Task ConnectAsync(string environment) => Task.CompletedTask;

    public void Register(IReadOnlyList<StoreListing> listings, IStoreListener listener)
    {
        _listener = listener;
        // Listings without a price entry are dropped here, which also lets ProductOf index the
        // entries without a check.
        var products = listings.Where(listing => prices.Entries.ContainsKey(listing.Id)).Select(ProductOf).ToList();
        Answer(store => store.OnInitialized(products));
    }

    public void Purchase(StoreProduct product)
    {
        if (_product is not null || !prices.Entries.TryGetValue(product.Id, out var entry))
        {
            // A running purchase takes precedence: the product counts as unavailable only when the
            // sheet is free.
            var reason = _product is null ? StoreFailure.ProductUnavailable : StoreFailure.AnotherPurchaseRunning;
            Answer(store => store.OnPurchaseFailed(product, reason));
            return;
        }

        _product = product;
        Picture.Sprite = StoreIcon.Find(product.Id);
        ProductName.Text = entry.Title;
        Price.Text = product.PriceText;
        Window.Show(FadeSeconds, 0f);
        Window.BlocksPointer = true;
    }

    protected override void OnCreated()
    {
        BuyButton.Clicked += () => Close(isBought: true);
        CancelButton.Clicked += () => Close(isBought: false);
        Window.CloseButton.Clicked += () => Close(isBought: false);
    }

    private StoreProduct ProductOf(StoreListing listing)
    {
        var price = prices.Entries[listing.Id].Price;
        // Two decimals are always written, so a price of 5 with the sign $ ends in 5.00.
        return new StoreProduct(listing.Id, $"{prices.CurrencySign}{price:0.00}", price, prices.CurrencyCode);
    }

    private void Close(bool isBought)
    {
        // A further click while the sheet fades out finds no product and does nothing, so a
        // purchase is answered once.
        if (_product is not { } product)
        {
            return;
        }

        // Cleared before the answer goes out, so the listener can start the next purchase from
        // within it.
        _product = null;
        Window.Hide(FadeSeconds, 0f);
        Answer(isBought
            ? store => store.ProcessPurchase(product)
            : store => store.OnPurchaseFailed(product, StoreFailure.Cancelled));
    }

    private void Answer(Action<IStoreListener> answer)
    {
        // Without a registered listener the answer is dropped.
        if (_listener is { } listener)
        {
            StartRoutine(Helper.WaitFrame(() => answer(listener)));
        }
    }
}
