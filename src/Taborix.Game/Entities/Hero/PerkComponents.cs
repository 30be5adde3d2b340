namespace Player.Components;

/// <summary>A factor on the cats' walking speed, which also shortens their attacks.</summary>
[Game]
public sealed class AlliesSpeedAndAttackBonusComponent : IComponent
{
    public float value;
}

/// <summary>The fraction of incoming damage that a hero piece ignores.</summary>
[Game]
public sealed class DefenceComponent : IComponent
{
    public float value;
}

/// <summary>The chance that damage to the boss is doubled.</summary>
[Game]
public sealed class DoubleDamageBossChanceComponent : IComponent
{
    public float value;
}

/// <summary>A factor on every experience pickup.</summary>
[Game]
public sealed class ExpBonusComponent : IComponent
{
    public float value;
}

/// <summary>The chance that any damage kills an ordinary enemy outright.</summary>
[Game]
public sealed class InstantEnemyKillChanceComponent : IComponent
{
    public float value;
}

/// <summary>The chance that a skill needs no recharge.</summary>
[Game]
public sealed class InstantSkillRechargeChanceComponent : IComponent
{
    public float value;
}

/// <summary>A factor on the damage of every allied cat.</summary>
[Game]
public sealed class LeadershipComponent : IComponent
{
    public float value;
}

/// <summary>A factor on the chance that the boss drops a loot box.</summary>
[Game]
public sealed class LootBoxChanceBonusComponent : IComponent
{
    public float value;
}

/// <summary>The hero's luck stat.</summary>
[Game]
public sealed class LuckComponent : IComponent
{
    public float value;
}

/// <summary>A factor on every skill's recharge time.</summary>
[Game]
public sealed class SkillsCooldownReductionComponent : IComponent
{
    public float value;
}

/// <summary>A factor on the eye laser's damage.</summary>
[Game]
public sealed class SkillsDamageBonusComponent : IComponent
{
    public float value;
}

/// <summary>Seconds added to every skill's duration.</summary>
[Game]
public sealed class SkillsDurationBonusComponent : IComponent
{
    public float value;
}

/// <summary>A factor on every skull pickup.</summary>
[Game]
public sealed class SkullIncomeBonusComponent : IComponent
{
    public float value;
}

/// <summary>A factor on every coin pickup.</summary>
[Game]
public sealed class SoftIncomeBonusComponent : IComponent
{
    public float value;
}
