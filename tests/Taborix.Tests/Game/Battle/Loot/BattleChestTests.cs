/*
 * Follows chests, capsules and level rewards from their drop in a battle to what the player gets,
 * including what a restart or the end of the battle must clear away. Most tests put a chest at
 * Place, tap it there with TapChest, knock it open and collect the rewards. OnTheField then tells
 * which chests still lie about, IsChestOpen whether one is being opened. Game time stands still
 * while a chest is open, so several tests also check that its scale returns to 1.
 */
using Achievements.Events;
using Loot;
using MoneyHandler;
using Taborix.Engine.Timing;
using Taborix.Playtest;
using Taborix.Tests.Support;
using UI.ChestUI;
using UI.ChestUI.ChestConfig;
using UI.MainMenu.UnlockedScreens;

namespace Taborix.Tests.Game.Battle.Loot;

public sealed class BattleChestTests : SkirmishTest
{
    /// <summary>
    /// PassChances counts in this unit. A timed chest must not come before 0.95 of it has passed.
    /// </summary>
    private const float ChanceSeconds = 150f;

    private static readonly Vector3 Place = new(0f, 0f, -11f);

    private static IReadOnlyList<GameEntity> OnTheField =>
        All(GameMatcher.AllOf(GameMatcher.LootBoxData, GameMatcher.Collectable));

    private bool IsChestOpen => Resolve<LootBoxOpenHandler>().IsOpenLootBox;

    [Fact]
    public void OneTapOpensOneOfTwoChestsAndTheOtherWaitsForItsTurn()
    {
        var opened = Record<OpenBattleLootBox>();
        Tester.DropChest(Place);
        Tester.DropChest(Place);

        TapChest();
        // The second tap falls on the same spot while the first chest is opening, and must not
        // open the other one lying there.
        TapChest();
        // Two knocks are not enough, however long the wait; the third one below brings up the
        // rewards.
        Tester.Knock(2);
        Tester.Wait(4f);
        Assert.False(Tester.Sees("Tap to collect"));
        Assert.Equal(0f, GameTime.Scale);
        Tester.Knock(1);
        Tester.CollectRewards();
        Assert.Equal((1, 1, 1f), (opened.Count, OnTheField.Count, GameTime.Scale));

        TapChest();
        Tester.Knock();
        Tester.CollectRewards();
        Assert.Equal((2, 0), (opened.Count, OnTheField.Count));
        AssertCountersAreTrue();
    }

    [Fact]
    public void AChestAmongABossesOtherDropsHoldsWhatHisOwnWould()
    {
        var boss = SpawnBoss();
        var chest = boss.lootBoxData.ChestData;
        // With his own chest chance at zero, the chest can come only from the reward list. It must
        // still hold the ChestData he carried, which is why that is read beforehand.
        boss.lootBoxData.chanceSpawn = 0f;
        boss.ReplaceRewardList(1f, 1, [new(Invent<RewardData>("{ type: LootBox, name: Chest, sprite: blank }"), 1f)]);

        Hit(boss, boss.health.value);

        Await(() => OnTheField.Count > 0);
        Assert.Same(chest, OnTheField[0].lootBoxData.ChestData);
    }

    [Fact]
    public void ATimedChestComesOneAtATimeAndGoesWithTheBattle()
    {
        PassChances(0.95f);
        Assert.Empty(OnTheField);

        // Eight more periods still leave a single chest, because no second one comes while the
        // first lies there.
        PassChances(8f);
        var first = Assert.Single(OnTheField);
        Assert.Same(Chests.Named("battle-1"), first.lootBoxData.ChestData);
        Tester.Tap(OnScreen(PlaceOf(first)));
        Tester.Knock();
        Tester.CollectRewards();
        // Collecting the chest starts the count afresh, so 0.95 of a period again brings nothing.
        PassChances(0.95f);
        Assert.Empty(OnTheField);

        PassChances(8f);
        Assert.Single(OnTheField);
        Hero.isPlayerWin = true;
        RunFrames(2);
        Assert.Empty(OnTheField);
    }

    [Theory]
    [InlineData("cards")]
    [InlineData("settings")]
    [InlineData("result")]
    public void AChestIsNotOpenedThroughAScreenNorSpoiltForTheNextBattle(string screen)
    {
        Tester.DropChest(Place);
        // Each case lays a different screen over the field: the card choice, the settings or the
        // result of a defeat.
        switch (screen)
        {
            case "cards":
                Tester.EarnCards();
                break;
            case "settings":
                Tester.Tap("Settings");
                break;
            default:
                Battle.CreateEntity().isDefeatGame = true;
                break;
        }

        Tester.Wait(0.5f);
        TapChest();
        Assert.False(IsChestOpen);

        // Only the settings are closed by hand. The cards and the result are left up when the menu
        // loads, to show that they do not block chests in the next battle.
        if (screen == "settings")
        {
            Tester.Tap("Resume");
        }

        Core.LoadMenu();
        Tester.Wait(1f);
        StartAgain();
        Tester.DropChest(Place);
        TapChest();
        Assert.True(IsChestOpen);
    }

    [Fact]
    public void AChestOpenedWhilePlacingCatsReturnsToThePlacing()
    {
        Tester.DropChest(Place);
        Tester.Recruit("HansGunner");
        Tester.Wait(1f);

        TapChest();
        Tester.Knock();
        Tester.CollectRewards();
        Tester.Wait(1f);

        // The canvas must still be locked after the chest closes, as the cat has yet to be placed;
        // only Done sets time running again.
        Assert.False(Core.Level!.HudMediator.MainCanvas.Interactable);
        Play("tap \"Done\"\nwait 1");
        Assert.Equal(1f, GameTime.Scale);
        AssertCountersAreTrue();
    }

    [Theory]
    [InlineData(ResourceType.Soft)]
    [InlineData(ResourceType.LootBox)]
    [InlineData(null)]
    public void ACapsuleTurnsIntoWhatItHolds(ResourceType? content)
    {
        var capsule = Battle.RequestLoot(ResourceType.SaluteCapsule, 1f, Place);
        if (content is { } type)
        {
            capsule.AddInsideSaluteCapsuleReward(type, 1f);
            // Chest data is added for coins as well, so the last assertion shows that it is passed
            // on only when the content is a chest.
            capsule.AddLootBoxData(1f, Chests.Named("boss"));
        }

        Tester.Wait(1.5f);

        var left = All(GameMatcher.Collectable).SingleOrDefault();
        Assert.Equal(content, left?.spawnResource.type);
        Assert.Equal(content == ResourceType.LootBox, left?.hasLootBoxData ?? false);
    }

    [Fact]
    public void LevelsFromAChestGoToAPlacedCatOneByOneAndEndWithTheBattle()
    {
        var hans = Tester.Recruit("HansGunner");
        Tester.LeavePlacement();
        var start = hans.level.value;
        var levels = Tester.Stage.Content.Load<RewardData>("cat-level");
        levels.RewardAmount = 9;

        Resolve<UnlockedRewardHandler>().AddReward(levels, updateView: false);
        // Of the nine levels just two have arrived after 0.6 s. The other seven are still due at
        // the restart and must not reach anyone in the new battle.
        Tester.Wait(0.6f);
        Assert.Equal(start + 2, hans.level.value);

        StartAgain();
        var fresh = All(GameMatcher.Level).Select(entity => entity.level.value).ToList();
        Tester.Wait(3f);
        Assert.Equal(fresh, All(GameMatcher.Level).Select(entity => entity.level.value));
    }

    private void TapChest()
    {
        // The two frames after the tap let it take effect before the caller looks at the result.
        Tester.Tap(OnScreen(Place));
        RunFrames(2);
    }

    /// <summary>
    /// Steps the battle through the given number of chance periods in long frames, to keep the
    /// frame count low: 0.95 periods are 142.5 s, or about 570 frames.
    /// </summary>
    private void PassChances(float count)
    {
        const float longFrameSeconds = 0.25f;
        for (var seconds = count * ChanceSeconds; seconds > 0f; seconds -= longFrameSeconds)
        {
            Tester.Frame(longFrameSeconds);
        }
    }
}
