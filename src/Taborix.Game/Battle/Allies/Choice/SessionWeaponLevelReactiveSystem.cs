/*
 * Brings a fighter's damage up to its current level whenever that level changes. Execute compares
 * the level with the last one applied, calls GrowDamage once for each level between them, and then
 * updates the maximum-level flag and the passives. The flag matters to the card draw, which leaves
 * out entities that carry it.
 */
using Achievements.Events;
using Vostrel.SimpleMessenger.Scripts;

namespace SessionWeapon;

/// <summary>Makes the hero or a cat stronger for the levels that it has gained, and tells its passives.</summary>
public sealed class SessionWeaponLevelReactiveSystem(Contexts contexts, Dispatcher dispatcher)
    : GameReactiveSystem(contexts, GameMatcher.Level)
{
    /// <summary>By hash code, the level whose damage each fighter has; one pause can bring several more.</summary>
    private readonly Dictionary<int, int> _appliedLevels = [];

    protected override bool Filter(GameEntity entity) =>
        (entity.isSessionWeapon || entity.isPlayer) && entity.level.value > 0;

    protected override void Execute(GameEntity fighter)
    {
        var level = fighter.level.value;
        // A fighter not seen before counts as level 0. With 1 applied and a level of 3, the loop
        // runs for 2 and 3, passing shown levels 3 and 4.
        for (var gained = _appliedLevels.GetValueOrDefault(fighter.hashCode.value) + 1; gained <= level; gained++)
        {
            GrowDamage(fighter, shownLevel: gained + 1);
        }

        _appliedLevels[fighter.hashCode.value] = level;
        if (fighter.hasPlayLevelUPParticle)
        {
            fighter.playLevelUPParticle.LevelUpReaction();
        }

        fighter.isMaxLevelReached = level >= fighter.maxLevel.value;
        foreach (var passive in fighter.passivesList.Value)
        {
            passive.SetAffectedEntityLevel(level + 1);
        }

        dispatcher.Pub(new UpgradeCatInBattle());
    }

    private static void GrowDamage(GameEntity fighter, int shownLevel)
    {
        var growth = fighter.nextLevelUpgrade;
        var damage = fighter.damage;
        // The step is added to the current damage, so repeated calls accumulate and no level may
        // be applied twice.
        fighter.ReplaceDamage(damage.value + growth.calculateNextLevelDamage(shownLevel), damage.stunDuration);
        if (fighter.hasDamageOverTime && growth.calculateNextLevelDamageOverTime is { } burningStep)
        {
            var burning = fighter.damageOverTime;
            fighter.ReplaceDamageOverTime(
                burning.value + burningStep(shownLevel), burning.cooldown, burning.duration, burning.sourceLifetime);
        }
    }
}
