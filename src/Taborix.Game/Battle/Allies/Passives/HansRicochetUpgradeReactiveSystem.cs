/*
 * Gives the cat an AttackRicochet that starts from 0 with 1 bounce; the passive's own stats play
 * no part.
 */
using Player.Configs;

namespace SessionWeapon;

/// <summary>Makes Hans's arrows bounce on to another enemy.</summary>
public sealed class HansRicochetUpgradeReactiveSystem(Contexts contexts)
    : CatPassiveUpgradeSystem(contexts, GameMatcher.HansRicochetUpgrade, entity => entity.hansRicochetUpgrade)
{
    private const float Ricochets = 1f;

    protected override void Upgrade(GameEntity cat, IPassiveConfig passive) => cat.ReplaceAttackRicochet(0f, Ricochets);
}
