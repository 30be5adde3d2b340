/*
 * Turns one attack of the hero into request entities that carry the damage. Execute uses up the
 * tap, rolls the hit and takes the target, then chooses by attack type. Shoot requests a
 * projectile with or without a target, whereas Strike needs one. A blow without a target deals no
 * damage and at most shows its particle on the ground.
 */
namespace Player;

/// <summary>Deals the hero's blow or fires his shot: at his target or, without one, at the ground ahead.</summary>
public sealed class PlayerAttackStateReactiveSystem(Contexts contexts)
    : GameReactiveSystem(contexts, GameMatcher.AttackState)
{
    /// <summary>Just below 1, so that a chance of 1 never fails.</summary>
    private const float HighestCriticalRoll = 0.999f;

    private const float BlindShotShareOfRange = 0.8f;
    private const float BlindBlowShareOfRange = 0.92f;

    protected override bool Filter(GameEntity entity) => entity.isPlayer;

    protected override void Execute(GameEntity hero)
    {
        // Left up, the flag would make PlayerRechargeAttackTimerReactiveSystem end the coming
        // recharge at once.
        hero.isInputHit = false;
        var hit = RollHit(hero);
        var target = TakeTarget(hero);
        if (hero.attackType.value == AttackType.Range)
        {
            Shoot(hero, target, hit);
        }
        else if (target is not null)
        {
            Strike(hero, target, hit);
        }
        else if (hero.hasGroundHitProjectileParticle)
        {
            hero.groundHitProjectileParticle.spawnHitParticleInWorld(GroundAhead(hero, BlindBlowShareOfRange));
        }
    }

    /// <summary>
    /// With a chance of 0.25, rolls below 0.25 are critical; with a chance of 0 none is, as the
    /// comparison is strict. Damage 10 and multiplier 2 then give 20, while the stun stays the
    /// same.
    /// </summary>
    private static Hit RollHit(GameEntity hero) => Dice.Play.Between(0f, HighestCriticalRoll) < hero.criticalHit.chance
        ? new Hit(hero.damage.value * hero.criticalHit.multiplier, DamageType.Crit, hero.damage.stunDuration)
        : new Hit(hero.damage.value, DamageType.None, hero.damage.stunDuration);

    private static Vector3 GroundAhead(GameEntity hero, float shareOfRange)
    {
        var model = hero.model.value;
        // Measured along the model's facing, since the model is what PlayerIdleStateExecuteSystem
        // turns. At an attack distance of 5 a blind shot aims 4 ahead and a blind blow 4.6.
        return (model.Position + (model.Forward * (hero.attackDistance.value * shareOfRange))).XZOnly();
    }

    private GameEntity? TakeTarget(GameEntity hero)
    {
        if (!hero.hasAttackTarget)
        {
            return null;
        }

        // Null when the target has gone since the wind-up, which is then treated like having had
        // none. The component is removed either way, so the next attack picks afresh.
        var target = Game.GetEntityWithHashCode(hero.attackTarget.hashCode);
        hero.RemoveAttackTarget();
        return target;
    }

    private void Shoot(GameEntity hero, GameEntity? target, Hit hit)
    {
        var muzzle = hero.projectileSpawnPoint.value.Position;
        var request = Game.CreateEntity();
        request.AddAttackCount(0, 1);
        // Without a target the request names a point on the ground, otherwise the target's hash
        // code.
        if (target is null)
        {
            request.AddCreateProjectileNonHash(
                ProjectileType.PlayerProjectile, NegativeZoneType.None, 0f, 0f, 0f, 0f,
                hit.Type, GroundAhead(hero, BlindShotShareOfRange), hit.Damage, hit.StunDuration, muzzle);
        }
        else
        {
            request.AddCreateProjectile(
                ProjectileType.PlayerProjectile, NegativeZoneType.None, 0f, 0f, 0f, 0f,
                hit.Type, hit.Damage, hit.StunDuration, target.hashCode.value, muzzle);
        }
    }

    private void Strike(GameEntity hero, GameEntity target, Hit hit)
    {
        // Points from the hero to the target, the way the hit pushes.
        var direction = target.transform.value.Position - hero.transform.value.Position;
        Game.CreateEntity().AddMakeDamage(target.hashCode.value, hit.Damage, hit.Type, direction, hit.StunDuration);
        if (hero.hasCreateHitProjectileParticle)
        {
            hero.createHitProjectileParticle.spawnHitParticle(target.transform.value);
        }
    }

    private readonly record struct Hit(float Damage, DamageType Type, float StunDuration);
}
