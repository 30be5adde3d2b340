/*
 * Follows the card choice from the offer to its effect on a cat. Earning cards pauses the battle
 * and fills the slots, a tap or a click entity picks one, and the frames after it apply the level.
 * The tests read the slots in order and compare what was offered with what the cat then has.
 */
using SessionWeapon;
using Taborix.Playtest;

namespace Taborix.Tests.Game.Battle.Allies;

public sealed class CatChoiceTests : GangTest
{
    private static List<string> Offered =>
        [.. Battle.GetGroup(GameMatcher.SessionWeaponUI).Select(slot => slot.sessionWeaponID.value)];

    [Fact]
    public void TheFirstChoiceLeadsWithTheFavouriteWhoseCardPlacesHim()
    {
        Tester.EarnCards();
        Assert.Equal(Hans, Offered[0]);
        Assert.True(Tester.Sees("NEW"));

        Tester.Tap("Hans");
        Tester.Wait(0.2f);

        var hans = Gang.Cat(Hans);
        Assert.True(GameManager.isCreativeState && hans.isCreativeState && hans.transform.value.IsActive);
        Assert.Equal(0, hans.level.value);
        Assert.False(Gang.Cat(Tom).transform.value.IsActive);
        Assert.False(Tester.Sees("LEVEL UP!"));
    }

    [Fact]
    public void ACardKeepsItsPromiseAndASurplusOpensTheNextChoice()
    {
        var hans = Deploy(Hans);
        var before = hans.damage.value;
        // Thirty bars are more than one choice uses up, which is what brings the second pause
        // below.
        Tester.EarnCards(bars: 30f);
        var card = Battle.GetGroup(GameMatcher.SessionWeaponUI)[0].sessionWeaponDescription;
        Assert.Equal(($"ATK.{before}", "1"), (card.description, card.level));
        var promised = card.nextLevel;

        Tester.Tap("Hans");
        Tester.Wait(1.5f);
        // The figure promised was read before the tap, so the card's text and the actual upgrade
        // must come from the same sum.
        Assert.Equal(promised, $"{hans.damage.value}");

        Assert.True(GameManager.isPauseState);
        Tester.Tap("Card 1");
        Assert.All(Offered, id => Assert.Equal(CardSlot.EmptyText, id));
    }

    [Fact]
    public void EveryLevelGainedInOnePauseAddsItsStep()
    {
        var jimmy = Deploy(Jimmy);
        var growth = jimmy.nextLevelUpgrade;
        var damage = jimmy.damage.value + growth.calculateNextLevelDamage(2) + growth.calculateNextLevelDamage(3);
        var burning = jimmy.damageOverTime.value;
        Tester.EarnCards();

        // One level is set by hand and the click adds another before any frame runs. Both steps,
        // for 2 and 3, must then be added, not only the last.
        jimmy.ReplaceLevel(1);
        Battle.CreateEntity().AddClickToSessionWeaponUI(Jimmy);
        RunFrames(3);

        Assert.Equal(damage, jimmy.damage.value);
        Assert.True(jimmy.damageOverTime.value > burning);
    }

    [Fact]
    public void NeitherAMaxedCatNorANewOneWithoutAPointIsOfferedAndALoneCardTakesTheMiddle()
    {
        var hans = Deploy(Hans);
        hans.ReplaceLevel(hans.maxLevel.value);
        // With every point taken there is no room for a new cat, and Hans is at his highest level,
        // so only the hero remains to be offered.
        foreach (var point in Battle.GetGroup(GameMatcher.SessionWeaponPoint))
        {
            point.ReplaceBusy(true, hans.hashCode.value);
        }

        RunFrames(1);
        Tester.EarnCards();

        Assert.Equal([CardSlot.EmptyText, Hero.sessionWeaponID.value, CardSlot.EmptyText], Offered);
    }
}
