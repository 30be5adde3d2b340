/*
 * Tests the tip of each launched arrow against the enemies' bounds, and on a match shows the hit
 * effect and adds ProjectileInTarget, which takes the arrow out of this system's group until a
 * ricochet removes it.
 */
namespace Projectile;

/// <summary>Stops each arrow in the first enemy whose body, seen from above, it has entered.</summary>
public sealed class ArrowProjectileHitExecuteSystem(Contexts contexts)
    : GameExecuteSystem(contexts, ArrowFlight.Launched.NoneOf(GameMatcher.ProjectileInTarget))
{
    private readonly EntityGroup<GameEntity> _enemies = contexts.game.GetProjectileTargets();

    protected override void Execute(GameEntity arrow)
    {
        if (!arrow.FliesLikeArrow() || FindEnemyAt(arrow.projectileCenter.center1.Position) is not { } enemy)
        {
            return;
        }

        if (arrow.hasCreateHitProjectileParticle)
        {
            arrow.createHitProjectileParticle.spawnHitParticle(enemy.transform.value);
        }

        arrow.AddProjectileInTarget(enemy.hashCode.value);
    }

    private GameEntity? FindEnemyAt(Vector3 point)
    {
        foreach (var enemy in _enemies.Members)
        {
            // Height is ignored, and where bodies overlap the first in the group's order is
            // struck, not the nearest.
            if (GameTools.IsInFlatArea(point, enemy.skinnedRenderer.value.Bounds))
            {
                return enemy;
            }
        }

        return null;
    }
}
