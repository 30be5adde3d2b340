/*
 * Turns the moment of a melee blow into damage requests. `MakeMeleeAttack` checks the reach and
 * picks one of three kinds of blow, and each of them ends in `Hit`, which creates an entity that
 * carries the damage instead of lowering the enemy's health here.
 */
namespace SessionWeapon;

/// <summary>Decides whom a melee cat's blow hits: its target, all in front of it, or all in its cloud.</summary>
internal sealed class MeleeAttack(GameContext game)
{
    private const float CloudRadius = 5f;

    private readonly EntityGroup<GameEntity> _enemies = game.GetLiveEnemies();

    public void MakeMeleeAttack(GameEntity cat, GameEntity target, float damage, DamageType type)
    {
        // A boss is struck without a reach check. Any other target that has stepped away costs the
        // cat its blow: the move state replaces the attack state, so the caller does not time the
        // rest of the animation.
        if (!target.isBoss && !cat.CanReach(target))
        {
            cat.EnterMoveState();
            return;
        }

        cat.ReplaceHitMeleeParticle(true, target.transform.value);
        if (cat.hasDamageInAoe && cat.hasAoeBoxCollider)
        {
            MakeAoeDamageInFront(cat, damage, type);
        }
        else if (cat.isAoeInCloud && cat.damage.value < target.health.value)
        {
            // The cloud is only for a target that the bare damage would not finish: 10 against a
            // health of 11 spreads it, 10 against 10 falls through to the single hit.
            cat.ReplaceHitMeleeParticle(false, target.transform.value);
            MakeAoeDamageInCloud(cat);
        }
        else
        {
            Hit(cat, target, damage, type);
        }
    }

    private void MakeAoeDamageInFront(GameEntity cat, float damage, DamageType type)
    {
        var area = cat.aoeBoxCollider.value.Bounds;
        var hits = 0;
        foreach (var enemy in _enemies)
        {
            if (GameTools.AreFlatBoundsIntersecting(area, enemy.skinnedRenderer.value.Bounds))
            {
                Hit(cat, enemy, damage, type);
                // The count is checked after the hit, so a limit of 3 stops after the third enemy,
                // and a limit of 0 still lets one be hit.
                if (++hits >= cat.damageInAoe.affectedEnemiesCount)
                {
                    return;
                }
            }
        }
    }

    // The cloud has the cat's bare damage: neither the hero's leadership nor a critical hit adds to it.
    private void MakeAoeDamageInCloud(GameEntity cat)
    {
        foreach (var enemy in _enemies)
        {
            // The cloud is centred on the cat, not on its target.
            if (GameTools.IsInFlatRange(cat.transform.value.Position, enemy.transform.value.Position, CloudRadius))
            {
                Hit(cat, enemy, cat.damage.value, DamageType.None);
            }
        }
    }

    private void Hit(GameEntity cat, GameEntity enemy, float damage, DamageType type) => game.CreateEntity()
        .AddMakeDamage(enemy.hashCode.value, damage, type, cat.transform.value.Forward, cat.damage.stunDuration);
}
