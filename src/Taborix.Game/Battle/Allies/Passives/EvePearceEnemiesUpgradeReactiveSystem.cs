using Player.Configs;

namespace SessionWeapon;

/// <summary>Makes Eve's spears fly on through their victims.</summary>
public sealed class EvePearceEnemiesUpgradeReactiveSystem(Contexts contexts)
    : CatPassiveUpgradeSystem(contexts, GameMatcher.EvePearceEnemies, entity => entity.evePearceEnemies)
{
    protected override void Upgrade(GameEntity cat, IPassiveConfig passive) => cat.isPearceEnemies = true;
}
