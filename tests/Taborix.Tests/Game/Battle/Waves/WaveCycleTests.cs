/*
 * Plays whole waves in a running battle and checks how they end: the next wave, the reward,
 * victory, and above all what is still credited when the hero falls. ClearWave ends a wave through
 * its counters alone, while Bring and Strike do it with a real enemy whose coins are known.
 * StrikeAsTheHeroFalls times that blow against the defeat and returns the coins owed. Tests
 * compare the wallet's gain, Coins less its earlier value, with ShownCoins on the defeat screen.
 * Wave rewards are listed from zero, so wave 10 is paid by entry 9.
 */
using Enemies;
using Loot;
using MoneyHandler;
using Taborix.Engine.Scenes;
using Taborix.Engine.UI;
using Taborix.Game.Battle.Damage;
using Taborix.Game.Core;
using Taborix.Playtest;
using Taborix.Tests.Support;
using UI.Windows.Screens;
using WaveManager;

namespace Taborix.Tests.Game.Battle.Waves;

public sealed class WaveCycleTests : BattleTest
{
    /// <summary>What ends a wave: a count of its kills, its boss or a rat.</summary>
    public enum LastFoe
    {
        /// <summary>
        /// Has no enemy entity: Bring returns null for it, and Strike merely raises the kill count
        /// and owes no coins.
        /// </summary>
        Counted,
        Boss,
        Rat,
    }

    private static GameEntity Waves => Battle.RequireWaveManager();

    private LevelData LevelData => Resolve<LevelPresenter>().CurrentLevelData;

    private int Coins => Resolve<LootService>().GetResourceCount(ResourceType.Soft);

    [Fact]
    public void AScriptedWaveSendsEachGroupAfterTheLastAndThenTheNextWaveBegins()
    {
        foreach (var size in LevelData.WaveConfig.TutorialWaveGroups[0].Groups)
        {
            var kills = Waves.deathEnemyInWave.value;
            // A spawned count above the kills means that the next group has begun. The second that
            // follows lets it arrive in full, and would also reveal a further group coming too
            // soon.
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
        // The watch has to start before the wave is cleared, as it only sees rewards added after
        // the call.
        var pieces = WatchRewards();

        ClearWave(10);

        // Both the number of pieces and their sum are checked, as the split must neither lose nor
        // add coins.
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
        // Only the flag is set and the health is left alone, so the hero counts as dying when the
        // last wave is cleared. Neither the win nor the wave may then be recorded.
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
    public void EveryCoinLeftAtTheDefeatIsCreditedOnceAndShown()
    {
        var hero = Battle.RequirePlayer();
        // An income bonus of 1 makes the wallet gain the face value of a coin, so it can be
        // compared with the reward table.
        hero.ReplaceSoftIncomeBonus(1f);
        var before = Coins;
        hero.ReplaceHealth(0f);
        Tester.Wait(0.5f);

        ClearWave(10);
        var tapped = Battle.RequestLoot(ResourceType.Soft, 5f, new Vector3(0f, 0f, 9f));
        Tester.Wait(0.7f);
        // This coin is collected by hand after the fall has begun, and its 5 must be credited on
        // top of the wave's reward.
        tapped.collectable.Collect(true);
        Tester.Wait(2f);

        Assert.True(GameManager.isDefeatState);
        Assert.Equal(LevelData.WaveConfig.WaveClearRewards[9] + 5, Coins - before);
        Assert.Equal(Coins - before, ShownCoins);
    }

    /// <summary>
    /// The last enemy of wave 10 falls a number of frames before the defeat, or after it when the number is negative;
    /// the hero's fall takes 90 frames. A boss drops its coins 0.72 s after the blow and ends its wave once it has
    /// sunk, 2.75 s after it; a rat is counted, and drops its coin, in the frame after the blow.
    /// </summary>
    [Theory]
    [InlineData(LastFoe.Counted, 1)]
    [InlineData(LastFoe.Counted, 2)]
    [InlineData(LastFoe.Counted, 3)]
    [InlineData(LastFoe.Counted, 30)]
    [InlineData(LastFoe.Boss, 18)]
    [InlineData(LastFoe.Boss, 72)]
    [InlineData(LastFoe.Boss, 162)]
    [InlineData(LastFoe.Rat, 1)]
    [InlineData(LastFoe.Rat, -1)]
    [InlineData(LastFoe.Rat, -30)]
    public void TheDefeatScreenShowsWhatTheWalletGotFromAWaveThatEndsInTheFall(LastFoe foe, int framesBeforeTheDefeat)
    {
        var hero = Battle.RequirePlayer();
        hero.ReplaceSoftIncomeBonus(1f);
        SetUpWave(10);
        var last = Bring(foe);
        // Read once the foe stands ready, so that the difference later holds only what the blow
        // and the wave's end bring in.
        var before = Coins;

        var owed = StrikeAsTheHeroFalls(last, framesBeforeTheDefeat);
        Tester.Wait(4f);

        Assert.True(GameManager.isDefeatState);
        // A blow before the defeat earns the wave's reward and the foe's coins. One after it earns
        // nothing, and the wave does not count either.
        var expected = framesBeforeTheDefeat > 0 ? LevelData.WaveConfig.WaveClearRewards[9] + owed : 0;
        Assert.Equal((expected, expected), (Coins - before, ShownCoins));
        Assert.Equal(framesBeforeTheDefeat > 0 ? 10 : 0, LevelData.BestWave);
    }

    [Fact]
    public void TheDoubleOfADefeatPaysTheScreensFigureOnceMoreAndItsStandingIsTheSavedOne()
    {
        var hero = Battle.RequirePlayer();
        hero.ReplaceSoftIncomeBonus(1f);
        SetUpWave(10);
        var boss = Bring(LastFoe.Boss);
        var before = Coins;
        // At 18 frames before the defeat the boss has neither dropped his coins nor ended the
        // wave, so both are still owed when the screen comes.
        StrikeAsTheHeroFalls(boss, 18);

        Tester.Until("Tap to continue");
        // The figure is kept before the claim, because afterwards the screen shows it doubled.
        var shown = ShownCoins;
        Play("tap \"Claim x2\"\nwait 7");

        Assert.Equal((2 * shown, 2 * shown), (Coins - before, ShownCoins));
        // More than the wave's reward must be shown, which proves that the boss's coins are part
        // of what was doubled.
        Assert.True(shown > LevelData.WaveConfig.WaveClearRewards[9]);
        Assert.Equal(10, LevelData.BestWave);
        Assert.True(Tester.Sees("Better than 7% of players!"), Tester.Look());
        Assert.True(Tester.Sees($"{LevelData.LevelName} (10/{LevelData.WavesBeforeLevelEnd})"), Tester.Look());
    }

    [Fact]
    public void AWaveWithAnEnemyStillStandingIsNotEndedByThoseFallingAtTheDefeat()
    {
        Battle.RequirePlayer().ReplaceSoftIncomeBonus(1f);
        SetUpWave(10);
        var falling = Bring(LastFoe.Rat);
        BringRat();
        // Bring set both counts to 1, so they are raised to 2 after it. One kill then leaves the
        // wave unfinished.
        Waves.ReplaceMaxEnemyInWave(2);
        Waves.ReplaceEnemyInWave(2);
        var before = Coins;

        StrikeAsTheHeroFalls(falling, 10);
        Tester.Wait(4f);

        // Only the 7 coins of the fallen rat are paid; the wave's reward would have made the sum
        // larger.
        Assert.Equal((7, 7), (Coins - before, ShownCoins));
        Assert.Equal(0, LevelData.BestWave);
    }

    [Fact]
    public void ACoinDroppedOnceTheDefeatHasComeIsNeverMade()
    {
        var hero = Battle.RequirePlayer();
        hero.ReplaceSoftIncomeBonus(1f);
        SetUpWave(10);
        var before = Coins;
        // The handler asks for the coin at the very moment the defeat state appears, which is the
        // earliest point at which a drop must be refused.
        Contexts.gameManager.GetGroup(GameManagerMatcher.DefeatState).Added +=
            (_, _) => Battle.RequestLoot(ResourceType.Soft, 5f, new Vector3(0f, 0f, 9f));

        hero.ReplaceHealth(0f);
        Tester.Wait(2f);

        Assert.True(GameManager.isDefeatState);
        Assert.Equal((0, 0), (Coins - before, ShownCoins));
        Assert.Empty(MoneyView.MoneyObjects);
    }

    [Fact]
    public void NeitherARewardNorAGroupNorAWaveFollowsThePlayerIntoTheNextBattle()
    {
        SetUpWave(20);
        Waves.ReplaceWaveType(WaveType.GroupsLarge);
        // So large a wave still has groups to send after a single frame, and they are left pending
        // for the next battle to discard.
        Waves.ReplaceMaxEnemyInWave(200);
        Battle.RequestSpawnStep();
        RunFrames(1);
        // Raising the kills to the total ends the wave, so its reward and the following wave are
        // under way too when the battle is left.
        Waves.ReplaceDeathEnemyInWave(Waves.maxEnemyInWave.value);
        RunFrames(1);
        // Both watches begin only now, so what the old battle has already sent is not counted
        // against the new one.
        var pieces = WatchRewards();
        var requests = 0;
        Battle.GetGroup(GameMatcher.SpawnEnemy).Added += (_, _) => requests++;

        EnterBattle();
        Tester.Wait(3.5f);

        Assert.Equal((0, 0, 1), (pieces.Count, requests, Waves.wave.value));
    }

    /// <summary>The coins on the defeat screen, as the player reads them.</summary>
    private int ShownCoins => int.Parse(Resolve<DefeatScreenUI>().Owner.FindAllBelow<GameScreenRewardImage>()
        .Single(counter => counter.Type == ResourceType.Soft).Owner.FindBelow<Label>()!.PlainText);

    /// <summary>Makes the given foe the only one of the wave, with coins that are known, and none left to come.</summary>
    private GameEntity? Bring(LastFoe foe)
    {
        // Total and spawned are both 1, so the spawner has nothing more to send and a single kill
        // completes the wave.
        Waves.ReplaceMaxEnemyInWave(1);
        Waves.ReplaceEnemyInWave(1);
        if (foe == LastFoe.Counted)
        {
            return null;
        }

        if (foe == LastFoe.Rat)
        {
            return BringRat();
        }

        Battle.CreateEntity().AddSpawnBoss(Battle.GetGroup(GameMatcher.BossSpawnPoint)[0].hashCode.value);
        RunFrames(1);
        // The newest enemy is the last in the group, which is why a frame is run between the
        // request and this lookup.
        var boss = Battle.GetGroup(GameMatcher.Enemy)[^1];

        // Two purses of one kind, and no chest.
        boss.lootBoxData.chanceSpawn = 0f;
        boss.rewardList.count = 2;
        // With a single kind in the list, whatever is drawn is worth the same, and Strike can work
        // out the sum in advance.
        boss.rewardList.rewards = [boss.rewardList.rewards.First(reward => reward.Data.Type == ResourceType.Soft)];
        return boss;
    }

    /// <summary>Brings on a rat that is sure to drop 7 coins.</summary>
    private GameEntity BringRat()
    {
        var point = Battle.GetGroup(GameMatcher.EnemySpawnPoint)[0];
        Battle.CreateEntity().AddSpawnEnemy(point.hashCode.value, EnemyType.Base);
        RunFrames(1);
        var rat = Battle.GetGroup(GameMatcher.Enemy)[^1];
        // A chance of 1 makes the drop certain, and the amount of 7 is what Strike later reports
        // as owed.
        rat.ReplaceRewardMoney(1f, 7);
        return rat;
    }

    /// <summary>Deals the foe a deadly blow, or counts the kills where there is none, and tells its coins' worth.</summary>
    private static int Strike(GameEntity? foe)
    {
        if (foe is null)
        {
            KillAllSpawned();
            return 0;
        }

        // One point more than the foe's health makes the blow deadly. It is only a request, so the
        // foe falls when frames run.
        Battle.CreateEntity().AddMakeDamage(foe.hashCode.value, foe.health.value + 1f, DamageType.None, Vector3.Zero, 0f);
        // A boss owes his purses on top of his own money, for example two purses of the one kind
        // left by Bring. For a rat this part is 0 and its 7 coins remain.
        var purses = foe.isBoss ? foe.rewardList.count * (int)foe.rewardList.rewards[0].Data.Amount : 0;
        return foe.rewardMoney.amount + purses;
    }

    /// <summary>
    /// Fells the hero, and strikes the foe the given number of frames before his defeat, or that many frames after it.
    /// </summary>
    private int StrikeAsTheHeroFalls(GameEntity? foe, int framesBeforeTheDefeat)
    {
        const int FallFrames = 90;
        var hero = Battle.RequirePlayer();
        // A blow earlier than the whole fall has to come before the hero is felled. For 162 frames
        // the foe is struck first, 72 frames run, and then the hero's 90-frame fall begins.
        if (framesBeforeTheDefeat > FallFrames)
        {
            var owedEarly = Strike(foe);
            RunFrames(framesBeforeTheDefeat - FallFrames);
            hero.ReplaceHealth(0f);
            return owedEarly;
        }

        hero.ReplaceHealth(0f);
        var fall = Battle.GetGroup(GameMatcher.LooseLevelTimer);
        // Within the fall the remaining time is read from the timer, so 18 strikes when at most 18
        // frames are left. For a negative number the defeat itself is awaited.
        Assert.True(framesBeforeTheDefeat > 0
            ? Tester.WaitFor(() =>
                fall.Count == 1 && fall.Single().looseLevelTimer.Time <= framesBeforeTheDefeat * Tester.FrameSeconds)
            : Tester.WaitFor(() => GameManager.isDefeatState));
        // For -30 another 30 frames pass after the defeat before the blow is dealt.
        if (framesBeforeTheDefeat < 0)
        {
            RunFrames(-framesBeforeTheDefeat);
        }

        return Strike(foe);
    }

    /// <summary>
    /// The returned list keeps filling as resources are spawned, so the caller reads it after the
    /// wave has ended.
    /// </summary>
    private static List<float> WatchRewards()
    {
        List<float> pieces = [];
        Battle.GetGroup(GameMatcher.SpawnResource).Added += (coin, _) => pieces.Add(coin.spawnResource.value);
        return pieces;
    }

    /// <summary>
    /// Removes the enemies outright, without a blow or its loot. The kill count is therefore set by
    /// hand to the number spawned, which ends the wave only if that number is its total.
    /// </summary>
    private static void KillAllSpawned()
    {
        foreach (var enemy in Battle.GetGroup(GameMatcher.Enemy))
        {
            enemy.Destroy();
        }

        Waves.ReplaceDeathEnemyInWave(Waves.enemyInWave.value);
    }

    /// <summary>
    /// Two frames let the systems work out the wave's type and total, which callers then read or
    /// replace.
    /// </summary>
    private void SetUpWave(int wave)
    {
        Waves.ReplaceWave(wave);
        RunFrames(2);
    }

    private void ClearWave(int wave)
    {
        SetUpWave(wave);
        // Claims that the whole wave has been spawned, so that KillAllSpawned raises the kills to
        // the total; the frames after it let the end of the wave take effect.
        Waves.ReplaceEnemyInWave(Waves.maxEnemyInWave.value);
        KillAllSpawned();
        RunFrames(5);
    }
}
