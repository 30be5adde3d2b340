namespace Player.Configs;

/// <summary>Every number that a stat, perk, item, passive or skill can carry; the names enter save keys.</summary>
public enum StatType
{
    Damage = 0,
    CritChance = 1,
    Leadership = 2,
    ExpBonus = 3,
    Luck = 4,
    SoftIncomeBonus = 5,
    DamageOverTime = 6,
    MoneyReward = 7,
    ExpReward = 8,
    AttackSpeedBonus = 9,
    AffectedEnemiesCount = 10,
    Timer = 11,
    Radius = 12,
    AlliesSpeedAndAttackBonus = 13,
    RayFromEyesSkill = 14,
    BulletTimeSkill = 15,
    LootBoxChanceBonus = 16,
    SkillsCooldownReduction = 17,
    SkillsDamageBonus = 18,
    SkillsDurationBonus = 19,
    PlayerDefenceBonus = 20,
    InstantSkillRechargeChance = 21,
    InstantEnemyKillChance = 22,
    DoubleDamageBossChance = 23,
    SkullsIncomeBonus = 24,
    Cooldown = 25,
    AttackDistance = 26,
    CooldownReduction = 27,
}
