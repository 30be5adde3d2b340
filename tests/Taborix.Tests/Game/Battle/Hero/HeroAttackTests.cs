/*
 * Places dummies around the hero, starts blows by a tap or by isAutoAttack, lets time pass with
 * Watch and reads what landed from Hits. The cases settle who is hit, how hard and how often, and
 * what interrupts or shortens the cycle. The last one checks the timing formula alone.
 */
using Player;
using Player.Configs;
using Taborix.Engine.Scenes;
using Taborix.Game.Battle.Damage;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.Battle.Hero;

public sealed class HeroAttackTests : TrainingGroundTest
{
    public static TheoryData<ItemNameType> Weapons =>
    [
        ItemNameType.FishingRod,
        ItemNameType.Bow,
        ItemNameType.BambooFishingRod,
        ItemNameType.AssaultRifle,
        ItemNameType.Glaive,
        ItemNameType.RifleBrown,
        ItemNameType.BowWings,
    ];

    [Theory]
    [MemberData(nameof(Weapons))]
    public void OnlyATapAttacksAndItHitsTheNearestEnemyWhereverItLands(ItemNameType weapon)
    {
        Wear(weapon);
        // A critical chance of 0 keeps the damage exact for the comparison below.
        Hero.ReplaceCriticalHit(3f, 0f);
        AddDummy(6f, 0f);
        var nearest = AddDummy(-5f, 0f);

        Watch(1f);
        Assert.Empty(Hits);

        // The tap lands by the farther dummy at 6, yet the one at -5 must take the hit.
        TapGround(6f, 0f);
        Watch(2f);

        Assert.Equal([(nearest.hashCode.value, Hero.damage.value, DamageType.None, Hero.damage.stunDuration)], Hits);
        Assert.True(Hero.isIdleState);
        Assert.Equal(weapon, Hero.transform.value.FindBelow<PlayerItems>()!.WeaponView.ItemType);
    }

    [Fact]
    public void ACertainCriticalHitMultipliesTheDamage()
    {
        Hero.ReplaceCriticalHit(3f, 1f);
        // Standing exactly at the attack distance still counts as within reach.
        AddDummy(0f, Hero.attackDistance.value);

        TapGround(5f, 0f);
        Watch(1f);

        var hit = Assert.Single(Hits);
        Assert.Equal((3f * Hero.damage.value, DamageType.Crit), (hit.Damage, hit.Type));
    }

    [Fact]
    public void WithNobodyInReachHeTurnsToTheTapAndHurtsNobody()
    {
        AddDummy(Hero.attackDistance.value + 0.1f, 0f);

        TapGround(6f, 0f);
        Watch(0.3f);

        Assert.Equal(1f, Hero.model.value.Forward.X, 0.01f);
        Assert.Empty(Hits);
    }

    [Fact]
    public void TheAutomaticAttackKeepsItsCycleAndATapCutsTheRechargeShort()
    {
        AddDummy(5f, 0f);
        Hero.isAutoAttack = true;
        Watch(4f * Hero.attackAddedValue.value);
        Assert.Equal(4, Hits.Count);

        // With a 60-second recharge, no automatic blow can fall due in the last half second, so
        // the single hit left after clearing comes from the tap.
        Hero.ReplaceAttackCooldownTime(60f);
        Watch(3f);
        Hits.Clear();
        TapGround(5f, 0f);
        Watch(0.5f);

        Assert.Single(Hits);
    }

    [Fact]
    public void HeAttacksAgainAfterCheeringInTheMiddleOfABlow()
    {
        AddDummy(5f, 0f);
        Hero.isAutoAttack = true;
        RunFrames(3);

        Battle.RequireWaveManager().isEndWave = true;
        Watch(1.9f);
        Assert.Empty(Hits);

        Watch(1f);
        Assert.NotEmpty(Hits);
    }

    /// <summary>
    /// A bonus up to one is taken off whole, so 0.2 leaves 0.8 and 1 leaves nothing. Above one,
    /// only the part over one counts: 1.25 leaves 1 - 0.25 = 0.75.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.8f)]
    [InlineData(1.25f, 0.75f)]
    [InlineData(1f, 0f)]
    public void ABonusAboveOneCountsWithoutTheOne(float bonus, float left) =>
        Assert.Equal(left, AttackTiming.Cut(1f, bonus), 0.0001f);
}
