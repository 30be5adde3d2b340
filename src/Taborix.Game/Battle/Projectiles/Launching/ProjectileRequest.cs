/*
 * Brings the two fire components, one with a target hash and one with a fixed point, into one
 * shape that ProjectileLauncher.Launch can read. The targeted and untargeted systems build it just
 * before launching. The request entity travels along so that the launcher can copy upgrades from
 * it.
 */
using Projectile.Components;

namespace Projectile;

/// <summary>What a request to fire asks for, whether it aims at an entity or at a point.</summary>
public readonly record struct ProjectileRequest(
    GameEntity Entity,
    Vector3 SpawnPoint,
    Vector3 AimPoint,
    float Damage,
    float StunDuration,
    DamageType DamageType,
    NegativeZoneRequest Zone)
{
    /// <summary>
    /// The component holds only the target's hash, so the caller resolves the enemy and passes in
    /// the point that the launcher chose on it.
    /// </summary>
    public static ProjectileRequest AtTarget(GameEntity entity, Vector3 aimPoint)
    {
        var shot = entity.createProjectile;
        return new ProjectileRequest(
            entity,
            shot.spawnPoint,
            aimPoint,
            shot.projectileDamage,
            shot.projectileStunDuration,
            shot.projectileDamageType,
            NegativeZoneRequest.Of(shot));
    }

    public static ProjectileRequest AtPoint(GameEntity entity, bool stuns)
    {
        var shot = entity.createProjectileNonHash;
        // A launcher that leaves StunsWithoutTarget at false gets 0 here, whatever stun the
        // component carries: 1.5 s becomes 0.
        return new ProjectileRequest(
            entity,
            shot.spawnPoint,
            shot.lastPosition,
            shot.projectileDamage,
            stuns ? shot.projectileStunDuration : 0f,
            shot.projectileDamageType,
            NegativeZoneRequest.Of(shot));
    }
}

/// <summary>The harmful ground that a projectile is to leave; its times are in seconds.</summary>
public readonly record struct NegativeZoneRequest(
    NegativeZoneType Type, float Damage, float Cooldown, float Duration, float Lifetime)
{
    /// <summary>
    /// DelayProjectileCreationReactiveSystem takes this record apart by position, and four of its
    /// values are floats, so a changed order would compile and mix them up.
    /// </summary>
    public static NegativeZoneRequest Of(CreateProjectileComponent shot) => new(
        shot.negativeZoneType,
        shot.negativeDamage,
        shot.negativeDamageCooldown,
        shot.negativeDamageDuration,
        shot.negativeZoneLifetime);

    public static NegativeZoneRequest Of(CreateProjectileNonHashComponent shot) => new(
        shot.negativeZoneType,
        shot.negativeDamage,
        shot.negativeDamageCooldown,
        shot.negativeDamageDuration,
        shot.negativeZoneLifetime);
}
