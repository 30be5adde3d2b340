/*
 * Buys each passive through the upgrade panel, as a player would, and measures what it changes in
 * a fight. One fight is run without the passive and one with it, each from a fresh start, and a
 * chosen sign is counted in both. A separate test sets up the taunt by hand to see which rats it
 * takes.
 */
using Taborix.Playtest;

namespace Taborix.Tests.Game.Battle.Allies;

public sealed class PassivePlaythroughTests : PassiveShopTest
{
    private const string TheHero = "Hero";

    /// <summary>
    /// Raised by the callback on each rat. It runs on through both fights of a case, so the Lured
    /// row counts on the first fight adding nothing.
    /// </summary>
    private int _lured;

    public enum Sign
    {
        Hits,
        Victims,
        LongStuns,
        Burning,
        Lured,
    }

    /// <summary>
    /// The last two numbers are the counts without and with the passive. The seconds limit the
    /// watch: Flicker Strike gets just 0.6, in which an ordinary Tom lands nothing.
    /// </summary>
    [Theory]
    [InlineData(TheHero, "Auto Attack", 1f, Sign.Hits, 0, 1)]
    [InlineData(Hans, "Double Shot", 3f, Sign.Hits, 1, 2)]
    [InlineData(Hans, "Ricochet", 3f, Sign.Hits, 1, 2)]
    [InlineData(Jimmy, "Grenadier", 3f, Sign.Victims, 1, 3)]
    [InlineData(Jimmy, "Pyromaniac", 3f, Sign.Burning, 0, 3)]
    [InlineData(King, "Frenzy Strike", 3f, Sign.LongStuns, 0, 3)]
    [InlineData(King, "Royal Taunt", 6f, Sign.Lured, 0, 3)]
    [InlineData(Tom, "Flicker Strike", 0.6f, Sign.Hits, 0, 1)]
    [InlineData(Tom, "Bruises in the Fog", 3f, Sign.Victims, 1, 3)]
    [InlineData(Eve, "Cold Queen", 3f, Sign.LongStuns, 0, 1)]
    [InlineData(Eve, "Legendary Sniper", 3f, Sign.Victims, 1, 3)]
    public void APassiveBoughtInThePanelChangesOneAttackOnARowOfThree(
        string owner, string passive, float seconds, Sign sign, int without, int with)
    {
        var before = Fight(owner, null, seconds, sign);
        StartAgain();
        var after = Fight(owner, passive, seconds, sign);

        Assert.Equal((without, with), (before, after));
    }

    [Fact]
    public void EachTauntTakesTheNearestRatsNotYetLuredAndNeverTheBoss()
    {
        var king = Deploy(King);
        // Two rats are taken at a time within a reach of 6. The first taunt takes those at 2 and
        // 4, the second the one at 5; the rat at 7 is too far, and the boss at 5.5 is passed over
        // though in reach.
        king.AddTauntEnemies(2, 1f, 6f);
        king.AddWaitBeforeTaunt(1f);
        var rats = new[] { 5f, 2f, 4f, 7f }.Select(z => AddRat(king, z)).ToList();
        AddRat(king, -5.5f).isBoss = true;

        Tester.Wait(1.1f);
        Assert.Equal([false, true, true, false], rats.Select(rat => rat.isAgroToSessionWeapon));
        Assert.Equal(king.hashCode.value, rats[1].attackTarget.hashCode);

        Tester.Wait(2f);
        Assert.Equal([true, true, true, false], rats.Select(rat => rat.isAgroToSessionWeapon));
        // One call for each rat lured, so those already taken were not taunted again.
        Assert.Equal(3, _lured);
    }

    private int Fight(string owner, string? passive, float seconds, Sign sign)
    {
        var fighter = owner == TheHero ? Hero : Deploy(owner);
        fighter.ReplaceLevel(7);
        if (passive is not null)
        {
            Skulls = 500;
            OpenPanel(owner == TheHero ? "Hero" : "Gang");
            Buy(passive);
            TogglePanel();
            // The price being paid proves that the purchase went through; otherwise a missed tap
            // would look like a passive without effect.
            Assert.True(Skulls < 500);
            // The taps in the panel may also have set the hero in motion, so the fight waits until
            // he is at rest.
            Assert.True(Tester.WaitFor(() => Hero is { isIdleState: true, isInputHit: false }));
        }

        fighter.ReplaceAttackCooldownTime(99f);
        var row = new[] { 5f, 5.5f, 6f }.Select(z => AddRat(fighter, z)).ToList();
        // Only hits from here on count, after the long cooldown has limited the fighter to one
        // attack.
        Hits.Clear();
        Watch(seconds);
        return sign switch
        {
            Sign.Hits => Hits.Count,
            Sign.Victims => Hits.DistinctBy(hit => hit.Target).Count(),
            Sign.LongStuns => Hits.Count(hit => hit.Stun > 0.5f),
            Sign.Burning => row.Count(rat => rat.hasBurning),
            _ => _lured,
        };
    }

    private GameEntity AddRat(GameEntity fighter, float z)
    {
        // The hero's rats are placed in world coordinates, a cat's from its waiting point.
        var rat = fighter.isPlayer ? AddDummy(0f, z) : AddDummyNear(fighter, 0f, z);
        rat.AddAgroParticle(() => _lured++);
        return rat;
    }
}
