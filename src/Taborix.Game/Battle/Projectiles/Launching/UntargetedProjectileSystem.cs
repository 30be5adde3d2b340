namespace Projectile;

/// <summary>Serves the requests to fire one kind of projectile at a point.</summary>
public abstract class UntargetedProjectileSystem(Contexts contexts, ProjectileLauncher launcher)
    : GameReactiveSystem(contexts, GameMatcher.CreateProjectileNonHash)
{
    protected sealed override bool Filter(GameEntity request) =>
        request.hasCreateProjectileNonHash && request.createProjectileNonHash.projectileType == launcher.Kind;

    protected sealed override void Execute(GameEntity request)
    {
        launcher.Launch(ProjectileRequest.AtPoint(request, launcher.StunsWithoutTarget));
        request.Destroy();
    }
}
