/*
 * Checks the three chests of the shop: one sold singly for gems, one sold by ten, and one had for
 * a video, with coins as the price while its cooldown runs. OpenShop sets the purse and saved
 * values, Play scripts tap and move the clock, and CollectChest takes the rewards of a chest that
 * is already open. Purchases are checked by balance and by the step recorded in Analytics.
 */
using MoneyHandler;
using Player.Configs;
using SessionWeapon.Configs;
using Taborix.Game.UI.Menu;
using Taborix.Playtest;
using Taborix.Tests.Support;
using UI.ChestUI;
using UI.MainMenu.Shop;

namespace Taborix.Tests.Game.UI;

public sealed class ShopChestTests : ShopTest
{
    private const string LastVideoKey = "VideoChestLastTimeBonusSaveKey";

    private LootBoxOfferView VideoTile => Resolve<MainMenuUI>().GetShopPage()!.AdsChestView;

    private bool IsChestOpen => Resolve<LootBoxOpenHandler>().IsOpenLootBox;

    [Theory]
    [InlineData("Buy Epic Chest", 80, "SH2:GENM03")]
    [InlineData("Buy 10 Epic Chests", 700, "SH2:GENM04")]
    public void ChestsAreSoldAgainAndAgainWhileTheGemsLast(string button, int price, string step)
    {
        // One gem short of three purchases: at a price of 80 the purse holds 239, two chests leave
        // 79, and the third tap must fail.
        OpenShop(gems: 3 * price - 1);
        // Located once, so every later tap hits the same spot whatever the screen shows there by
        // then.
        var place = Tester.Locate(button);
        for (var purchase = 0; purchase < 2; purchase++)
        {
            // The second tap of a double click must not pay for a chest that never opens.
            Tester.Tap(place);
            Tester.Tap(place);
            CollectChest();
        }

        Tester.Tap(place);
        Assert.False(IsChestOpen);
        Assert.Equal(price - 1, Gems);
        Assert.Contains(step, Analytics);
    }

    [Theory]
    [InlineData("Buy Epic Chest", 80, "SH2:GENM03")]
    [InlineData("Buy 10 Epic Chests", 700, "SH2:GENM04")]
    public void QuittingBeforeTheChestBurstsCostsNothingAndReportsNoPurchase(string button, int price, string step)
    {
        OpenShop(gems: price);
        // Restarts a tenth of a second after the tap, before the chest bursts; the whole price
        // must be back and no purchase recorded.
        Play($"tap \"{button}\"\nwait 0.1\nrestart\nwait 1");
        Assert.Equal(price, Gems);
        Assert.DoesNotContain(step, Analytics);
    }

    [Fact]
    public void TheVideoChestCoolsDownAcrossRestartsAndIsSoldForCoinsMeanwhile()
    {
        OpenShop(coins: 900);
        Play("tap \"Video chest\"\nwait 6");
        CollectChest();
        Assert.Contains("SH2:GENM02", Analytics);
        // The cooldown is four hours, so just after its start the label reads 3 hours and 59
        // minutes.
        Assert.Equal("free after 03h 59m", VideoTile.Timer!.Text);

        Play("clock +3h\nrestart");
        Tester.OpenPage("Shop");
        Assert.Equal("free after 59m", VideoTile.Timer!.Text);
        var coins = Coins;
        Play("tap \"Video chest\"");
        CollectChest();
        // Accepts a net cost between 1 and 900 coins, so the purchase must cost something but its
        // exact price is not fixed here.
        Assert.InRange(Coins, coins - 900, coins - 1);
        Assert.Contains("SH2:GENM01", Analytics);

        // Three hours passed before the restart, and this fourth one ends the cooldown.
        Play("clock +1h\nuntil \"Collect for free\" 2");
    }

    [Fact]
    public void NeitherACancelledVideoNorAThinWalletTakesTheFreeChestAway()
    {
        OpenShop();
        // Closing the video after a second must give no chest and must not start the cooldown, or
        // the next attempt would fail.
        Play("tap \"Video chest\"\nwait 1\ntap \"Close\"\nwait 3");
        Assert.False(IsChestOpen);

        // A single coin in the purse must not turn the free video offer into a purchase.
        Resolve<LootService>().AddResource(ResourceType.Soft, 1);
        Play("tap \"Video chest\"\nwait 6");
        Assert.True(IsChestOpen);
    }

    [Fact]
    public void AFreeChestGivesItsFixedRewardAndSpendsNoVideo()
    {
        OpenShop();
        VideoTile.SetFree();
        // No wait for a video follows, because CollectChest requires the chest to be open straight
        // after the tap.
        Play("tap \"Video chest\"");
        // The price is restored while the chest is still open, and the reward must remain the
        // fixed one.
        VideoTile.RestorePrice();
        CollectChest();

        Assert.True(Resolve<ItemsCatalog>().IsItemUnlocked(ItemNameType.Bow));
        // The label still offers the chest for free, which shows that no cooldown was started.
        Assert.Equal("Collect for free", VideoTile.Timer!.Text);
    }

    [Fact]
    public void ADateFromTheFutureWithholdsTheVideoForOneCooldownOnly()
    {
        OpenShop(coins: 0, gems: 0, (LastVideoKey, "2999-01-01 00:00:00Z"));
        // A saved time far ahead counts as if the video had just been watched: four hours remain
        // at first, and none after the clock moves by four.
        Play("until \"free after 03h 59m\" 2\nclock +4h\nuntil \"Collect for free\" 2");
    }

    [Theory]
    [InlineData("VideoChest", "15%")]
    [InlineData("SingleChest", "20%")]
    [InlineData("TenChests", "20%")]
    public void TheContentsWindowHasRoomForAllThatAChestMayHold(string tile, string chance)
    {
        OpenShop();
        Play($"tap \"{tile} contents\"\nwait 0.5\nuntil \"{chance}\" 1\ntap \"Close\"\nwait 0.5");
        Assert.False(Tester.Sees("May contain"));
    }

    /// <summary>
    /// Requires an open chest, so callers must first let the video or purchase finish. The closing
    /// wait leaves the shop ready for the next tap.
    /// </summary>
    private void CollectChest()
    {
        Assert.True(IsChestOpen);
        Tester.CollectRewards();
        Play("wait 2");
    }
}
