namespace Common.Components;

/// <summary>Whether an attacker strikes directly or launches a projectile.</summary>
public enum AttackType
{
    Melee = 0,
    Range = 1,
}
