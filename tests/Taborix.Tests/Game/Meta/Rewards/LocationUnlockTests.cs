/*
 * Checks the greeting for a newly unlocked location and the reward that comes with it. Unlock
 * launches the game, marks the location as unlocked and restarts into the greeting, from which
 * each test goes on.
 */
using SessionWeapon.Configs;
using Taborix.Game.Core;
using Taborix.Playtest;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.Meta.Rewards;

public sealed class LocationUnlockTests : MetaPlaythrough
{
    private const string RestartIntoGreeting = "restart\nuntil \"New Location!\"\nwait 1";

    private static LevelData Location => ScenesContainer.Shipped.Levels[^1];

    [Fact]
    public void ALocationIsPresentedUntilItsRewardIsTakenAndTheMapThenGoesThereUndisturbed()
    {
        Unlock();
        // Unlock has already shown the greeting once, so this second restart checks that merely
        // seeing it does not use it up.
        Play(RestartIntoGreeting);
        var item = Location.RewardForUnlocked[0].ItemNameType;
        Assert.False(Resolve<ItemsCatalog>().IsItemUnlocked(item));

        Play("tap \"Tap to continue\"\nwait 0.5\ntap \"Shop tab\"\nwait 3");

        Assert.True(Resolve<ItemsCatalog>().IsItemUnlocked(item));
        AssertSees(Location.LevelName, "PLAY");
        Play("restart\nwait 4");
        Assert.False(Tester.Sees("New Location!"));
    }

    [Fact]
    public void APlayerWhoOwnsEveryItemGetsTheSecondRewardOnce()
    {
        Unlock(Saves.AllItems);
        var shown = Location.RewardForUnlocked[1].Amount;

        // The second tap on the same spot must not pay again.
        Play("tap 540 960\ntap 540 960");

        // The sum works whether the reward is in coins or gems, as both balances start empty.
        Assert.Equal(shown, Coins + Gems);
        AssertCountersAreTrue();
    }

    private void Unlock(params (string Key, object Value)[] saved)
    {
        Launch(saved);
        (Location.IsUnlocked, Location.IsUnlockedForScreenWatch) = (true, true);
        Tester.Frame();
        Play(RestartIntoGreeting);
    }
}
