/*
 * Tests reward and chest data straight from the content, without playing through the game's
 * screens. A random reward draws its type, amount or item when first read and keeps the result
 * until it is cleared or found unavailable. The other tests check what remains when everything is
 * owned, and which chest has a scripted opening.
 */
using MoneyHandler;
using Player.Configs;
using SessionWeapon.Configs;
using Taborix.Tests.Support;
using UI.ChestUI.ChestConfig;

namespace Taborix.Tests.Game.Meta.Rewards;

public sealed class RewardDataTests : StageTest
{
    [Fact]
    public void WhatIsDrawnStaysUntilItIsCleared()
    {
        var cards = Stage.Content.Load<RewardData>("cards-hoard");
        var seen = new HashSet<(ResourceType Type, int Amount)>();
        for (var i = 0; i < 100; i++)
        {
            var drawn = (cards.Type, cards.Amount);
            // Reading again must give the same draw; only the clearing below lets the next round
            // draw anew.
            Assert.Equal(drawn, (cards.Type, cards.Amount));
            seen.Add(drawn);
            cards.ClearRewardIndexCash();
        }

        // A hundred draws are enough to meet all five card types.
        Assert.Equal(5, seen.DistinctBy(draw => draw.Type).Count());
        Assert.True(seen.DistinctBy(draw => draw.Amount).Count() > 1);
    }

    [Fact]
    public void ARandomItemIsNeverOneThatThePlayerHasGainedSinceItWasDrawn()
    {
        var weapon = Stage.Content.Load<RewardData>("rare-weapon");
        var first = weapon.ItemNameType;
        Assert.Same(weapon.Sprite, weapon.GetSprite());

        ItemsCatalog.Load().UnlockItem(first);

        // The order of these three lines matters. Reading the item still gives the one drawn
        // earlier, though it is now owned; asking IsAvailable replaces it, and only then does the
        // item differ.
        Assert.Equal(first, weapon.ItemNameType);
        Assert.True(weapon.IsAvailable);
        Assert.NotEqual(first, weapon.ItemNameType);
    }

    [Fact]
    public void ExhaustedRewardsGiveNothingAndEveryChestStillHoldsSomething()
    {
        foreach (var item in ItemsCatalog.Load().Items)
        {
            item.UnlockItem();
        }

        foreach (var cat in SessionWeaponCatalog.Load().AllSessionWeapons)
        {
            // The highest possible level leaves no cat in need of cards, so card rewards run out
            // just like items.
            Stage.Preferences.Write($"{cat.Id}_upgradeLevel", int.MaxValue);
        }

        (string, string)[] exhausted = [("cards-1", "icons/card-random"), ("rare-armor", "icons/random-armor")];
        foreach (var (name, picture) in exhausted)
        {
            var reward = Stage.Content.Load<RewardData>(name);
            Assert.Equal((ResourceType.NoReward, ItemNameType.Nothing), (reward.Type, reward.ItemNameType));
            // An exhausted reward still has a picture, the general one for its kind.
            Assert.Equal((picture, picture), (reward.Sprite.Name, reward.GetSprite().Name));
        }

        foreach (var chest in Stage.Content.LoadEntries<ChestData>())
        {
            Assert.NotEmpty(chest.RewardChanceList);
            // Chests leave exhausted entries out of their list, and what remains must not be
            // empty.
            Assert.DoesNotContain(chest.RewardChanceList, entry => entry.Data.Type == ResourceType.NoReward);
        }
    }

    [Fact]
    public void OnlyTheVideoChestHasAScriptedOpening()
    {
        var video = Stage.Content.Load<ChestData>("shop-video");
        var gift = Stage.Content.Load<RewardData>("gems-1");
        Assert.Equal(ItemNameType.Bow, Assert.Single(video.NotRandomRewardChanceList).Data.ItemNameType);
        Assert.Equal(1, video.AmountReward);

        video.SetNotRandomRewardData(gift);

        // The new reward replaces the bow instead of joining it, so the list still has one entry.
        Assert.Same(gift, Assert.Single(video.NotRandomRewardChanceList).Data);
        // For every other chest both lists hold the same entries, so a scripted opening has no
        // reward of its own.
        Assert.All(
            Stage.Content.LoadEntries<ChestData>().Except([video]),
            chest => Assert.Equal(chest.RewardChanceList, chest.NotRandomRewardChanceList));
    }
}
