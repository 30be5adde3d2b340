/*
 * Turns the passive's Timer into the stun time of the cat's hits through MakeHitsStun, leaving
 * their damage as it is.
 */
using Player.Configs;

namespace SessionWeapon;

/// <summary>Makes Eve's spears freeze whom they hit.</summary>
public sealed class EvePushBackUpgradeReactiveSystem(Contexts contexts)
    : CatPassiveUpgradeSystem(contexts, GameMatcher.EvePushBack, entity => entity.evePushBack)
{
    protected override void Upgrade(GameEntity cat, IPassiveConfig passive) => MakeHitsStun(cat, passive);
}
