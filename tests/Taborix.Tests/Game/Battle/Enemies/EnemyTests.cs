/*
 * Covers the common enemies from their configured stats and looks to their bites, stuns, deaths
 * and slowed movement. The first two tests call the calculations directly; the others spawn
 * enemies into a running skirmish, disturb them and wait for the outcome. Damage to the crates is
 * read as the drop in CrateHealth, the summed health of the player's pieces, so a test takes that
 * sum before the action it measures.
 */
using Achievements.Events;
using Enemies;
using MoneyHandler;
using Taborix.Engine.Navigation;
using Taborix.Engine.Scenes;
using Taborix.Game.Core;
using Taborix.Game.Core.Services;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.Battle.Enemies;

public sealed class EnemyTests : SkirmishTest
{
    private static float CrateHealth => All(GameMatcher.PlayerPiece).Sum(piece => piece.health.value);

    private EnemyWaveInfo Kind => Resolve<IWaveConfigPresenter>().WaveConfig.enemyWaveInfos[0];

    /// <summary>
    /// Health is 10, plus 2 for each wave after the first, plus 20 for each full cycle of five
    /// behind it: wave 6 gives 10 + 10 + 20 = 40. Coins grow by a factor of 1.1 per wave and are
    /// rounded: 3 becomes 4.39 at wave 5, paid as 4, and 4.83 at wave 6, paid as 5.
    /// </summary>
    [Theory]
    [InlineData(1, 10f, 3)]
    [InlineData(5, 18f, 4)]
    [InlineData(6, 40f, 5)]
    [InlineData(11, 70f, 8)]
    public void HealthAndCoinsGrowWithTheWave(int wave, float health, int coins)
    {
        var stats = Kind.enemyConfig.enemy with
        {
            health = 10f,
            healthPerWave = 2f,
            healthPerCycle = 20f,
            moneyReward = 3,
            perWaveMoneyCoeff = 1.1f,
        };

        var grown = stats.AtWave(wave, cycleSize: 5);

        Assert.Equal((health, coins), (grown.health, grown.moneyReward));
    }

    [Fact]
    public void ALookIsWornFromTheWaveAfterItsEntry()
    {
        var kind = new EnemyWaveInfo
        {
            enemyConfig = Kind.enemyConfig,
            enemyTemplates = [],
            waveOfChangeLevel = [0, 5, 10],
        };
        // The waves sit on both sides of the entries: wave 5 still wears look 0, and wave 6 is the
        // first with look 1.
        int[] waves = [1, 5, 6, 10, 11];

        Assert.Equal([0, 0, 1, 1, 2], waves.Select(wave => SpawnEnemyReactiveSystem.SetEnemyViewLevel(kind, wave)));
    }

    [Fact]
    public void ARatWalksToACrateLandsItsFirstBiteAndKeepsBiting()
    {
        var before = CrateHealth;
        var rat = SpawnEnemy();
        // Waiting for either outcome lets a missed first bite fail on the next line instead of
        // going unnoticed.
        Await(() => rat.isRechargeAttackState || rat.HasMissedBite);
        Assert.False(rat.HasMissedBite);

        Await(() => CrateHealth <= before - 3f * rat.damage.value);
    }

    [Fact]
    public void ARatThatStandsJustShortOfItsReachStepsCloserAndBites()
    {
        var before = CrateHealth;
        var rat = SpawnEnemy();
        var crate = Battle.GetEntityWithHashCode(rat.attackTarget.hashCode)!;
        var bitePoint = crate.playerBitePositions.value[rat.piecePointNumber.value].Position;
        // The bite point, taken as a direction from the middle, is extended outward, which leaves
        // the rat 0.1 beyond its reach.
        var outside = bitePoint + Vector3.Normalize(bitePoint) * (rat.attackDistance.value + 0.1f);
        rat.transform.value.Find<NavigationAgent>()!.Warp(outside);
        // The miss has to happen first, or the later bite would not show that the rat stepped
        // closer.
        Await(() => rat.HasMissedBite);

        Await(() => CrateHealth < before);
    }

    [Fact]
    public void AStunBreaksOffTheBiteAndDrivesTheRatAwayFromTheMiddle()
    {
        var rat = SpawnEnemy();
        Await(() => rat.isStartAttackAnimation);
        var (before, distance) = (CrateHealth, PlaceOf(rat).Length());
        // One point of damage leaves the rat alive, and the check after 0.9 seconds falls just
        // inside the one-second stun.
        Hit(rat, 1f, stun: 1f);
        Tester.Wait(0.9f);

        Assert.False(rat.hasAttackTarget);
        Assert.Equal(before, CrateHealth);
        Assert.True(PlaceOf(rat).Length() > distance + 1f);
        Await(() => CrateHealth < before);
    }

    [Fact]
    public void NothingThatWasUnderWayCallsADeathOff()
    {
        // These are the states and timers that could move an enemy on to something else. No frame
        // runs between setting one and the deadly hit, so the systems meet both together.
        Action<GameEntity>[] moments =
        [
            enemy => GameTools.ChangeGameState(enemy, GameEntity.idleStateComponent),
            enemy => GameTools.ChangeGameState(enemy, GameEntity.searchAttackTargetStateComponent),
            enemy => GameTools.ChangeGameState(enemy, GameEntity.attackStateComponent),
            enemy => enemy.isEndAttackTransition = true,
            enemy => enemy.AddStunTimer(0.1f),
            enemy => enemy.AddRechargeAttackTimer(0f),
        ];
        var before = CrateHealth;
        foreach (var moment in moments)
        {
            foreach (var enemy in new[] { SpawnEnemy(), SpawnBoss() })
            {
                moment(enemy);
                Hit(enemy, enemy.health.value);
            }

            RunFrames(1);
        }

        Await(() => All(GameMatcher.Enemy).Count == 0);
        // Six moments for two kinds of enemy make twelve deaths, each counted once.
        Assert.Equal(2 * moments.Length, Waves.deathEnemyInWave.value);
        Assert.Equal(before, CrateHealth);
    }

    [Theory]
    [InlineData(EnemyType.Base, false)]
    [InlineData(EnemyType.MiniBoss, true)]
    public void AKillIsCountedAndPaidOnceAndFreesItsAttackers(EnemyType type, bool isBarFull)
    {
        var (kills, miniBossKills) = (Record<AnyKill>(), Record<MiniBossKill>());
        var rat = SpawnEnemy(type);
        rat.ReplaceRewardMoney(1f, 7);
        rat.AddBurning(1f, 9f, 1f, 1f);
        Hero.ReplaceAttackTarget(rat.hashCode.value);
        Hero.ReplaceExperienceFull(false);
        RunFrames(1);
        // The flag is set after the frame and just before the hit, so the kill is what meets the
        // full bar. A full bar leaves out the experience drop and keeps the coins.
        Hero.experienceFull.value = isBarFull;
        Hit(rat, 100f);
        RunFrames(2);

        Assert.False(Hero.hasAttackTarget || rat.hasBurning);
        Assert.Equal(
            isBarFull ? [ResourceType.Soft] : [ResourceType.Experience, ResourceType.Soft],
            All(GameMatcher.SpawnResource).Select(drop => drop.spawnResource.type));

        // A second hit on the dying rat must not count or pay again.
        Hit(rat, 100f);
        Await(() => All(GameMatcher.Enemy).Count == 0);
        Assert.Equal((1, 1), (kills.Count, Waves.deathEnemyInWave.value));
        // A mini-boss raises its own event on top of the general one.
        Assert.Equal(type == EnemyType.MiniBoss ? 1 : 0, miniBossKills.Count);
        Assert.Equal(1, Resolve<LootService>().GetResourceCount(ResourceType.Skulls));
    }

    [Fact]
    public void BulletTimeSlowsThoseOnTheFieldAndThoseWhoComeDuringIt()
    {
        var early = SpawnEnemy();
        Hero.isBulletTime = true;
        RunFrames(1);
        // One enemy was there before the slowdown and two come during it. Only the agent's speed
        // is halved; the speed component stays the reference for both checks.
        GameEntity[] enemies = [early, SpawnEnemy(), SpawnBoss()];
        Assert.All(enemies, enemy => Assert.Equal(enemy.speed.value / 2f, SpeedOf(enemy)));

        Hero.isBulletTime = false;
        RunFrames(1);
        Assert.All(enemies, enemy => Assert.Equal(enemy.speed.value, SpeedOf(enemy)));

        static float SpeedOf(GameEntity enemy) => enemy.transform.value.Find<NavigationAgent>()!.Speed;
    }
}
