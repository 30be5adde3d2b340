/*
 * Tests how damage requests become lost health, floating numbers, stuns and burns. Hits are
 * entities that the battle consumes on the next frames, so each test creates them, runs a frame or
 * more and then reads the target's components. Chances are set to 1 to make random perks certain.
 */
using Achievements.Events;
using Enemies;
using Taborix.Engine.Scenes;
using Taborix.Engine.Timing;
using Taborix.Engine.UI;
using Taborix.Game.Battle.Damage;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.Battle.Damage;

public sealed class DamageTests : SkirmishTest
{
    private static List<Label> Numbers =>
        [.. All(GameMatcher.DamageText).Select(number => number.transform.value.FindBelow<Label>()!)];

    [Fact]
    public void HitsOfOneFrameAreSummedAndEachShowsItsNumberRoundedUp()
    {
        var rat = SpawnEnemy();
        Hit(rat, 10f);
        Hit(rat, 14.25f, DamageType.Crit);
        // No entity has this target's code. The request must be cleared away without harm and
        // without a number of its own.
        Battle.CreateEntity().AddMakeDamage(int.MaxValue, 5f, DamageType.None, Vector3.Zero, 0f);
        RunFrames(2);

        // 100 - 10 - 14.25 = 75.75: health loses the exact damage, and only the number shown is
        // rounded, from 14.25 to 15.
        Assert.Equal(75.75f, rat.health.value);
        Assert.Equal(["10", "15"], Numbers.Select(number => number.Text));
        Assert.True(Numbers[1].FontSize > Numbers[0].FontSize);
        Assert.Empty(All(GameMatcher.MakeDamage));
    }

    [Fact]
    public void ANumberFadesOnlyWhileTimeRunsAndIsVisibleAgainWhenReused()
    {
        var rat = SpawnEnemy();
        Hit(rat, 1f);
        GameTime.Scale = 0f;
        // Frames go by but game time stands, so the number must not have begun to fade.
        Tester.Wait(2f);
        var label = Assert.Single(Numbers);
        Assert.Equal(1f, label.Alpha);

        GameTime.Scale = 1f;
        foreach (var type in Enum.GetValues<DamageType>())
        {
            Await(() => Numbers.Count == 0);
            Hit(rat, 1f, type);
            RunFrames(1);
            // The same label returns from reuse for every type, and it was last seen faded out, so
            // its alpha has to be set back.
            Assert.Same(label, Assert.Single(Numbers));
            Assert.Equal(1f, label.Alpha);
        }
    }

    [Fact]
    public void DefenceSparesACrateItsShare()
    {
        var crate = All(GameMatcher.PlayerPiece)[0];
        crate.ReplaceDefence(0.25f);
        crate.ReplaceHealth(200f);
        Hit(crate, 100f);
        RunFrames(1);

        // A defence of 0.25 takes a quarter off: 200 - 75 = 125.
        Assert.Equal(125f, crate.health.value);
    }

    [Fact]
    public void PerksKillAMiniBossOutrightButOnlyDoubleTheDamageToTheBoss()
    {
        Hero.ReplaceInstantEnemyKillChance(1f);
        Hero.ReplaceDoubleDamageBossChance(1f);
        var (miniBoss, boss) = (SpawnEnemy(EnemyType.MiniBoss, health: 30f), SpawnBoss());
        Hit(miniBoss, 5f);
        Hit(boss, 5f);
        RunFrames(1);

        // The outright kill deals twice the health, 30 - 60 = -30, in place of the 5. The boss
        // only has his 5 doubled to 10.
        Assert.Equal(-30f, miniBoss.health.value);
        Assert.Equal(boss.maxHealth.value - 10f, boss.health.value);
    }

    [Fact]
    public void HitsOnTheDyingNeitherCureThemNorCountAsFurtherLaserKills()
    {
        Hero.ReplaceInstantEnemyKillChance(1f);
        var laserKills = Record<LaserKill>();
        var rat = SpawnEnemy();
        for (var i = 0; i < 3; i++)
        {
            Hit(rat, 5f, DamageType.Laser);
            RunFrames(1);
            // The kill perk reckons its damage from health. On a target already below zero that
            // would turn into healing, so the value must stay negative through each further hit.
            Assert.True(rat.health.value < 0f);
        }

        Assert.Single(laserKills);
    }

    [Fact]
    public void AHitDuringAStunCountsOnceAndDoesNotLengthenIt()
    {
        var rat = SpawnEnemy();
        Hit(rat, 10f, stun: 0.5f);
        Tester.Wait(0.2f);
        // This hit comes at 0.2 and would hold the rat until 0.7 if it renewed the stun. The rat
        // is still stunned at 0.45 and walks at 0.55, so the first 0.5 stands.
        Hit(rat, 5f, stun: 0.5f);
        Tester.Wait(0.25f);
        Assert.True(rat.isStunState);

        Tester.Wait(0.1f);
        Assert.True(rat.isMoveState);
        Assert.False(rat.hasTakeDamage);
        Assert.Equal(85f, rat.health.value);
    }

    [Fact]
    public void BossesAndTheSlainAreNeverStunned()
    {
        // The third target has just the health that the hit takes, so it dies from the blow that
        // would have stunned it.
        GameEntity[] targets = [SpawnEnemy(EnemyType.MiniBoss), SpawnBoss(), SpawnEnemy(health: 10f)];
        Array.ForEach(targets, target => Hit(target, 10f, stun: 1f));
        RunFrames(1);

        Assert.DoesNotContain(targets, target => target.hasStunTimer || target.hasTakeDamage);
    }

    /// <summary>
    /// In 3.5 seconds the fire bites at 0.99, 1.98 and 2.97, which costs 30. With 0.995 the first
    /// bite and the end lie 0.005 apart, and the end wins.
    /// </summary>
    [Theory]
    [InlineData(3.5f, 70f)]
    [InlineData(0.995f, 100f)]
    public void FireHurtsAtEveryIntervalButNotAsItGoesOut(float duration, float healthLeft)
    {
        var rat = SpawnEnemy();
        rat.AddBurning(newIntervalTime: 0.99f, duration, newInterval: 0.99f, newDamage: 10f);
        Await(() => !rat.hasBurning);
        // Gives a last damage request, if there were one, time to reach the health before it is
        // read.
        RunFrames(2);

        Assert.Equal(healthLeft, rat.health.value);
    }
}
