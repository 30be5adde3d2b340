/*
 * Applies two stats of one passive: AffectedEnemiesCount sets how many enemies a blow reaches, and
 * Timer how long it stuns them.
 */
using Player.Configs;

namespace SessionWeapon;

/// <summary>Makes King's hammer hit and stun several enemies.</summary>
public sealed class KingAoeUpgradeReactiveSystem(Contexts contexts)
    : CatPassiveUpgradeSystem(contexts, GameMatcher.KingAoeUpgrade, entity => entity.kingAoeUpgrade)
{
    protected override void Upgrade(GameEntity cat, IPassiveConfig passive)
    {
        cat.ReplaceDamageInAoe(AffectedEnemiesCount(passive));
        MakeHitsStun(cat, passive);
    }
}
