/*
 * Raises a flag on the cat and nothing more, so none of the passive's numbers are read at this
 * point.
 */
using Player.Configs;

namespace SessionWeapon;

/// <summary>Makes Jimmy's bombs leave a fire behind.</summary>
public sealed class JimmyBurningAreaUpgradeReactiveSystem(Contexts contexts)
    : CatPassiveUpgradeSystem(contexts, GameMatcher.JimmyBurningAreaUpgrade, entity => entity.jimmyBurningAreaUpgrade)
{
    protected override void Upgrade(GameEntity cat, IPassiveConfig passive) => cat.isDropBurningArea = true;
}
