/*
 * Gives the gang's tests their cat names and the means to send a cat into battle and set dummies
 * before it. The constructor unlocks the cats and restarts, and a test then calls Deploy first, as
 * AddDummyNear measures from the waiting point that a deployed cat holds.
 */
using SessionWeapon.Configs;
using Taborix.Playtest;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.Battle.Allies;

/// <summary>The training ground of a player who owns every cat.</summary>
public abstract class GangTest : TrainingGroundTest
{
    protected const string Hans = "HansGunner";
    protected const string Jimmy = "JimmyBomber";
    protected const string King = "KingBruiser";
    protected const string Tom = "TomAssassin";
    protected const string Eve = "EveSpear";

    protected GangTest()
    {
        foreach (var cat in Resolve<SessionWeaponCatalog>().AllSessionWeapons)
        {
            cat.AddCards(1);
        }

        // The restart lets the battle begin with the cats already unlocked.
        StartAgain();
    }

    protected static Vector3 PositionOf(GameEntity entity) => entity.transform.value.Position;

    /// <summary>Sends a cat into the fight, without critical hits.</summary>
    protected GameEntity Deploy(string id)
    {
        var cat = Tester.Recruit(id);
        cat.ReplaceCriticalHit(1f, 0f);
        Tester.LeavePlacement();
        return cat;
    }

    protected GameEntity AddDummyNear(GameEntity cat, float x, float z)
    {
        // Distances count from the waiting point, so they stay the same when the cat has walked
        // away.
        var home = cat.sessionWeaponWaitPoint.transform.Position;
        return AddDummy(home.X + x, home.Z + z);
    }
}
