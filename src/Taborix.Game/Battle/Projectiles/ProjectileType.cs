namespace Common.Components;

/// <summary>The kinds of projectile, each with its own way of flying and hitting.</summary>
public enum ProjectileType
{
    None = 0,
    Arrow = 1,
    Spear = 2,
    Bomb = 3,
    PlayerProjectile = 4,
}
