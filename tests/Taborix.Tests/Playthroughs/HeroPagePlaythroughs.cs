/*
 * Drives the Skills and Stock pages by script and checks what a veteran's hero gains, wears and is
 * told. Launch adds a test's own entries to the veteran's save and waits for the menu; the scripts
 * then tap or drag, and the results are read from the screen or from the resolved configs. Some
 * tests restart first, so that the totals they compare have been through the save.
 */
using Player.Configs;
using SessionWeapon.Configs;
using Taborix.Playtest;
using Taborix.Tests.Support;

namespace Taborix.Tests.Playthroughs;

public sealed class HeroPagePlaythroughs : MetaPlaythrough
{
    private const int PerksInTheFirstRow = 5;

    private PlayerConfig Hero => Tester.Resolve<PlayerConfig>();

    /// <summary>
    /// A stat at level 1 counts as nothing, so this is the number of levels gained plus the number
    /// of perks held.
    /// </summary>
    private int Upgrades => Hero.UpgradableStats.Sum(stat => stat.LevelView - 1) + Hero.CheckForPlayerGetPerks();

    [Fact]
    public void EverySpinLandsOnOneUpgradeAndTheButtonsRestMeanwhile()
    {
        // The money pays for two spins with coins and four with gems and leaves nothing, so six
        // upgrades and two empty balances prove that no spin was lost or charged twice.
        Launch(("SoftMoneyData", 220), ("HardMoneyData", 240));
        Tester.OpenPage("Skills");

        foreach (var currency in (string[])["coins", "coins", "gems", "gems", "gems", "gems"])
        {
            // The second tap comes while the wheel turns and must do nothing.
            Play($"tap \"Spin for {currency}\"\ntap \"Spin for gems\"");
            Play("until \"Tap to continue\"\nwait 0.5\ntap \"Take upgrade\"");
        }

        Play("restart\nwait 1");
        Assert.Equal((0, 0, 6), (Coins, Gems, Upgrades));
        Assert.InRange(Hero.CheckForPlayerGetPerks(), 1, 5);
    }

    [Fact]
    public void ABattleBegunInMidSpinKeepsTheUpgradeAndLeavesTheWheelUsable()
    {
        Launch(("SoftMoneyData", 220));
        Tester.OpenPage("Skills");

        Play("tap \"Spin for coins\"\ntap \"Map tab\"");
        Tester.StartBattle();
        Core.LoadMenu();
        Tester.OpenPage("Skills");
        // The count is read right after this tap, so the upgrade must be granted as the spin
        // starts, not when the wheel stops.
        Play("tap \"Spin for coins\"");

        // Two spins, and the eye laser that comes with the first battle.
        Assert.Equal(3, Upgrades);
    }

    [Fact]
    public void AnItemIsWornOnlyWhenDroppedOnTheHeroAndStaysOn()
    {
        Launch(Saves.AllItems);
        Tester.OpenPage("Stock");

        // The glaive is let go away from the hero and must not be worn. The bow is held over the
        // slot first, to show its gain before the release: +3 turns 10 into 13.
        Play("drag \"Moon Glaive\" 540 60 0.3\nwait 0.5\npress \"Hunting Bow\"\nmove 540 900\nmove \"Weapon slot\"");
        AssertSees("+3");
        Play("release\nwait 0.5");
        AssertSees("13", "Fishing Rod", "Moon Glaive");
        Play("restart\nwait 1");

        Assert.Equal(ItemNameType.Bow, Assert.Single(Tester.Resolve<ItemsCatalog>().SelectedItems).ItemType);
    }

    [Fact]
    public void ADescriptionNamesOnlyWhatIsStudiedAndEachTapGivesItThreeSecondsAfresh()
    {
        Launch();
        Tester.OpenPage("Skills");
        var locked = Hero.Perks.Take(PerksInTheFirstRow).First(perk => !perk.IsUnlocked);
        var leadership = Hero.UpgradableStats[2];

        Play($"tap \"{locked.Type} perk\"\nwait 0.5");
        AssertSees("Unknown", "Not studied");
        // The second tap comes 2.5 s after the first. Two seconds later the first text must be
        // gone and the second still there; after 1.5 s more, 3.5 s in all, the second has run out
        // too.
        Play("wait 2\ntap \"Wheel tile 3\"\nwait 2");
        Assert.False(Tester.Sees("Not studied"));
        AssertSees(leadership.Name, leadership.Description);
        Play("wait 1.5");
        Assert.False(Tester.Sees(leadership.Description));
    }

    [Fact]
    public void AnItemWonInTheMenuLightsTheStockTabAndTheWornOneShowsWhatItWouldLose()
    {
        Launch();
        var stockBadge = Menu.GetInventoryPage()!.ZoomButton.Notification;
        Tester.Resolve<ItemsCatalog>().UnlockItem(ItemNameType.Bow);
        Assert.True(stockBadge.IsActivateNotification);

        Tester.OpenPage("Stock");
        Play("press \"Hunting Bow\"\nmove 540 900\nmove \"Weapon slot\"\nrelease\nwait 0.5");
        Assert.False(stockBadge.IsActivateNotification);
        Play("press \"Fishing Rod\"\nmove 540 900\nmove \"Weapon slot\"");
        AssertSees("-3");
        Play("release\nwait 0.5");
        Assert.False(Tester.Sees("-3"));
        AssertSees("10", "Hunting Bow");
    }
}
