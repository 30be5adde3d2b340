/*
 * Tests the luck bonus, which adds an extra share to rewards already won. Some tests call
 * LuckyScreen directly, while others reach it through a chest or a lost battle. The luck level and
 * a guaranteed hit come from the save written at launch, and the bonus is checked against balances
 * and counters.
 */
using MoneyHandler;
using Taborix.Playtest;
using Taborix.Tests.Support;
using UI.ChestUI;
using UI.ChestUI.ChestConfig;
using UI.Windows.Screens;

namespace Taborix.Tests.Game.Meta.Rewards;

public sealed class LuckyScreenTests : MetaPlaythrough
{
    private LuckyScreen Lucky => Resolve<LuckyScreen>();

    /// <summary>
    /// The purse holds 8 coins: level 20 adds all 8, level 1 adds a fraction rounded up to 1, and
    /// level 0 adds nothing.
    /// </summary>
    [Theory]
    [InlineData("boss/purse", 1, 1)]
    [InlineData("boss/purse", 20, 8)]
    [InlineData("boss/purse", 0, 0)]
    [InlineData("boss/wisdom", 20, 0)]
    [InlineData("bow", 20, 0)]
    public void TheBonusIsRoundedUpAndSparesExperienceAndItems(string reward, int luckLevel, int bonus)
    {
        Launch((Chests.DoublingLuck.Key, luckLevel), Chests.LuckGuaranteed);

        Assert.Equal(bonus > 0, Lucky.CheckLucky([Shown(reward)]));

        // CheckLucky pays only the bonus and not the purse, so the balance equals the bonus alone.
        Assert.Equal(bonus, Coins);
        Assert.False(Lucky.GuaranteeLucky);
    }

    [Fact]
    public void GemsGetABonusOneTimeInTenAndNothingDoesWhileLuckIsOff()
    {
        Launch(Chests.DoublingLuck, Chests.LuckGuaranteed);
        var gems = Shown("gems-1");

        Lucky.DisableLucky();
        Assert.False(Lucky.CheckLucky([Shown("boss/purse")]));

        Lucky.EnableLucky();
        Lucky.CheckLucky(Enumerable.Repeat(gems, 300));
        // At one in ten, 300 tries give about 30 hits with a deviation of about 5, so the range
        // spans nearly three deviations either way.
        Assert.InRange(Gems / gems.Amount, 15, 45);
    }

    [Fact]
    public void ABonusOnAChestLeavesTheCountersTrue()
    {
        Launch(Chests.DoublingLuck, Chests.LuckGuaranteed);
        var chests = Resolve<LootBoxOpenHandler>();
        chests.OpenChestUI(Chests.Named("shop-ten"), 10, tutorialData: true);

        Tester.Until("Lucky!");
        // The drawn coins are added up before collecting; the bonus then doubles them.
        var drawn = chests.Table.RewardImages.Sum(image => image.Type == ResourceType.Soft ? image.Amount : 0);
        Tester.CollectRewards();

        Assert.Equal(2 * drawn, Coins);
        AssertCountersAreTrue();
    }

    [Fact]
    public void ABonusOnAResultLandsOnceHoweverOftenItIsCollected()
    {
        EndABattleWithLuck(coins: 321);
        Play("until \"Collect bonus\"\nwait 1");
        // The place is kept because later taps must land there even if the button has gone.
        var button = Tester.Locate("Collect bonus");

        for (var taps = 0; taps < 3; taps++)
        {
            Tester.Tap(button);
        }

        Tester.Until("Tap to continue");
        // The 321 coins won and an equal bonus make 642, however many taps there were.
        AssertSees("642", "321");
        Assert.Equal(642, Coins);
        AssertCountersAreTrue();
    }

    [Fact]
    public void LeavingTheBattleBeforeTheBonusIsShownKeepsItAndLeavesTheMenuFree()
    {
        EndABattleWithLuck(coins: 321);
        // The bonus is booked before its screen appears, so waiting for the balance lets the test
        // leave in between.
        Assert.True(Tester.WaitFor(() => Coins == 642));

        Core.LoadMenu();
        Tester.Wait(4f);

        Assert.False(Tester.Sees("Lucky!"));
        AssertCountersAreTrue();
        // Starting a battle shows that nothing is left blocking the menu.
        Tester.StartBattle();
    }

    [Fact]
    public void PresentsAreShownWithoutBeingGrantedAndCloseOnce()
    {
        Launch();
        var closings = 0;
        Lucky.InvokeTutorialLucky([Tester.Stage.Content.Load<RewardData>("boss/purse")], () => closings++);
        Play("until \"+8\"\nwait 1");
        var button = Tester.Locate("Collect bonus");

        Tester.Tap(button);
        Tester.Tap(button);
        Tester.Wait(0.5f);

        // Two taps call the callback once, and the coins on show are not paid out.
        Assert.Equal((1, 0), (closings, Coins));
    }

    private LootBoxRewardImage Shown(string reward) => new(Tester.Stage.Content.Load<RewardData>(reward), side: 100f);

    private void EndABattleWithLuck(int coins)
    {
        Launch(Chests.DoublingLuck, Chests.LuckGuaranteed);
        Tester.StartBattle();
        Resolve<LootService>().AddResource(ResourceType.Soft, coins);
        // Ends the battle through a defeat entity, so nothing has to be fought.
        Contexts.sharedInstance.game.CreateEntity().isDefeatGame = true;
    }
}
