/*
 * Opens chests directly through LootBoxOpenHandler in a launched game and follows their rewards
 * from the table to the counters and the save. AwaitRewards waits until the rewards are shown, and
 * CollectRewards takes them. Further tests cover the scripted reward, an empty chest and the icons
 * that fly off when rewards are collected.
 */
using MoneyHandler;
using Player.Configs;
using SessionWeapon.Configs;
using Taborix.Engine.Scenes;
using Taborix.Engine.Timing;
using Taborix.Engine.UI;
using Taborix.Engine.Graphics;
using Taborix.Game.Core.Services;
using Taborix.Playtest;
using Taborix.Tests.Support;
using UI.ChestUI;
using UI.ChestUI.ChestConfig;

namespace Taborix.Tests.Game.Meta.Rewards;

public sealed class ChestScreenTests : MetaPlaythrough
{
    private LootBoxOpenHandler Screen => Resolve<LootBoxOpenHandler>();

    /// <summary>
    /// Sums the cards of all cats, so it does not matter which of them a draw picked.
    /// </summary>
    private int Cards => Resolve<SessionWeaponCatalog>().AllSessionWeapons.Sum(cat => cat.CardsAmount);

    [Theory]
    [InlineData("shop-video", 1, 1)]
    [InlineData("shop-ten", 10, 20)]
    public void ADrawnChestOpensByItselfEveryTimeAndGivesWhatItShows(string chest, int count, int draws)
    {
        Launch();
        List<(ResourceType Type, int Amount)> shown = [];
        for (var opening = 0; opening < 2; opening++)
        {
            Screen.OpenChestUI(Chests.Named(chest), count, tutorialData: true);
            Tester.AwaitRewards();
            var rewards = Screen.Table.RewardImages.Select(image => (image.Type, image.Amount)).ToList();
            Assert.Equal(draws, rewards.Count);
            // OrderBy is stable, so this requires ascending types and leaves the order within one
            // type free.
            Assert.Equal(rewards.OrderBy(reward => reward.Type), rewards);
            // Game time stands still while the rewards are on show.
            Assert.Equal(0f, GameTime.Scale);
            shown.AddRange(rewards);

            Tester.CollectRewards();
            AssertCountersAreTrue();
        }

        // Both openings are added up and compared only after a restart, so the balances must have
        // been saved.
        Tester.Restart();
        Tester.Until("PLAY");
        Assert.Equal(shown.Where(reward => reward.Type == ResourceType.Soft).Sum(reward => reward.Amount), Coins);
        Assert.Equal(shown.Where(reward => reward.Type.IsCatCard()).Sum(reward => reward.Amount), Cards);
    }

    [Fact]
    public void TheFixedRewardIsKeptByAPlayerWhoQuitsBeforeCollectingIt()
    {
        Launch();
        // With false the chest gives its scripted reward, the bow, instead of drawing. The player
        // quits at the collect prompt, so the bow must be granted before the tap.
        Screen.OpenChestUI(Chests.Named("shop-video"), 1, tutorialData: false);

        Play("until \"Tap to collect\"\nrestart\nuntil \"PLAY\"");

        Assert.True(Resolve<ItemsCatalog>().IsItemUnlocked(ItemNameType.Bow));
    }

    [Fact]
    public void AChestWithNothingLeftInItStillCloses()
    {
        Launch();
        // Two draws from an empty list; collecting must still close the screen and set time
        // running again.
        var empty = Invent<ChestData>(
            "{ view: Chest2d_Epic, draws: 2, shakeSeconds: 0, spawnDelaySeconds: 0, rewards: [] }");

        Screen.OpenChestUI(empty, 1, tutorialData: true);
        Tester.CollectRewards();

        Assert.Equal(1f, GameTime.Scale);
    }

    [Fact]
    public void ACatsCardFliesOnACardAndNothingElseDoes()
    {
        Launch();
        Screen.OpenChestUI(Chests.Named("shop-ten"), 10, tutorialData: true);
        Tester.AwaitRewards();
        var portraits = Screen.Table.RewardImages.Where(image => image.Type.IsCatCard()).Select(image => image.Sprite);
        var flown = new HashSet<(Sprite? Picture, bool IsOnCard)>();

        Tester.CollectRewards();
        // Samples the icons every 0.1 seconds for three seconds, since one look could miss some of
        // them; the set keeps each combination of picture and card once.
        for (var step = 0; step < 30; step++)
        {
            Tester.Wait(0.1f);
            flown.UnionWith(Tester.Stage.Root.FindAllBelow<FlyResource>()
                .Where(icon => icon.Owner.IsActive)
                .Select(icon => icon.Owner is RewardPicture card
                    ? (card.Image.Sprite, true)
                    : (((Image)icon.Owner).Sprite, false)));
        }

        // Assert.All passes on an empty set, so this makes sure that a card was really seen
        // flying.
        Assert.Contains(flown, look => look.IsOnCard);
        Assert.All(flown, look => Assert.Equal(portraits.Contains(look.Picture), look.IsOnCard));
    }

    [Fact]
    public void TheFirstChestOfARunSendsItsIconsFromTheMiddleOfTheScreen()
    {
        Launch();
        Screen.OpenChestUI(Chests.Named("daily"), 1, tutorialData: true);

        Tester.CollectRewards();

        var icon = Tester.Stage.Root.FindBelow<FlyResource>()!;
        // The icon is looked up right after collecting and may lie up to 300 units from the
        // centre.
        Assert.InRange(Vector2.Distance(icon.Owner.Position.AsVector2(), DesignSpace.Center), 0f, 300f);
    }
}
