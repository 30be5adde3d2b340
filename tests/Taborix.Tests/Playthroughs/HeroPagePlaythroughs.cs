using Player.Configs;
using SessionWeapon.Configs;
using Taborix.Playtest;
using Taborix.Tests.Support;

namespace Taborix.Tests.Playthroughs;

public sealed class HeroPagePlaythroughs : MetaPlaythrough
{
    private PlayerConfig Hero => Tester.Resolve<PlayerConfig>();

    private int Upgrades => Hero.UpgradableStats.Sum(stat => stat.LevelView - 1) + Hero.CheckForPlayerGetPerks();

    [Fact]
    public void EverySpinLandsOnOneUpgradeAndTheButtonsRestMeanwhile()
    {
        Launch(("SoftMoneyData", 220), ("HardMoneyData", 240));
        Tester.OpenPage("Skills");

        foreach (var currency in (string[])["coins", "coins", "gems", "gems", "gems", "gems"])
        {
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
        Play("tap \"Spin for coins\"");

        // Two spins, and the eye laser that comes with the first battle.
        Assert.Equal(3, Upgrades);
    }

    [Fact]
    public void AnItemIsWornOnlyWhenDroppedOnTheHeroAndStaysOn()
    {
        Launch(Saves.AllItems);
        Tester.OpenPage("Stock");

        Play("drag \"Moon Glaive\" 540 60 0.3\nwait 0.5\npress \"Hunting Bow\"\nmove 540 900\nmove \"Weapon slot\"");
        AssertSees("+3");
        Play("release\nwait 0.5");
        AssertSees("13", "Fishing Rod", "Moon Glaive");
        Play("restart\nwait 1");

        Assert.Equal(ItemNameType.Bow, Assert.Single(Tester.Resolve<ItemsCatalog>().SelectedItems).ItemType);
    }
}
