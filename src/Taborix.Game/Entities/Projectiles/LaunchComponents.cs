/*
 * Describes a shot as data on an entity: the two requests share their damage, stun and zone values
 * and differ only in the aim, a target's hash or a fixed point.
 */
namespace Projectile.Components;

/// <summary>A request to fire at an entity.</summary>
[Game]
public sealed class CreateProjectileComponent : IComponent
{
    public ProjectileType projectileType;
    public NegativeZoneType negativeZoneType;
    public float negativeDamage;
    public float negativeDamageCooldown;
    /// <summary>
    /// How long an enemy burns, whereas negativeZoneLifetime is how long the zone itself lasts.
    /// </summary>
    public float negativeDamageDuration;
    public float negativeZoneLifetime;
    public DamageType projectileDamageType;
    public float projectileDamage;
    public float projectileStunDuration;
    /// <summary>
    /// Only a number, which keeps no hold on the entity it identifies.
    /// </summary>
    public int targetHash;
    public Vector3 spawnPoint;
}

/// <summary>A request to fire at a point.</summary>
[Game]
public sealed class CreateProjectileNonHashComponent : IComponent
{
    public ProjectileType projectileType;
    public NegativeZoneType negativeZoneType;
    public float negativeDamage;
    public float negativeDamageCooldown;
    public float negativeDamageDuration;
    public float negativeZoneLifetime;
    public DamageType projectileDamageType;
    /// <summary>
    /// A copied position, so the aim does not follow a target that moves on.
    /// </summary>
    public Vector3 lastPosition;
    public float projectileDamage;
    public float projectileStunDuration;
    public Vector3 spawnPoint;
}

/// <summary>Where shots leave the shooter.</summary>
[Game]
public sealed class ProjectileSpawnPointComponent : IComponent
{
    /// <summary>
    /// A scene object, so its current position can be read for each shot.
    /// </summary>
    public SceneObject value;
}
