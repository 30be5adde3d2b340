/*
 * Drives GameCore between menu and battle and checks what each change of level shows, announces,
 * resets and releases. The tests begin inside a battle, call LoadLevel, LoadMenu or EnterBattle,
 * and then let frames pass, because loading and the battle's systems advance only with the
 * tester's clock. Results are read from the battle's entities, the stage, the wallet and the
 * messages heard. Battle results are raised as flags on new entities through RaiseResult, and
 * WatchLevel follows a level without keeping it alive.
 */
using System.Runtime.CompilerServices;
using Achievements.Events;
using MoneyHandler;
using Taborix.Engine.Timing;
using Taborix.Game.Core;
using Taborix.Tests.Support;
using Vostrel.SimpleMessenger.Scripts;

namespace Taborix.Tests.Game.Core;

public sealed class LevelFlowTests : BattleTest
{
    [Fact]
    public void TheBattleRunsBehindTheCurtainAndIsAnnouncedWhenItLifts()
    {
        var announcements = 0;
        Core.OnLoadLevel += () => announcements++;

        Core.LoadLevel(0, isFirstLoad: true);
        Tester.Wait(1.9f);

        // The battle's systems are made over the first three frames, and run from the fourth.
        var countdown = Resolve<LevelPresenter>().EnemySpawnerConfig.TimeBeforeSpawn;
        Assert.Equal(countdown - 1.9f + (3 * Playtest.Tester.FrameSeconds), Battle.RequireEnemySpawner().timeBeforeFirstSpawn.value, tolerance: 0.05f);
        Assert.Equal((0, true), (announcements, Tester.Stage.IsWorldCovered));
        // The two waits add up to 2.1 seconds, so the curtain must lift and the single
        // announcement must come between 1.9 and 2.1 seconds after the load begins.
        Tester.Wait(0.2f);
        Assert.Equal((1, false), (announcements, Tester.Stage.IsWorldCovered));
    }

    [Fact]
    public void TheCurtainsTextsAreGoneBeforeTheBattlesCanBeRead()
    {
        Core.LoadLevel(0);
        List<string> sights = [];
        for (var frame = 0; frame < 60; frame++)
        {
            // Looking after each single frame catches even one frame in which both texts, or
            // neither, can be seen.
            RunFrames(1);
            var look = Tester.Look();
            var sight = (look.Contains("\"Loading...\""), look.Contains("\"The rats are coming\"")) switch
            {
                (true, true) => "both",
                (true, false) => "curtain",
                (false, true) => "battle",
                _ => "nothing",
            };
            // Only changes are recorded, so 60 frames shrink to "curtain battle"; a single bad
            // frame would add a "both" or "nothing" to that string.
            if (sights.Count == 0 || sights[^1] != sight)
            {
                sights.Add(sight);
            }
        }

        Assert.Equal("curtain battle", string.Join(' ', sights));
    }

    [Fact]
    public void TheWayBackToTheMenuIsCoveredUntilTheMenuIsThere()
    {
        EnterBattle();

        Core.LoadMenu();
        // No frame has passed since LoadMenu, so the cover must be in place as soon as the call
        // returns.
        Assert.True(Tester.Stage.IsWorldCovered);
        Tester.Until("PLAY");
        Assert.False(Tester.Stage.IsWorldCovered);
    }

    /// <summary>
    /// Zero frames leaves before the load has run at all, 1 leaves while the systems are still
    /// being made, 10 leaves behind the curtain, and 400 leaves a running battle.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(10)]
    [InlineData(400)]
    public void LeavingAtAnyMomentLeavesNothingOfTheBattle(int framesPlayed)
    {
        Core.LoadLevel(0);
        RunFrames(framesPlayed);
        var announcements = 0;
        // Subscribed after the played frames, so an announcement from the abandoned battle counts
        // only if it comes after leaving. That must give 0, and the next battle brings the count
        // to 1.
        Core.OnLoadLevel += () => announcements++;

        Core.LoadMenu();
        Tester.Wait(0.25f);

        Assert.Equal((0, 0, false), (Battle.Count, announcements, Core.IsInGameplay));
        Assert.Null(Core.Level);
        Assert.Null(Tester.Stage.Levels.Root);
        EnterBattle();
        Assert.Equal((1, 1), (Battle.RequireWaveManager().wave.value, announcements));
    }

    [Fact]
    public void PastBattlesAreNotKeptInMemory()
    {
        var first = WatchLevel();

        for (var battle = 0; battle < 3; battle++)
        {
            Core.LoadMenu();
            Tester.Wait(1f);
            EnterBattle();
        }

        // The level can be collected only if nothing still refers to it, such as an event handler
        // or a routine left over from the first battle.
        GC.Collect();
        Assert.False(first.IsAlive);
    }

    [Fact]
    public void LeavingInPlacementModeEmptiesTheSkullsAndLetsTimeRunAgain()
    {
        var wallet = Resolve<LootService>();
        wallet.AddResource(ResourceType.Skulls, 7);
        Battle.CreateEntity().isEnterCreativeStateGame = true;
        RunFrames(2);
        // Placement mode stops game time, so a scale that was not restored on leaving would freeze
        // the next battle.
        Assert.Equal(0f, GameTime.Scale);

        Core.LoadMenu();
        Tester.Wait(0.5f);
        EnterBattle();

        Assert.Equal((0, 1f), (wallet.GetResourceCount(ResourceType.Skulls), GameTime.Scale));
        Assert.True(GameManager.isGameState);
    }

    [Theory]
    [InlineData(true, "end win")]
    [InlineData(false, "end defeat")]
    public void OnlyTheFirstResultOfEachBattleCounts(bool winsFirst, string expected)
    {
        List<string> heard = [];
        Resolve<Dispatcher>().Sub<EndBattle>(_ => heard.Add("end"));
        Resolve<Dispatcher>().Sub<WinBattle>(_ => heard.Add("win"));
        Core.OnDefeatLevel += () => heard.Add("defeat");

        for (var battle = 0; battle < 2; battle++)
        {
            RaiseResult(winsFirst);
            // The opposite result arrives a frame later and must be ignored: with a win first,
            // each battle adds "end win" and no "defeat".
            RaiseResult(!winsFirst);
            // A new battle must accept a result again, which is why the expected text appears
            // twice.
            EnterBattle();
        }

        Assert.Equal($"{expected} {expected}", string.Join(' ', heard));
    }

    [Fact]
    public void EarningsCountWhatIsGainedInTheBattleAlone()
    {
        var wallet = Resolve<LootService>();
        // Taken while the battle is on, because Core.Level is null once the menu has been loaded.
        var earnings = Core.Level!.EarningsAtLevel;

        wallet.AddResource(ResourceType.Soft, 30);
        wallet.AddResource(ResourceType.Hard, 2);
        wallet.AddResource(ResourceType.Skulls, 5);
        wallet.TrySubtractResource(ResourceType.Soft, 10);
        Core.LoadMenu();
        RunFrames(1);
        // Gained after leaving, so it must not count. Spending does not count either: 30 gained
        // and 10 spent still gives 30.
        wallet.AddResource(ResourceType.Soft, 100);

        Assert.Equal((30, 2), (earnings.Soft, earnings.Hard));
    }

    /// <summary>
    /// Kept out of line so that no local or temporary in the test method holds the level, which
    /// would keep it alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference WatchLevel() => new(Core.Level);

    private void RaiseResult(bool isWin)
    {
        var result = Battle.CreateEntity();
        result.isWinGame = isWin;
        result.isDefeatGame = !isWin;
        // The frame lets the systems handle this result before the next one is raised.
        RunFrames(1);
    }
}
