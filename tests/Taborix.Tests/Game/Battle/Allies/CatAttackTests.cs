/*
 * Checks how each cat picks a target, strikes it and stops, by letting the battle run frame by
 * frame against dummies. A test deploys a cat, overrides the components that matter, places
 * dummies around its home point and then watches for a few seconds. Hits landed in that time are
 * gathered in a shared list, which the assertions compare by count, target, damage and stun. Other
 * tests look at the state components or the position of the cat instead.
 */
using SessionWeapon;
using Taborix.Game.Battle.Damage;
using Taborix.Game.Core.Services;
using Taborix.Playtest;

namespace Taborix.Tests.Game.Battle.Allies;

public sealed class CatAttackTests : GangTest
{
    [Theory]
    [InlineData(Hans, false, 1)]
    [InlineData(Jimmy, false, 1)]
    [InlineData(Jimmy, true, 2)]
    [InlineData(Eve, false, 1)]
    [InlineData(Eve, true, 3)]
    [InlineData(King, false, 1)]
    [InlineData(King, true, 2)]
    [InlineData(Tom, false, 1)]
    [InlineData(Tom, true, 3)]
    public void OneAttackOnARowOfThreeHitsAsManyAsThePassivesAllow(string id, bool hasPassive, int victims)
    {
        var cat = Deploy(id);
        // A cooldown of 99 seconds outlasts the watch, so every hit belongs to a single attack.
        cat.ReplaceAttackCooldownTime(99f);
        // Both flags are set whoever the cat is, so that one test body serves piercing and area
        // attackers alike.
        cat.isPearceEnemies = cat.isAoeInCloud = hasPassive;
        if (hasPassive)
        {
            cat.AddDamageInAoe(2);
        }

        foreach (var z in new[] { 5f, 5.5f, 6f })
        {
            AddDummyNear(cat, 0f, z);
        }

        Watch(3f);

        Assert.Equal(victims, Hits.Count);
        Assert.Equal(victims, Hits.DistinctBy(hit => hit.Target).Count());
        // The expected damage is the cat's own value times the hero's leadership, with no loss for
        // the second or third victim.
        Assert.All(Hits, hit => Assert.Equal(cat.damage.value * Hero.leadership.value, hit.Damage));
    }

    [Theory]
    [InlineData(King, DamageType.Crit)]
    [InlineData(Hans, DamageType.None)]
    public void LeadershipAndCriticalHitsMultiplyTheDamage(string id, DamageType type)
    {
        var cat = Deploy(id);
        // Deploy turned critical hits off; here they are certain and triple the damage. With
        // leadership 2 the factor is 3 × 2 = 6, for Hans too, although his hit is not marked as
        // critical.
        cat.ReplaceCriticalHit(3f, 1f);
        Hero.ReplaceLeadership(2f);
        AddDummyNear(cat, 0f, 4f);

        Watch(2f);

        Assert.Equal((6f * cat.damage.value, type), (Hits[0].Damage, Hits[0].Type));
    }

    [Fact]
    public void HansHandsHisDoubleShotAndRicochetToHisArrows()
    {
        var hans = Deploy(Hans);
        hans.ReplaceAttackCooldownTime(99f);
        hans.ReplaceAttackCount(0, 2);
        hans.AddAttackRicochet(0f, 1f);
        AddDummyNear(hans, 0f, 5f);
        AddDummyNear(hans, 6f, 6f);

        Watch(2f);

        // Two arrows each strike the first dummy and bounce to the second: 2 × 2 = 4.
        Assert.Equal(4, Hits.Count);
    }

    [Theory]
    [InlineData(Hans, 7f, true)]
    [InlineData(King, 6f, false)]
    [InlineData(King, 2.8f, true)]
    [InlineData(Tom, 2.8f, true)]
    public void ShootersPreferTheBossAndBrawlersWhoeverIsNearer(string id, float bossDistance, bool hitsBoss)
    {
        var cat = Deploy(id);
        var boss = AddDummyNear(cat, 0f, bossDistance);
        boss.isBoss = true;
        // The rival stands 4 away to the side. Hans still picks the boss at 7, while King passes
        // over a boss at 6 and takes one at 2.8 only because it is nearer.
        var other = AddDummyNear(cat, -4f, 0f);

        Watch(2f);

        Assert.Equal((hitsBoss ? boss : other).hashCode.value, Hits[0].Target);
    }

    [Fact]
    public void AMeleeCatChasesATargetThatStepsAwayAndWalksHomeWhenItIsGone()
    {
        var king = Deploy(King);
        var dummy = AddDummyNear(king, 0f, 2f);
        // A few frames let King commit to the dummy at distance 2 before it jumps to 6, out of his
        // reach.
        RunFrames(3);
        dummy.transform.value.Position += Vector3.UnitZ * 4f;

        // The swing already begun runs its full length without a hit; the later hit proves that he
        // followed.
        Watch(king.attackAnimationTime.value);
        Assert.Empty(Hits);
        Watch(2f);
        Assert.NotEmpty(Hits);

        dummy.Destroy();
        Tester.Wait(4f);
        // Home counts as reached within 0.7, so the test does not ask for an exact return.
        Assert.True(Vector3.Distance(PositionOf(king), king.HomePosition) <= 0.7f);
    }

    [Theory]
    [InlineData(0.05f, false)]
    [InlineData(0.4f, true)]
    public void AMeleeCatStopsWhenItsChaseEndsOnItsPointOrWithTheWave(float chaseSeconds, bool endsWave)
    {
        var king = Deploy(King);
        Tester.Wait(0.1f);
        var dummy = AddDummyNear(king, 0f, 6f);
        Tester.Wait(chaseSeconds);
        // Guards the premise: the dummy must vanish while King is on the move, or the rest would
        // prove nothing.
        Assert.True(king.isMoveState);

        dummy.Destroy();
        if (endsWave)
        {
            Battle.RequireWaveManager().isEndWave = true;
        }

        RunFrames(3);
        // The resting place is taken after three frames of grace; from there he may drift less
        // than 0.2 over thirty frames, which rules out walking on.
        var stop = PositionOf(king);
        for (var frame = 0; frame < 30; frame++)
        {
            Tester.Frame();
            Assert.True(Vector3.Distance(stop, PositionOf(king)) < 0.2f);
        }
    }

    [Fact]
    public void TomWarpsToHisTarget()
    {
        var tom = Deploy(Tom);
        tom.isWarp = true;
        AddDummyNear(tom, 0f, 7f);

        // A quarter of a second to cover a distance of 7 and begin the attack leaves no time for
        // walking.
        Tester.Wait(0.25f);

        Assert.True(tom.hasAttackTimeState);
    }

    [Fact]
    public void AShotWhoseTargetDiesInTheWindUpFliesToWhereItFellAndDoesNotStun()
    {
        var eve = Deploy(Eve);
        eve.ReplaceDamage(5f, 2f);
        var first = AddDummyNear(eve, 0f, 5f);
        RunFrames(2);
        // Stands in for a death during the wind-up: the target is taken away and only the place
        // where it fell is left. The dummy itself stays there, so the shot still has something to
        // strike and the hit can be examined.
        eve.RemoveAttackTarget();
        eve.ReplaceDeathTargetPosition(PositionOf(first));

        Watch(1.2f);

        Assert.Equal(0f, Assert.Single(Hits).Stun);
    }

    [Fact]
    public void ABombWaitsOutTheChoiceAndItsFireBurnsOnlyWhereItLands()
    {
        var jimmy = Deploy(Jimmy);
        jimmy.isDropBurningArea = true;
        jimmy.ReplaceAttackCooldownTime(99f);
        var victim = AddDummyNear(jimmy, 0f, 5f);
        // A dummy at the world's origin would catch fire if the burning area were created without
        // the position of the blast.
        var atOrigin = AddDummy(0f, 0f);
        var bombs = Battle.GetGroup(GameMatcher.ThrowProjectile);
        Assert.True(Tester.WaitFor(() => bombs.Count > 0));

        // Opens the card choice while the bomb is in the air; the bomb must not go off until a
        // card has been picked.
        Tester.EarnCards();
        Assert.False(bombs[0].isExplosion);

        Battle.CreateEntity().AddClickToSessionWeaponUI(Jimmy);
        Tester.Wait(1f);
        Assert.True(victim.hasBurning);
        Assert.False(atOrigin.hasBurning);

        // Someone may catch fire in the last moment of the area, so the longest wait is its
        // lifetime plus one full burn.
        Tester.Wait(jimmy.damageOverTime.sourceLifetime + jimmy.damageOverTime.duration);
        Assert.False(victim.hasBurning);
        Assert.Empty(Battle.GetGroup(GameMatcher.NegativeZone));
    }

    [Fact]
    public void TheEndOfAWaveCheersTheLivingButDoesNotRaiseTheFallen()
    {
        var (hans, king) = (Deploy(Hans), Deploy(King));
        // The other states must go first, so that King is dead and nothing else when the wave
        // ends.
        GameTools.RemoveStateComponents(king);
        king.AddDeathTimeState((0f, false));

        Battle.RequireWaveManager().isEndWave = true;
        RunFrames(2);
        Assert.True(hans.hasWinState);

        Tester.Wait(2f);
        Assert.True(hans.isIdleState);
        Assert.True(king.hasDeathTimeState);
    }
}
