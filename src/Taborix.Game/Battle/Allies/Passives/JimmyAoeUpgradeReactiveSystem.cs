/*
 * Sets how many enemies a hit can reach from the passive's AffectedEnemiesCount, rounded to a
 * whole number by the base class.
 */
using Player.Configs;

namespace SessionWeapon;

/// <summary>Makes Jimmy's bombs hit several enemies.</summary>
public sealed class JimmyAoeUpgradeReactiveSystem(Contexts contexts)
    : CatPassiveUpgradeSystem(contexts, GameMatcher.JimmyAoeDamageUpgrade, entity => entity.jimmyAoeDamageUpgrade)
{
    protected override void Upgrade(GameEntity cat, IPassiveConfig passive) =>
        cat.ReplaceDamageInAoe(AffectedEnemiesCount(passive));
}
