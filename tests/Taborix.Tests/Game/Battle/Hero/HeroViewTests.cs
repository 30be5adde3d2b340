/*
 * Checks what the player sees of the hero: the text for collected coins, the worn items and the
 * range circle. Changes go in through components or requests, and the results are read from the
 * screen or from the view attached to the hero's entity.
 */
using MoneyHandler;
using Player;
using Player.Configs;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.Battle.Hero;

public sealed class HeroViewTests : TrainingGroundTest
{
    private static PlayerView View => (PlayerView)Hero.viewObject.value;

    [Fact]
    public void CoinsPickedUpTogetherAreSummedAndLaterOnesStartAgain()
    {
        // The soft coins add up to 2.5 + 3.5 = 6, and the skulls picked up between them neither
        // join the sum nor break it.
        PickUp(2.5f, ResourceType.Soft);
        PickUp(40f, ResourceType.Skulls);
        PickUp(3.5f, ResourceType.Soft);
        Assert.True(Tester.Sees("Money + 6"));

        Tester.Wait(1f);
        Assert.False(Tester.Sees("Money + 6"));

        PickUp(1f, ResourceType.Soft);
        Assert.True(Tester.Sees("Money + 1"));
    }

    [Fact]
    public void AnOutfitTakesThePlaceOfTheBareLook()
    {
        Assert.Equal([ItemNameType.Nothing, ItemNameType.FishingRod], Shown());

        Wear(ItemNameType.Panda);

        // The bare look is an item of its own, Nothing, which must be hidden while an outfit is
        // worn.
        Assert.DoesNotContain(ItemNameType.Nothing, Shown());
    }

    [Fact]
    public void AnotherCircleIsShownForFiveSecondsAndThenHisOwnAgain()
    {
        var manager = Battle.RequireDefenceAreaManager();
        var other = AddDummy(5f, 0f).hashCode.value;
        Assert.True(View.AttackDistanceArea.IsActive);
        Assert.Equal(Hero.attackDistance.value * 1.84f, View.AttackDistanceArea.Scale.X, 0.001f);

        Battle.CreateEntity().AddClickToShowDefenceArea(other);
        Tester.Wait(4.9f);
        Assert.Equal(other, manager.defenceAreaManager.showHash);

        // Switching his circle off by hand means that only the return to it after five seconds can
        // make the last check pass.
        View.AttackDistanceArea.SetActive(false);
        Tester.Wait(0.2f);
        Assert.True(View.AttackDistanceArea.IsActive);
    }

    private static List<ItemNameType> Shown() =>
        [.. View.PlayerItems.Views.Where(item => item.Owner.IsActive).Select(item => item.ItemType)];

    private void PickUp(float value, ResourceType type)
    {
        Hero.ReplaceAddMoneyToPlayerView(value, type);
        Tester.Wait(0.2f);
    }
}
