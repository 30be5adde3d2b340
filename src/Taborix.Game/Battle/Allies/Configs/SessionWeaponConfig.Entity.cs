/*
 * Fills an empty entity with the components of one cat for a battle. CreateEntity tags and hides
 * it, then AddAttack adds the fighting numbers and AddLevelUpCard what its level-up card needs.
 * Damage and critical chance are taken at the cat's present card level and copied into the entity,
 * so a later upgrade does not reach a cat already made.
 */
using Player.Configs;

namespace SessionWeapon.Configs;

// Turning the configuration into the cat of one battle.
public abstract partial class SessionWeaponConfig
{
    /// <summary>
    /// One below level 0, so a cat that has not joined the fight differs from one that has just
    /// joined.
    /// </summary>
    private const int NotJoinedLevel = -1;
    private const float BossAreaFactor = 1.5f;

    /// <summary>Whether the cat also deals damage over time.</summary>
    protected abstract bool Burns { get; }

    /// <summary>Fills an empty entity as this cat, hidden until its level-up card is chosen.</summary>
    public virtual void CreateEntity(GameEntity gameEntity, GameEntity playerEntity)
    {
        gameEntity.isSessionWeapon = true;
        gameEntity.isDisableState = true;
        gameEntity.AddStateObjectType(StateObjectType.SessionWeapon);
        gameEntity.AddWeaponClass(Class);
        AddAttack(gameEntity, playerEntity.alliesSpeedAndAttackBonus.value);
        AddLevelUpCard(gameEntity);
    }

    private void AddAttack(GameEntity cat, float heroBonus)
    {
        // A hero bonus above 1 shortens both times by the excess: 1.2 gives 2 - 1.2 = 0.8, so a 1
        // second delay becomes 0.8. A bonus of 1 or less leaves them as configured.
        var timeFactor = heroBonus > 1f ? 2f - heroBonus : 1f;
        cat.AddAttackCooldownTime(DelayAfterAttack * timeFactor);
        cat.AddAttackAnimationTime(AttackAnimationTime * timeFactor);
        cat.AddWeaponType(WeaponAnimationType.Normal);
        cat.AddDefenceArea(DefenceArea, DefenceArea * BossAreaFactor);
        cat.AddDamage(GetStatValue(StatType.Damage), StunDuration);
        cat.AddCriticalHit(CritAmount, GetStatValue(StatType.CritChance));
        // The constructor does not demand a DamageOverTime ladder, and GetStatValue throws without
        // one, so the stat is looked up just for cats that burn.
        if (Burns)
        {
            cat.AddDamageOverTime(GetStatValue(StatType.DamageOverTime), DotCooldown, DotDuration, DotSourceLifetime);
        }
    }

    private void AddLevelUpCard(GameEntity cat)
    {
        cat.isUpgradableTag = true;
        cat.isSelectedByPlayer = UnlockState == UnlockState.Selected;
        cat.AddChance(SpawnChance);
        cat.AddSessionWeaponID(Id);
        cat.AddSessionWeaponText(WeaponName);
        cat.AddSessionWeaponSprite(CatBattleSprites, ClassSprite);
        cat.AddLevel(NotJoinedLevel);
        cat.AddMaxLevel(MaxLevelUpgrade);
        // Both methods are handed over uncalled. The second needs a DamageOverTime entry in the
        // battle stats once it is called.
        cat.AddNextLevelUpgrade(GetAdditionalDamageAtBattle, GetAdditionalPeriodicDamageAtBattle);
        cat.AddPassivesList(Passives);
    }
}
