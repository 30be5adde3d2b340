/*
 * Tests each flying spear's tip against the enemies' bounds, seen flat, and handles at most one
 * enemy per spear and run. A hit shows its effect, requests the damage and then either sticks the
 * spear or records the enemy as pierced. The recorded hashes keep a piercing spear from hitting
 * the same enemy again while it passes through.
 */
namespace Projectile;

/// <summary>Lets a spear hit the enemy that it has entered: it sticks there, or pierces each one once.</summary>
public sealed class SpearProjectileHitExecuteSystem(Contexts contexts)
    : GameExecuteSystem(contexts, ArrowFlight.Launched.NoneOf(GameMatcher.ProjectileInTarget))
{
    private const float StuckSeconds = 0.15f;

    private readonly EntityGroup<GameEntity> _enemies = contexts.game.GetProjectileTargets();

    protected override void Execute(GameEntity spear)
    {
        if (spear.projectileType.projectileType != ProjectileType.Spear || FindFreshEnemy(spear) is not { } enemy)
        {
            return;
        }

        // The view compares the enemy's health with this hit's damage to decide on the stun
        // effect, so it must run before that damage is taken off.
        spear.createHitProjectileParticle.spawnHitParticle(enemy.transform.value);
        Game.RequestHit(spear, enemy.hashCode.value);
        if (!spear.isPearceEnemies)
        {
            // This component takes the spear out of the group here and in
            // MoveSpearProjectileExecuteSystem, so it stops and hits nothing more.
            spear.AddProjectileInTarget(enemy.hashCode.value);
            spear.DestroyAfter(StuckSeconds);
        }
        else if (spear.hasProjectileHitTargetHashes)
        {
            spear.projectileHitTargetHashes.value.Add(enemy.hashCode.value);
        }
        else
        {
            spear.AddProjectileHitTargetHashes([enemy.hashCode.value]);
        }
    }

    private GameEntity? FindFreshEnemy(GameEntity spear)
    {
        var tip = spear.projectileCenter.center1.Position;
        var pierced = spear.hasProjectileHitTargetHashes ? spear.projectileHitTargetHashes.value : null;
        foreach (var enemy in _enemies.Members)
        {
            // With no list yet, the null-conditional gives null, which is not true, so the enemy
            // counts as fresh.
            if (GameTools.IsInFlatArea(tip, enemy.skinnedRenderer.value.Bounds)
                && pierced?.Contains(enemy.hashCode.value) != true)
            {
                return enemy;
            }
        }

        return null;
    }
}
