/*
 * Sets the cat's shots per attack to a fixed 2 while keeping its current count, so the cat must
 * already carry AttackCount.
 */
using Player.Configs;

namespace SessionWeapon;

/// <summary>Makes Hans loose two arrows with each attack.</summary>
public sealed class HansDoubleShotUpgradeReactiveSystem(Contexts contexts)
    : CatPassiveUpgradeSystem(contexts, GameMatcher.HansDoubleShotUpgrade, entity => entity.hansDoubleShotUpgrade)
{
    private const int ShotsPerAttack = 2;

    protected override void Upgrade(GameEntity cat, IPassiveConfig passive) =>
        cat.ReplaceAttackCount(cat.attackCount.current, ShotsPerAttack);
}
