using Loot;
using MoneyHandler;
using Taborix.Game.Core;
using Taborix.Playtest;
using Taborix.Tests.Support;
using WaveManager;

namespace Taborix.Tests.Game.Battle.Waves;

public sealed class WaveCycleTests : BattleTest
{
    private static GameEntity Waves => Battle.RequireWaveManager();

    private LevelData LevelData => Resolve<LevelPresenter>().CurrentLevelData;

    private int Coins => Resolve<LootService>().GetResourceCount(ResourceType.Soft);

    [Fact]
    public void AScriptedWaveSendsEachGroupAfterTheLastAndThenTheNextWaveBegins()
    {
        foreach (var size in LevelData.WaveConfig.TutorialWaveGroups[0].Groups)
        {
            var kills = Waves.deathEnemyInWave.value;
            Assert.True(Tester.WaitFor(() => Waves.enemyInWave.value > kills));
            Tester.Wait(1f);
            Assert.Equal(kills + size, Waves.enemyInWave.value);
            KillAllSpawned();
        }

        Assert.True(Tester.WaitFor(() => Waves is { wave.value: 2, enemyInWave.value: > 0 }));
        Assert.Equal(1, LevelData.BestWave);
    }

    [Fact]
    public void AClearedWavePaysItsWholeRewardInAFewPieces()
    {
        var pieces = WatchRewards();

        ClearWave(10);

        Assert.InRange(pieces.Count, 4, 6);
        Assert.Equal(LevelData.WaveConfig.WaveClearRewards[9], pieces.Sum());
    }

    [Fact]
    public void TheLastWaveWinsTheLevelAndPaysNothing()
    {
        var pieces = WatchRewards();

        ClearWave(LevelData.WavesBeforeLevelEnd);

        Assert.Single(Battle.GetGroup(GameMatcher.PlayerWin));
        Assert.True(LevelData.IsCompleted);
        Assert.Empty(pieces);
    }

    [Fact]
    public void ALastKillWinsNothingForADyingHero()
    {
        Battle.RequirePlayer().isStartDeathAnimation = true;

        ClearWave(LevelData.WavesBeforeLevelEnd);

        Assert.Empty(Battle.GetGroup(GameMatcher.PlayerWin));
        Assert.Equal(0, LevelData.BestWave);
    }

    [Fact]
    public void AWaveClearedAsTheHeroFallsStillCountsAndPays()
    {
        var pieces = WatchRewards();
        Battle.RequirePlayer().isStartDeathAnimation = true;

        ClearWave(10);

        Assert.Equal(10, LevelData.BestWave);
        Assert.Equal(LevelData.WaveConfig.WaveClearRewards[9], pieces.Sum());
    }

    [Fact]
    public void EveryCoinLeftAtTheDefeatIsCreditedOnce()
    {
        var hero = Battle.RequirePlayer();
        hero.ReplaceSoftIncomeBonus(1f);
        var before = Coins;
        hero.ReplaceHealth(0f);
        Tester.Wait(0.5f);

        ClearWave(10);
        var tapped = Battle.RequestLoot(ResourceType.Soft, 5f, new Vector3(0f, 0f, 9f));
        Tester.Wait(0.7f);
        tapped.collectable.Collect(true);
        Tester.Wait(2f);

        Assert.True(GameManager.isDefeatState);
        Assert.Equal(LevelData.WaveConfig.WaveClearRewards[9] + 5, Coins - before);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(30)]
    public void AWaveClearedLateInTheFallIsPaidWithTheDefeat(int framesBeforeTheDefeat)
    {
        var hero = Battle.RequirePlayer();
        hero.ReplaceSoftIncomeBonus(1f);
        SetUpWave(10);
        Waves.ReplaceEnemyInWave(Waves.maxEnemyInWave.value);
        var before = Coins;
        hero.ReplaceHealth(0f);
        var fall = Battle.GetGroup(GameMatcher.LooseLevelTimer);
        Assert.True(Tester.WaitFor(() =>
            fall.Count == 1 && fall.Single().looseLevelTimer.Time <= framesBeforeTheDefeat * Tester.FrameSeconds));

        KillAllSpawned();
        Tester.Wait(1f);

        Assert.True(GameManager.isDefeatState);
        Assert.Equal(LevelData.WaveConfig.WaveClearRewards[9], Coins - before);
    }

    [Fact]
    public void ACoinDroppedAsTheDefeatComesIsPaid()
    {
        var hero = Battle.RequirePlayer();
        hero.ReplaceSoftIncomeBonus(1f);
        SetUpWave(10);
        var before = Coins;
        Contexts.gameManager.GetGroup(GameManagerMatcher.DefeatState).Added +=
            (_, _) => Battle.RequestLoot(ResourceType.Soft, 5f, new Vector3(0f, 0f, 9f));

        hero.ReplaceHealth(0f);
        Tester.Wait(2f);

        Assert.True(GameManager.isDefeatState);
        Assert.Equal(5, Coins - before);
    }

    [Fact]
    public void NeitherARewardNorAGroupNorAWaveFollowsThePlayerIntoTheNextBattle()
    {
        SetUpWave(20);
        Waves.ReplaceWaveType(WaveType.GroupsLarge);
        Waves.ReplaceMaxEnemyInWave(200);
        Battle.RequestSpawnStep();
        RunFrames(1);
        Waves.ReplaceDeathEnemyInWave(Waves.maxEnemyInWave.value);
        RunFrames(1);
        var pieces = WatchRewards();
        var requests = 0;
        Battle.GetGroup(GameMatcher.SpawnEnemy).Added += (_, _) => requests++;

        EnterBattle();
        Tester.Wait(3.5f);

        Assert.Equal((0, 0, 1), (pieces.Count, requests, Waves.wave.value));
    }

    private static List<float> WatchRewards()
    {
        List<float> pieces = [];
        Battle.GetGroup(GameMatcher.SpawnResource).Added += (coin, _) => pieces.Add(coin.spawnResource.value);
        return pieces;
    }

    private static void KillAllSpawned()
    {
        foreach (var enemy in Battle.GetGroup(GameMatcher.Enemy))
        {
            enemy.Destroy();
        }

        Waves.ReplaceDeathEnemyInWave(Waves.enemyInWave.value);
    }

    private void SetUpWave(int wave)
    {
        Waves.ReplaceWave(wave);
        RunFrames(2);
    }

    private void ClearWave(int wave)
    {
        SetUpWave(wave);
        Waves.ReplaceEnemyInWave(Waves.maxEnemyInWave.value);
        KillAllSpawned();
        RunFrames(5);
    }
}
