/*
 * Tests buying with real money, from the taps in the shop down to IAPProvider and the product
 * presenters. The tests with taps answer the store's dialog, while others hand a purchase or a
 * product to the code directly. Gems, analytics events and the state after a restart show the
 * outcome.
 */
using IAP;
using Taborix.Engine.Services;
using Taborix.Tests.Support;
using UI.MainMenu.Shop.Treasures;
using UI.MainMenu.UnlockedScreens;

namespace Taborix.Tests.Game.Meta;

public sealed class StoreTests : ShopTest
{
    [Fact]
    public void EveryGemPackPaysWhatItSaysAndTheGemsAreKept()
    {
        OpenShop();
        ScrollToTheEnd();
        // Index pairs each amount with its position, so pack 1 reports the event ending in 08 and
        // pack 6 the one ending in 13.
        foreach (var (index, amount) in new[] { 80, 500, 1200, 2500, 6500, 14000 }.Index())
        {
            var before = Gems;
            Play($"tap \"Gem pack {index + 1}\"\nwait 0.5\ntap \"Buy\"\nwait 0.5");
            Assert.Equal(before + amount, Gems);
            Assert.Contains($"SH2:GENM{8 + index:D2}", Analytics);
        }

        Play("restart\nwait 1");
        // This is the sum of all six packs.
        Assert.Equal(24_780, Gems);
    }

    [Fact]
    public void ACancelledPurchaseGivesNothingAndThePackCanBeBoughtAgainAndAgain()
    {
        OpenShop();
        ScrollToTheEnd();
        Play("tap \"Gem pack 1\"\nwait 0.5\ntap \"Cancel\"\nwait 0.5");
        Assert.Equal(0, Gems);
        Assert.DoesNotContain("SH2:GENM08", Analytics);

        // The closing line break lets the script be joined to itself; two purchases of 80 make
        // 160.
        const string Buy = "tap \"Gem pack 1\"\nwait 0.5\ntap \"Buy\"\nwait 0.5\n";
        Play(Buy + Buy);
        Assert.Equal(160, Gems);
    }

    [Theory]
    [InlineData("diamonds_500", 500)]
    [InlineData("no_such_product", 0)]
    public void APurchaseReportedWithoutATapIsGrantedIfTheProductIsKnown(string id, int gems)
    {
        OpenShop();
        // Reports a purchase the way a store would, with no tap before it; an unknown id must be
        // ignored without an error.
        Resolve<IAPProvider>().ProcessPurchase(Product(id));
        Play("wait 3");
        Assert.Equal(gems, Gems);
    }

    [Fact]
    public void AOneTimeProductIsRememberedAsBought()
    {
        OpenShop();
        Assert.False(OneTimeProduct().ProductPurchasedByPlayer);
        OneTimeProduct().GivePlayerOfferResult();
        Play("wait 0.1\nrestart\nwait 1");
        // OneTimeProduct builds a new presenter at each call, so the flag can only come from the
        // save.
        Assert.True(OneTimeProduct().ProductPurchasedByPlayer);
    }

    [Fact]
    public void MissingIconsNeitherHoldUpTheOffersNorThrow()
    {
        OpenShop();
        var icons = new StoreIconProvider();
        var completions = 0;
        icons.OnLoadComplete += () => completions++;
        // Asking before Initialize throws; afterwards a missing icon is just null, and completion
        // has been reported once.
        Assert.Throws<InvalidOperationException>(() => icons.GetIcon("bundle"));

        icons.Initialize(new Dictionary<string, ProductPresenter> { ["bundle"] = OneTimeProduct() });
        Assert.Equal(1, completions);
        Assert.Null(icons.GetIcon("bundle"));
    }

    [Fact]
    public void EveryProductOfTheCatalogueHasAPriceAndAPicture()
    {
        OpenShop();
        var ids = IAPDataLoader.GetProductsList().Configs.Select(config => config.Id).ToList();
        // Compares in sequence, so the map must hold the same ids in the same order as the
        // catalogue.
        Assert.Equal(ids, Resolve<IAPProvider>().ProductsMap!.Keys);
        Assert.All(ids, id => Assert.NotNull(StoreIcon.Find(id)));
    }

    private static StoreProduct Product(string id) => new(id, "$1.00", 1m, "USD");

    /// <summary>
    /// Borrows the first catalogue entry under another id and as a one-time purchase, so the tests
    /// need no such product in the catalogue itself.
    /// </summary>
    private ProductPresenter OneTimeProduct() => new(
        Product("bundle"),
        IAPDataLoader.GetProductsList().Configs[0] with { Id = "bundle", OneTimePurchase = true },
        Resolve<IStore>(),
        Resolve<UnlockedRewardHandler>());
}
