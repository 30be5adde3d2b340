/*
 * Checks how coins and experience orbs are dropped, fly to the hero and are credited. Drop
 * requests loot at one spot and runs a frame so that the requests become objects on the field.
 * Coins wait for a tap or a call to Collect, whereas orbs set off by themselves. The results are
 * read from the wallet, the hero's experience and the static lists of views, which must be empty
 * again in a new battle.
 */
using Loot;
using MoneyHandler;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.Battle.Loot;

public sealed class PickupTests : SkirmishTest
{
    private static readonly Vector3 Spot = new(0f, 0f, 9f);

    private int Coins => Resolve<LootService>().GetResourceCount(ResourceType.Soft);

    [Fact]
    public void CoinsLieUntilTappedAndAreCreditedWithTheBonusButShownWithout()
    {
        Hero.ReplaceSoftIncomeBonus(1.5f);
        Drop(ResourceType.Soft, 3f, count: 2);
        Tester.Wait(2f);
        Assert.Equal(0, Coins);

        Tester.Tap(OnScreen(Spot));
        Tester.Wait(1f);
        // The bonus is applied to each coin and its fraction dropped: 3 x 1.5 = 4.5 gives 4, twice
        // over makes 8, not 9. The view adds up the bare 2 x 3 = 6.
        Assert.Equal(8, Coins);
        Assert.Equal(6f, Hero.addMoneyToPlayerView.Value);
    }

    [Fact]
    public void ACoinTappedInMidJumpFliesStraightOnAndIsCreditedOnce()
    {
        var coin = Battle.RequestLoot(ResourceType.Soft, 5f, Spot);
        RunFrames(10);
        coin.collectable.Collect(true);
        // The view is kept before the flight ends, so that its last position can be compared with
        // the hero's.
        var view = coin.transform.value;
        Tester.Wait(1f);

        Assert.Equal(5, Coins);
        Assert.True(Vector3.Distance(view.Position, PlaceOf(Hero)) < 0.01f);
    }

    [Fact]
    public void AnOrbIgnoresTapsAndFliesToTheHeroByItself()
    {
        Hero.ReplaceExpBonus(1.5f);
        Drop(ResourceType.Experience, 10f);
        Assert.True(Assert.Single(All(GameMatcher.Collectable)).isCollected);

        Await(() => ExperienceView.ExpObjects.Count == 0);
        Assert.Equal(15f, Hero.experience.current);
    }

    [Fact]
    public void AFullFieldSharesFurtherDropsOutUnlessTheyMayExceedTheLimit()
    {
        Drop(ResourceType.Soft, 8f, count: 17);
        var values = All(GameMatcher.SpawnResource).Select(coin => coin.spawnResource.value);
        // The field holds 16 coins, so the worth of all 17 is shared among them: 17 x 8 / 16 =
        // 8.5.
        Assert.Equal(Enumerable.Repeat(8.5f, 16), values);

        Battle.RequestLoot(ResourceType.Soft, 8f, Spot, spawnOverLimit: true);
        RunFrames(1);
        Assert.Equal(17, MoneyView.MoneyObjects.Count);
    }

    [Fact]
    public void NothingInFlightOutlivesTheBattle()
    {
        var coin = Battle.RequestLoot(ResourceType.Soft, 5f, Spot);
        Drop(ResourceType.Experience, 10f);
        Hit(SpawnEnemy(), 1f);
        // Coin and orb are both on their way when the next battle begins, and neither may be
        // credited there.
        coin.collectable.Collect(true);
        RunFrames(5);

        EnterBattle();
        Tester.Wait(1f);

        Assert.Empty(MoneyView.MoneyObjects.Concat(ExperienceView.ExpObjects));
        Assert.Equal((0, 0f), (Coins, Hero.experience.current));
    }

    private void Drop(ResourceType type, float value, int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Battle.RequestLoot(type, value, Spot);
        }

        RunFrames(1);
    }
}
