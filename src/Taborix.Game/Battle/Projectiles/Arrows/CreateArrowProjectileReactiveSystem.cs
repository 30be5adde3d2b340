namespace Projectile;

/// <summary>Looses an arrow at an enemy, and keeps the request waiting while it has shots left.</summary>
public sealed class CreateArrowProjectileReactiveSystem(Contexts contexts, Pool pool)
    : TargetedProjectileSystem(contexts, new ArrowLauncher(contexts.game, pool))
{
    private const float SecondsBetweenShots = 0.123f;

    protected override void AfterShot(GameEntity request)
    {
        request.ReplaceAttackCount(request.attackCount.current + 1, request.attackCount.max);
        if (request.attackCount.current < request.attackCount.max)
        {
            request.ReplaceCreateProjectileDelay(SecondsBetweenShots);
        }
        else
        {
            request.Destroy();
        }
    }
}
