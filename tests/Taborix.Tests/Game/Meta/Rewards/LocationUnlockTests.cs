using Player.Configs;
using SessionWeapon.Configs;
using Taborix.Game.Core;
using Taborix.Playtest;
using Taborix.Tests.Playthroughs;

namespace Taborix.Tests.Game.Meta.Rewards;

public sealed class LocationUnlockTests : MetaPlaythrough
{
    private const string Greeting = "until \"New Location!\"\nwait 1\n";

    private static (string, object) Waiting => ("IsUnlockedWatched_levels/sunny-harbour", 1);

    private static LevelData Harbour => ScenesContainer.Shipped.Levels[1];

    [Fact]
    public void AWinPresentsTheNextLocationUntilItsRewardIsTakenAndThenLeadsThere()
    {
        Launch();
        Tester.StartBattle();
        Contexts.sharedInstance.game.CreateEntity().isWinGame = true;
        Play("until \"Tap to continue\"\nwait 1\ntap \"Tap to continue\"\n" + Greeting + "restart\n" + Greeting);
        var item = Harbour.RewardForUnlocked[0].ItemNameType;
        Assert.False(Resolve<ItemsCatalog>().IsItemUnlocked(item));

        Play("tap \"Tap to continue\"\nwait 0.5\ntap \"Shop tab\"\nwait 3");

        Assert.True(Resolve<ItemsCatalog>().IsItemUnlocked(item));
        AssertSees("Sunny Harbour", "PLAY");
        Play("restart\nwait 4");
        Assert.False(Tester.Sees("New Location!"));
    }

    [Fact]
    public void APlayerWhoOwnsEveryItemGetsTheSecondRewardOnce()
    {
        Launch([Waiting, .. Saves.AllItems]);
        Play(Greeting);
        var shown = Harbour.RewardForUnlocked[1].Amount;

        Play("tap 540 960\ntap 540 960");

        Assert.Equal(shown, Coins + Gems);
        AssertCountersAreTrue();
    }
}
