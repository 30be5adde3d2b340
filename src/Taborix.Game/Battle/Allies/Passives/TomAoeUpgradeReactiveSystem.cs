using Player.Configs;

namespace SessionWeapon;

/// <summary>Makes Tom brawl in a cloud that hurts everyone near.</summary>
public sealed class TomAoeUpgradeReactiveSystem(Contexts contexts)
    : CatPassiveUpgradeSystem(contexts, GameMatcher.TomAoeDamageUpgrade, entity => entity.tomAoeDamageUpgrade)
{
    protected override void Upgrade(GameEntity cat, IPassiveConfig passive) => cat.isAoeInCloud = true;
}
