/*
 * Starts the game with a store that fails, and checks that the menu and shop still work without
 * offers or sales. BrokenStore fails either while connecting or while registering products.
 * FailingStoreGame is an OfferTest used as an object, so the test can read the logged errors
 * itself before going on.
 */
using Taborix.Engine.Services;
using Taborix.Playtest;

namespace Taborix.Tests.Game.Meta.Offers;

public sealed class FailedStoreTests
{
    [Theory]
    [InlineData(false, "Error initializing IAP because of StoreUnavailable.")]
    [InlineData(true, "A task failed")]
    public void AStoreThatCannotStartLeavesAPlayableGameWithoutOffers(bool connectionFails, string error)
    {
        using var game = new FailingStoreGame(new BrokenStore(connectionFails));
        game.StartInTheMenu();
        Assert.Contains(game.Errors, logged => logged.Contains(error, StringComparison.Ordinal));
        // The error has to be checked before this call and cleared before the taps below, which
        // would otherwise fail the test on it.
        game.ForgetErrors();

        Assert.False(game.Sees("Starter"));
        Assert.False(game.Sees("Trail"));
        game.OpenShopAndTap("Gem pack 1");
        Assert.False(game.Sees("Buy"));
        Assert.Equal(0, game.Gems);
    }

    /// <summary>A store that either cannot be reached or reaches nothing.</summary>
    private sealed class BrokenStore(bool connectionFails) : IStore
    {
        /// <summary>
        /// With true the task is faulted here; with false the connection succeeds and Register
        /// reports the failure at once.
        /// </summary>
        public Task ConnectAsync(string environment) =>
            connectionFails ? Task.FromException(new IOException("no connection")) : Task.CompletedTask;

        public void Register(IReadOnlyList<StoreListing> listings, IStoreListener listener) =>
            listener.OnInitializeFailed(StoreFailure.StoreUnavailable);

        /// <summary>
        /// No product is ever reported, so a purchase that got this far would throw instead of
        /// passing unnoticed.
        /// </summary>
        public void Purchase(StoreProduct product) => throw new InvalidOperationException("nothing is on sale");
    }

    /// <summary>The game on a veteran's save, looked at before any step fails the test on the store's error.</summary>
    private sealed class FailingStoreGame(IStore store) : OfferTest(
        new PlaytestSettings { AdaptServices = host => host with { Store = store } })
    {
        public IReadOnlyList<string> Errors => Tester.Errors;

        // Takes the place of Start and waits through Tester directly, leaving the logged error for
        // the test to inspect.
        public void StartInTheMenu()
        {
            Tester.WriteSave(Saves.Veteran);
            Tester.Until("PLAY");
            Tester.Wait(2.5f);
        }

        public void ForgetErrors() => Tester.ForgetErrors();

        public bool Sees(string text) => Tester.Sees(text);

        // Hides the inherited property with a public one, so that the enclosing test class can
        // read it.
        public new int Gems => base.Gems;

        /// <summary>The gem packs stay as they were built, with no price and a dead button.</summary>
        public void OpenShopAndTap(string target)
        {
            Tester.OpenPage("Shop");
            ScrollToTheEnd();
            Tap(target);
        }
    }
}
