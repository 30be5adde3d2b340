/*
 * Runs the game with a store that lacks one product, and checks that only the trail offer
 * disappears while other offers and gem packs still work. StoreWithout stands in for the real
 * store through the playtest settings.
 */
using Taborix.Engine.Services;
using Taborix.Playtest;

namespace Taborix.Tests.Game.Meta.Offers;

public sealed class MissingProductTests()
    : OfferTest(new PlaytestSettings { AdaptServices = host => host with { Store = new StoreWithout("trail_gems") } })
{
    [Fact]
    public void OnlyTheOfferThatNeedsTheProductIsLeftOut()
    {
        Start();
        Assert.False(Tester.Sees("Trail"));
        Assert.True(Tester.Sees("Starter"));

        Tester.OpenPage("Shop");
        ScrollToTheEnd();
        Tap("Gem pack 1");
        Assert.Equal(80, Gems);
    }

    /// <summary>Sells every product but one, without asking.</summary>
    private sealed class StoreWithout(string missingId) : IStore
    {
        private IStoreListener? _listener;

        public Task ConnectAsync(string environment) => Task.CompletedTask;

        public void Register(IReadOnlyList<StoreListing> listings, IStoreListener listener)
        {
            _listener = listener;
            // The missing id is dropped before the listener hears of the products, so the game
            // sees it as never offered.
            var sold = listings.Where(listing => listing.Id != missingId);
            listener.OnInitialized([.. sold.Select(listing => new StoreProduct(listing.Id, "$1.00", 1m, "USD"))]);
        }

        /// <summary>
        /// Completes at once with no dialog, which is why the test taps the pack without "Buy";
        /// before Register it does nothing.
        /// </summary>
        public void Purchase(StoreProduct product) => _listener?.ProcessPurchase(product);
    }
}
