/*
 * Picks out the requests of its launcher's kind, finds the target by hash, launches and then lets
 * AfterShot settle the request.
 */
namespace Projectile;

/// <summary>Serves the requests to fire one kind of projectile at an entity.</summary>
public abstract class TargetedProjectileSystem(Contexts contexts, ProjectileLauncher launcher)
    : GameReactiveSystem(contexts, GameMatcher.CreateProjectile)
{
    protected sealed override bool Filter(GameEntity request) =>
        request.hasCreateProjectile && request.createProjectile.projectileType == launcher.Kind;

    protected sealed override void Execute(GameEntity request)
    {
        // The target may be gone by the time the request is served; the request is then dropped
        // without a shot.
        if (Game.GetEntityWithHashCode(request.createProjectile.targetHash) is not { } target)
        {
            request.Destroy();
            return;
        }

        launcher.Launch(ProjectileRequest.AtTarget(request, launcher.AimAt(target)));
        AfterShot(request);
    }

    /// <summary>
    /// An override that keeps the request for another shot takes over the duty of destroying it.
    /// </summary>
    protected virtual void AfterShot(GameEntity request) => request.Destroy();
}
