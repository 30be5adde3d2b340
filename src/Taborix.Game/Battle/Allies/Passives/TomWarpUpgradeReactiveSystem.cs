/*
 * Marks the cat as able to warp by a flag alone, without reading the passive's stats.
 */
using Player.Configs;

namespace SessionWeapon;

/// <summary>Makes Tom warp to his targets.</summary>
public sealed class TomWarpUpgradeReactiveSystem(Contexts contexts)
    : CatPassiveUpgradeSystem(contexts, GameMatcher.TomWarpUpgrade, entity => entity.tomWarpUpgrade)
{
    protected override void Upgrade(GameEntity cat, IPassiveConfig passive) => cat.isWarp = true;
}
