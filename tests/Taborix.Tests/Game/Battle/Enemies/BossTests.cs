/*
 * Follows a boss from its spawn through walking and biting to its fall, by setting wave, loot and
 * health values directly and waiting for the battle to react. Kill events are recorded before the
 * boss appears, so the last test can compare them with the wave counters. Drops and counting are
 * checked at two separate moments, because the drops come first.
 */
using Achievements.Events;
using Taborix.Game.Core;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.Battle.Enemies;

public sealed class BossTests : SkirmishTest
{
    [Fact]
    public void BossesComeInTheirOrderAndTheLastOneRepeats()
    {
        var bosses = Resolve<IWaveConfigPresenter>().WaveConfig.BossEnemyConfigs;
        Assert.Equal(bosses[0].enemy.health, SpawnBoss().health.value);

        // One level past the list must still give the last boss.
        Waves.ReplaceBossLevel(bosses.Count + 1);
        Assert.Equal(bosses[^1].enemy.health, SpawnBoss().health.value);
    }

    [Fact]
    public void TheBossStompsWhileItWalksAndThenBitesTheFirstCrateAgainAndAgain()
    {
        var stomps = new StompCounter();
        var boss = SpawnBoss();
        boss.AddShakeCameraListener(stomps);
        // Two and a half periods leave half a period of slack on both sides of the second stomp.
        Tester.Wait(2.5f * boss.shakeCameraTime.value);
        Assert.Equal(2, stomps.Count);

        var crate = All(GameMatcher.PlayerPiece.NoneOf(GameMatcher.Hide))[0];
        crate.ReplaceHealth(100f);
        Await(() => crate.health.value <= 100f - 2f * boss.damage.value);
        Assert.False(boss.hasShakeCameraTimer);
    }

    /// <summary>
    /// A chance of 0.5 times the hero's bonus of 2 makes the chest certain, and 0 stays 0. The
    /// chest adds nothing to the 5 drops when there are 3 rewards, but still falls when there are
    /// none.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, 3, 0, 5)]
    [InlineData(1, 0.5f, 3, 1, 5)]
    [InlineData(1, 0.5f, 0, 1, 3)]
    [InlineData(30, 0.5f, 3, 0, 1)]
    public void TheBossDropsAsItFallsAndCountsOnceItHasSunk(
        int wave, float chestChance, int rewards, int chests, int drops)
    {
        var (bossKills, kills) = (Record<BossKill>(), Record<AnyKill>());
        var boss = SpawnBoss();
        Waves.wave.value = wave;
        Hero.ReplaceLootBoxChanceBonus(2f);
        boss.lootBoxData.chanceSpawn = chestChance;
        boss.rewardList.count = rewards;
        Hit(boss, boss.health.value);
        Await(() => All(GameMatcher.SpawnResource).Count > 0);

        Assert.Equal(drops, All(GameMatcher.SpawnResource).Count);
        Assert.Equal(chests, All(GameMatcher.SpawnResource).Count(drop => drop.hasLootBoxData));
        Assert.Equal(0, Waves.deathEnemyInWave.value);

        Await(() => All(GameMatcher.Boss).Count == 0);
        Assert.Equal((1, 2), (Waves.deathEnemyInWave.value, Waves.bossLevel.value));
        // A boss raises its own kill event and not the general one.
        Assert.Equal((1, 0), (bossKills.Count, kills.Count));
    }

    private sealed class StompCounter : IShakeCameraListener
    {
        public int Count { get; private set; }

        public void OnShakeCamera(GameEntity entity) => Count++;
    }
}
