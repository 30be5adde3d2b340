/*
 * Grants rewards through UnlockedRewardHandler in a launched game and compares the balances with
 * the counters on screen. Balances change at once, while the counters follow as icons fly to them,
 * so the tests also interrupt flights and mix in rewards that have no counter.
 */
using MoneyHandler;
using Taborix.Tests.Support;
using UI.ChestUI.ChestConfig;
using UI.MainMenu.UnlockedScreens;

namespace Taborix.Tests.Game.Meta.Rewards;

public sealed class RewardGrantingTests : MetaPlaythrough
{
    /// <summary>
    /// xUnit creates a new instance for each case, so each starts in a freshly launched game.
    /// </summary>
    public RewardGrantingTests() => Launch();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatWasDrawnIsGrantedAndReachesTheCountersExactlyOnce(bool updateView)
    {
        var (gems, coins, moreCoins) = (Reward("gems-hoard"), Reward("coins-hoard"), Reward("coins-5"));
        // Reading the amounts fixes the random draws before the grant, which then has to pay
        // exactly these.
        var shown = (coins.Amount + moreCoins.Amount, gems.Amount);

        Resolve<UnlockedRewardHandler>().AddReward([gems, coins, moreCoins], needAnimate: true, updateView);

        Assert.Equal(shown, (Coins, Gems));
        Assert.True(Resolve<MoneyUi>().TryGetElement(ResourceType.Soft, out var counter));
        // The coins are already in the balance here, but the counter has yet to catch up.
        Assert.Equal(0, counter.CurrentResourceCount);
        AssertCountersAreTrue();
    }

    [Fact]
    public void AFlightThatIsCutShortLeavesNoCounterBehind()
    {
        Grant(Reward("coins-1"), Reward("gems-1"));
        // The next grant arrives while the first icons are still in flight.
        Tester.Wait(0.1f);
        Grant(Reward("cards-1"));

        Assert.NotEqual(0, Gems);
        AssertCountersAreTrue();
    }

    [Fact]
    public void RewardsWithNowhereToGoDoNotHoldUpTheRest()
    {
        var key = Tester.Stage.Content.LoadEntries<RewardData>("goals").First(r => r.Type == ResourceType.DailyKey);

        // The gems come last, so they arrive only if the rewards before them do not block the
        // queue.
        Grant(Reward("cat-level"), Reward("boss/wisdom"), key, Reward("gems-1"));

        Assert.Equal(key.Amount, Balance(ResourceType.DailyKey));
        Assert.NotEqual(0, Gems);
        AssertCountersAreTrue();
    }

    private RewardData Reward(string name) => Tester.Stage.Content.Load<RewardData>(name);

    private void Grant(params RewardData[] rewards) =>
        Resolve<UnlockedRewardHandler>().AddReward(rewards, needAnimate: true, updateView: false);
}
