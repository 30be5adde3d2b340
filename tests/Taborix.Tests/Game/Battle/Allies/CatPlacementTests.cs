/*
 * Plays the placement mode, in which cats are dragged between fixed points, and what leaving or
 * entering it does to them. Tests recruit cats, send presses and drags at the screen positions of
 * world points, and then compare each cat with the point that claims it. A cat and its point refer
 * to each other through the hash code, so both sides are checked.
 */
using SessionWeapon;
using Taborix.Playtest;

namespace Taborix.Tests.Game.Battle.Allies;

public sealed class CatPlacementTests : GangTest
{
    /// <summary>
    /// Marks a drop that is on none of the points; it is negative so that it cannot be an index.
    /// </summary>
    private const int OpenGround = -1;

    private static IReadOnlyList<GameEntity> Points => Battle.GetGroup(GameMatcher.SessionWeaponPoint);

    /// <summary>
    /// Hans begins on point 0 and King on 1. A drop on 1 swaps them, one on the free point 3 moves
    /// Hans alone, and one on his own point or open ground leaves him at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 1, 0)]
    [InlineData(3, 3, 1)]
    [InlineData(OpenGround, 0, 1)]
    public void ADraggedCatTakesThePointItIsDroppedOnAndSwapsWithItsHolder(int drop, int hansPoint, int kingPoint)
    {
        var (hans, king) = (Tester.Recruit(Hans), Tester.Recruit(King));
        var destination = drop == OpenGround ? new Vector3(0f, 0f, 13f) : PositionOf(Points[drop]);

        Tester.Drag(OnScreen(PositionOf(hans)), OnScreen(destination), 0.2f);
        RunFrames(2);

        foreach (var (cat, point) in new[] { (hans, Points[hansPoint]), (king, Points[kingPoint]) })
        {
            Assert.True(cat.isCreativeState);
            Assert.Equal(0f, Vector3.Distance(PositionOf(point), PositionOf(cat)), 0.001f);
            Assert.Equal(cat.hashCode.value, point.busy.hashCode);
            Assert.Equal(cat.defenceArea.casualValue, point.defenceArea.casualValue);
        }

        // Two cats, two busy points: the one Hans left must have been set free.
        Assert.Equal(2, Points.Count(point => point.busy.busy));
    }

    [Fact]
    public void LeavingPlacementModePutsTheCarriedCatBack()
    {
        var hans = Tester.Recruit(Hans);
        Tester.Press(OnScreen(PositionOf(hans)));
        Tester.Move(OnScreen(new Vector3(0f, 0f, 13f)));
        // A carried cat hangs 2 above the ground, which shows that the press really picked him up.
        Assert.Equal(2f, PositionOf(hans).Y, 0.001f);

        Tester.LeavePlacement();

        Assert.Equal(0f, Vector3.Distance(hans.HomePosition, PositionOf(hans)), 0.001f);
    }

    [Fact]
    public void AMeleeCatTauntsARealRatAndPlacementModeReleasesIt()
    {
        EnterBattle();
        var tom = Deploy(Tom);
        // With almost no damage Tom cannot kill the rat before its state is examined, and the wide
        // defence area brings rats within his notice.
        tom.ReplaceDamage(0.01f, 0f);
        tom.ReplaceDefenceArea(15f, 15f);
        var taunted = Battle.GetGroup(GameMatcher.AgroToSessionWeapon);
        Assert.True(Tester.WaitFor(() => taunted.Count > 0 && tom.hasAttackTimeState));
        Assert.Equal(tom.hashCode.value, taunted[0].attackTarget.hashCode);

        Battle.CreateEntity().isEnterCreativeStateGame = true;
        RunFrames(3);

        // The group is live, so the list fetched before the fight now shows that the rats were let
        // go.
        Assert.Empty(taunted);
        Assert.Equal(0f, Vector3.Distance(tom.HomePosition, PositionOf(tom)), 0.001f);
    }
}
