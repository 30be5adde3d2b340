/*
 * Moves each launched arrow forward until it hits an enemy or its tip drops below height 0, when
 * Land stops it and has it destroyed shortly after.
 */
namespace Projectile;

/// <summary>Flies arrows straight ahead until they reach the ground.</summary>
public sealed class MoveArrowProjectileExecuteSystem(Contexts contexts)
    : GameExecuteSystem(contexts, ArrowFlight.Launched.NoneOf(GameMatcher.ProjectileInTarget, GameMatcher.StopMove))
{
    private const float GroundHitHeight = 0.2f;

    protected override void Execute(GameEntity arrow)
    {
        if (!arrow.FliesLikeArrow())
        {
            return;
        }

        arrow.FlyForward();
        if (arrow.projectileCenter.center1.Position.Y < 0f)
        {
            Land(arrow);
        }
    }

    private static void Land(GameEntity arrow)
    {
        // Takes the arrow out of this system's group, so it lands only once.
        arrow.isStopMove = true;
        if (arrow.projectileType.projectileType == ProjectileType.PlayerProjectile
            && arrow.hasGroundHitProjectileParticle)
        {
            // The tip is already below 0 here, so the effect is raised to 0.2, with X and Z kept.
            var point = arrow.transform.value.Position with { Y = GroundHitHeight };
            arrow.groundHitProjectileParticle.spawnHitParticleInWorld(point);
        }

        arrow.DestroyAfter(ArrowFlight.LingerSeconds);
    }
}
