namespace Common.Components;

/// <summary>Whether the attacker strikes or shoots.</summary>
[Game]
public sealed class AttackTypeComponent : IComponent
{
    public AttackType value;
}

/// <summary>The attacker's reach on the ground, in metres.</summary>
[Game, Announced(Reach.Self)]
public sealed class AttackDistanceComponent : IComponent
{
    public float value;
}

/// <summary>The entity that the attacker goes for; -1 for none.</summary>
[Game]
public sealed class AttackTargetComponent : IComponent
{
    public int hashCode;
}

/// <summary>The seconds until the next attack.</summary>
[Game]
public sealed class RechargeAttackTimerComponent : IComponent
{
    public float value;
}

/// <summary>The damage of one hit, and the seconds of stun that it causes.</summary>
[Game]
public sealed class DamageComponent : IComponent
{
    public float value;
    public float stunDuration;
}

/// <summary>The damage factor of a critical hit, and the chance of one.</summary>
[Game]
public sealed class CriticalHitComponent : IComponent
{
    public float multiplier;
    public float chance;
}

/// <summary>What a ranged cat launches, or what a projectile is.</summary>
[Game]
public sealed class ProjectileTypeComponent : IComponent
{
    public ProjectileType projectileType;
    public NegativeZoneType negativeZoneType;
    public DamageType damageType;
}

/// <summary>The radii around a cat's place within which it engages ordinary enemies and the boss.</summary>
[Game, Announced(Reach.Self)]
public sealed class DefenceAreaComponent : IComponent
{
    public float casualValue;
    public float bossValue;
}

/// <summary>Metres per second.</summary>
[Game]
public sealed class SpeedComponent : IComponent
{
    public float value;
}

/// <summary>The hit points left.</summary>
[Game, Announced(Reach.Self)]
public sealed class HealthComponent : IComponent
{
    public float value;
}

/// <summary>The hit points at full health.</summary>
[Game]
public sealed class MaxHealthComponent : IComponent
{
    public float value;
}

/// <summary>A request to hit the entity with this hash code.</summary>
[Game]
public sealed class MakeDamageComponent : IComponent
{
    public int hashCode;
    public float damage;
    public DamageType damageType;
    public Vector3 hitDirection;
    public float stunDuration;
}

/// <summary>The sum of the hits not yet applied, with the direction, stun and type of the latest.</summary>
[Game, Announced(Reach.Self)]
public sealed class TakeDamageComponent : IComponent
{
    public float value;
    public Vector3 damageDirection;
    public float stunTimer;
    public DamageType DamageType;
}

/// <summary>The seconds of stun left.</summary>
[Game]
public sealed class StunTimerComponent : IComponent
{
    public float value;
}

/// <summary>Whether a cat stands on the place, and which; -1 for none.</summary>
[Game, Announced(Reach.Self)]
public sealed class BusyComponent : IComponent
{
    public bool busy;
    public int hashCode;
}

/// <summary>Whether the entity is switched on.</summary>
[Game, Announced(Reach.Self)]
public sealed class EnableComponent : IComponent
{
    public bool value;
}
