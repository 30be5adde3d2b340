/*
 * Checks coin packs, card packs and the scrolling of the shop page. Each test opens the shop with
 * a chosen purse, scrolls to the section it needs and taps through Play scripts or Tester.
 * Balances, the total of Cards over the whole catalogue and ScrollPosition give the results. A
 * pack must be scrolled into view before it is tapped.
 */
using MoneyHandler;
using SessionWeapon.Configs;
using Taborix.Game.Core.Services;
using Taborix.Game.UI.Menu;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.UI;

public sealed class ShopPackTests : ShopTest
{
    private int Cards => Resolve<SessionWeaponCatalog>().AllSessionWeapons.Sum(cat => cat.CardsData.CardsAmount);

    private float ScrollPosition => Resolve<MainMenuUI>().GetShopPage()!.ScrollRect.ScrollPosition;

    [Theory]
    [InlineData("Pocketful", 60, 1200, "SH2:GENM05")]
    [InlineData("Sackful", 240, 5760, "SH2:GENM06")]
    [InlineData("Barrelful", 600, 17280, "SH2:GENM07")]
    public void ACoinPackIsSoldWhileTheGemsLastAndItsCoinsReachTheCounter(
        string pack, int price, int coins, string step)
    {
        // One gem short of two packs: at 60 the purse holds 119, so the second tap fails and 59
        // remain.
        OpenShop(coins: 1, gems: 2 * price - 1);
        ScrollToTheEnd();
        var button = Tester.Locate(pack);
        Tester.Tap(button);
        Tester.Tap(button);
        // The counter must show the new total in short form, including the one coin held at the
        // start.
        Play($"wait 4\nuntil \"{(coins + 1).ToShortString()}\" 1");

        Assert.Equal((coins + 1, price - 1), (Coins, Gems));
        Assert.Contains(step, Analytics);
    }

    [Fact]
    public void CardPacksAreHadForCoinsGemsOrAVideoWatchedToItsEnd()
    {
        OpenShop(coins: 1000, gems: 120);
        ScrollToTheCards();
        Play("tap \"Lucky Hand\"\ntap \"Full Deck\"\nwait 4");
        Assert.Equal((0, 0, 38), (Coins, Gems, Cards));

        // A video closed early leaves the 38 cards as they were; the one watched to its end below
        // adds 2.
        Play("tap \"Sneak Peek\"\nwait 1\ntap \"Close\"\nwait 3");
        Assert.Equal(38, Cards);

        Play("tap \"Sneak Peek\"\nwait 8");
        Assert.Equal(40, Cards);
    }

    [Fact]
    public void CardsThatNoCatCanUseAreNotChargedFor()
    {
        OpenShop();
        var levels = Resolve<SessionWeaponCatalog>().AllSessionWeapons.Select(cat => $"{cat.Id}_upgradeLevel").ToList();
        // The first launch only supplies the catalogue's ids. The game must quit before the second
        // launch can start with each cat's level set to 999.
        Tester.Quit();
        OpenShop(coins: 0, gems: 120, [.. levels.Select(key => (key, (object)999))]);
        ScrollToTheCards();
        Play("tap \"Full Deck\"\nwait 1");
        Assert.Equal(120, Gems);
    }

    [Fact]
    public void TheCountersLeadToTheirSectionsAndTheTabToTheTop()
    {
        // The saved flag marks the one-time offer as used, so the tap on the gem counter below
        // goes to the shop section.
        OpenShop(coins: 0, gems: 0, ("OpenShopButton_OpenOfferClick", 1));
        Play($"tap \"Get {ResourceType.Soft}\"\nwait 0.1");
        Assert.Equal(0.05f, ScrollPosition, 0.001f);
        Assert.True(Tester.Sees("Barrelful"));

        Play("tap \"Map tab\"\nwait 1\ntap \"Get Hard\"\nwait 1");
        Assert.Equal(0.07f, ScrollPosition, 0.001f);
        Assert.True(Tester.Sees("Gem pack 1"));

        Play("tap \"Map tab\"\nwait 1\ntap \"Shop tab\"\nwait 1");
        // Position 1 is the top of the page; the coin and gem sections at 0.05 and 0.07 lie near
        // its end.
        Assert.Equal(1f, ScrollPosition);
    }

    private void ScrollToTheCards() => Play("drag 540 500 540 1100 2\nwait 1");
}
