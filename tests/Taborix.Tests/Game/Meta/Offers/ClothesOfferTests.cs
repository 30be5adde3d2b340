/*
 * Covers the Shogun set, whose items are sold in order and whose collection reward is paid once
 * all three are owned. The tests set the gem balance and unlock states in the save, open the offer
 * and tap its buttons. Others follow what happens when gems run short, and check the text of item
 * stats.
 */
using Player.Configs;
using PlayerOffers;
using Taborix.Engine.Content;
using UI.ChestUI.ChestConfig;
using UI.MainMenu.UnlockedScreens;

namespace Taborix.Tests.Game.Meta.Offers;

public sealed class ClothesOfferTests : OfferTest
{
    private const string Offer = "Shogun";
    private const string RewardButton = "Collection reward";

    [Fact]
    public void TheSetIsBoughtInOrderAndItsRewardWaitsAcrossARestartAndIsPaidOnce()
    {
        Start(gems: 1400);
        Tap(Offer);
        // Item 3 cannot be had before the first two, so this tap must leave the glaive locked.
        Tap("Buy item 3");
        Assert.False(Owns(ItemNameType.Glaive));

        Tap("Buy item 1");
        Tap("Buy item 2");
        Assert.True(Tester.Sees("2/3"));
        Tap("Free");
        Assert.True(Owns(ItemNameType.Glaive));

        Restart();
        Tap(Offer);
        Assert.False(Tester.Sees("Buy item 1"));
        Tap(RewardButton);
        // Items 1 and 2 cost 1350 of the 1400 gems, which leaves 50; the third was free and the
        // reward adds 250.
        Assert.Equal(50 + 250, Gems);

        Restart();
        Assert.True(Tester.Sees($"{Offer} completed"));
        Tap(Offer);
        Assert.False(Tester.Sees(RewardButton));
        Assert.False(Tester.Sees("Ends in 06d 23h"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ItemsFromElsewhereCompleteTheCollection(bool lastComesWhileRunning)
    {
        // The glaive is either unlocked in the save already or granted after the start, so the
        // collection has to count both.
        var glaive = ("UnlockStateglaive", lastComesWhileRunning ? 0 : 1);
        Start(0, ("UnlockStateshogun", 1), ("UnlockStateshogun-head", 1), glaive);
        if (lastComesWhileRunning)
        {
            Resolve<UnlockedRewardHandler>().AddReward(ContentLibrary.Current.Load<RewardData>("offers/glaive"), false);
        }

        Tap(Offer);
        Tap(RewardButton);

        Assert.Equal(250, Gems);
    }

    [Theory]
    [InlineData(0, 0, "Gem Rush")]
    [InlineData(1, 0, "Gem pack 1")]
    [InlineData(0, 1, "Gem pack 1")]
    public void AnItemThatIsTooDearLeadsToTheGems(int hasAskedBefore, int isSoldOut, string seen)
    {
        // The player is one gem short of the price of 450. The first request opens the gem offer;
        // if one was made before, or that offer is sold out, the shop's packs appear instead.
        Start(449, ("OpenShopButton_OpenOfferClick", hasAskedBefore), ("GemsOfferOfferCompletedStatus", isSoldOut));
        Tap(Offer);

        Play("tap \"450\"\nwait 1.5");

        Assert.Equal(449, Gems);
        Assert.False(Tester.Sees("Shogun Set"));
        Assert.True(Tester.Sees(seen), Tester.Look());
    }

    [Fact]
    public void TheTooltipListsAnItemsStatsButNotItsReach()
    {
        Start();
        Tap(Offer);

        Tap("About item 3");
        Assert.True(Tester.Sees("Damage +26") && Tester.Sees("CritChance +5%"));
        Assert.DoesNotContain("AttackDistance", Tester.Look());

        Tap("Close tooltip");
        Assert.False(Tester.Sees("Damage +26"));
    }

    /// <summary>
    /// Damage keeps its fraction, while 0.125 turns into 12.5 percent and shows as 12, and a radius
    /// of 3.4 shows as 3.
    /// </summary>
    [Theory]
    [InlineData(StatType.Damage, 12.5f, "Damage +12.5")]
    [InlineData(StatType.CritChance, 0.125f, "CritChance +12%")]
    [InlineData(StatType.Radius, 3.4f, "Radius +3")]
    public void AStatLineRoundsAllButDamage(StatType stat, float value, string line) =>
        Assert.Equal(line, ItemOfferPlank.FormatAdditionalText(value, stat));
}
