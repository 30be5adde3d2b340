/*
 * Handles a request entity for one passive, with the subclass naming the trigger, how to read the
 * request and what changes on the cat. Execute looks up the cat, calls UpgradePassiveLevel and, if
 * that returns false, calls Upgrade.
 */
using Player.Configs;

namespace SessionWeapon;

/// <summary>Sells one passive of a cat: finds the cat, takes the payment and has the effect applied.</summary>
public abstract class CatPassiveUpgradeSystem(
    Contexts contexts,
    Matcher<GameEntity> trigger,
    Func<GameEntity, PassiveUpgradeRequest> readRequest)
    : GameReactiveSystem(contexts, trigger)
{
    /// <summary>
    /// Rounds to the nearest whole number, halves going to the even one: 2.6 gives 3 and 2.5 gives
    /// 2.
    /// </summary>
    protected static int AffectedEnemiesCount(IPassiveConfig passive) =>
        (int)MathF.Round(passive.GetStat(StatType.AffectedEnemiesCount));

    /// <summary>
    /// Keeps the damage and replaces the stun time beside it, so a stun from the cat's settings is
    /// overwritten, not added to.
    /// </summary>
    protected static void MakeHitsStun(GameEntity cat, IPassiveConfig passive) =>
        cat.ReplaceDamage(cat.damage.value, passive.GetStat(StatType.Timer));

    protected sealed override void Execute(GameEntity entity)
    {
        var request = readRequest(entity);
        // The cat is looked up first, so UpgradePassiveLevel is not called when there is none to
        // upgrade.
        if (Game.FindCat(request.Class) is { } cat && !GameTools.UpgradePassiveLevel(request.Value))
        {
            Upgrade(cat, request.Value);
        }

        // Destroyed whether or not the upgrade went through, so a refused request is not tried
        // again.
        entity.Destroy();
    }

    protected abstract void Upgrade(GameEntity cat, IPassiveConfig passive);
}
