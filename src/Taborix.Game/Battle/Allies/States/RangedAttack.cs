/*
 * Turns a cat's shot into a request entity that describes the projectile. `CreateRequest` copies
 * the passives, and `CreateRangedProjectile` adds either the target's hash or, without a target,
 * the position where it died.
 */
using SessionWeapon.Components;

namespace SessionWeapon;

/// <summary>Asks for a ranged cat's projectile, which takes the cat's passives along.</summary>
internal sealed class RangedAttack(GameContext game)
{
    private static readonly DamageOverTimeComponent NoBurning = new();

    /// <summary>Shoots at the target or, if that has died during the wind-up, at where it fell.</summary>
    public void CreateRangedProjectile(GameEntity cat, GameEntity? target, float damage)
    {
        var kind = cat.projectileType;
        // Both requests take the burning values in any case, so a cat without damage over time
        // passes those of a default component.
        var burning = cat.hasDamageOverTime ? cat.damageOverTime : NoBurning;
        var stun = cat.damage.stunDuration;
        var muzzle = cat.projectileSpawnPoint.value.Position;
        // The request is created inside the branches: with neither a target nor a death position
        // there is no shot, and no half-filled entity is left behind.
        if (target is not null)
        {
            CreateRequest(cat).AddCreateProjectile(
                kind.projectileType, kind.negativeZoneType,
                burning.value, burning.cooldown, burning.duration, burning.sourceLifetime,
                kind.damageType, damage, stun, target.hashCode.value, muzzle);
        }
        else if (cat.hasDeathTargetPosition)
        {
            CreateRequest(cat).AddCreateProjectileNonHash(
                kind.projectileType, kind.negativeZoneType,
                burning.value, burning.cooldown, burning.duration, burning.sourceLifetime,
                kind.damageType, cat.deathTargetPosition.value, damage, stun, muzzle);
        }
    }

    private GameEntity CreateRequest(GameEntity cat)
    {
        var request = game.CreateEntity();
        request.isPearceEnemies = cat.isPearceEnemies;
        request.isDropBurningArea = cat.isDropBurningArea;
        // Each request counts its own hits from 0 up to the cat's limit. `attackCount` is read
        // unchecked, so every ranged cat must have it, while the ricochet and the area damage are
        // optional.
        request.AddAttackCount(0, cat.attackCount.max);
        if (cat.hasAttackRicochet)
        {
            request.AddAttackRicochet(0f, cat.attackRicochet.max);
        }

        if (cat.hasDamageInAoe)
        {
            request.AddDamageInAoe(cat.damageInAoe.affectedEnemiesCount);
        }

        return request;
    }
}
