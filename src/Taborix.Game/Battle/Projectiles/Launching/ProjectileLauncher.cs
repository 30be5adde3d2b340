namespace Projectile;

/// <summary>Makes the projectiles of one kind from requests, which each kind may add to.</summary>
public abstract class ProjectileLauncher(GameContext game, Pool pool, ProjectileType kind)
{
    public ProjectileType Kind => kind;

    /// <summary>Whether a shot at a point stuns as one at an enemy does.</summary>
    public virtual bool StunsWithoutTarget => false;

    public virtual Vector3 AimAt(GameEntity target) => target.skinnedRenderer.value.Bounds.Center;

    public void Launch(in ProjectileRequest request)
    {
        var projectile = game.CreateEntity();
        var view = pool.Get(TemplateOf(game.RequireTemplateProvider()), request.SpawnPoint, RotationFor(request));
        CopyUpgrades(request.Entity, projectile);
        view.Link(projectile);

        projectile.isProjectile = true;
        projectile.AddProjectileType(kind, request.Zone.Type, request.DamageType);
        projectile.AddDamage(request.Damage, request.StunDuration);
        projectile.isProjectileCreated = true;
        OnLaunched(request, projectile);
    }

    protected abstract Template<ProjectileView> TemplateOf(GameEntity templateProvider);

    protected virtual Quaternion RotationFor(in ProjectileRequest request) =>
        GameTools.GetRotationToTarget(request.SpawnPoint, request.AimPoint);

    /// <summary>Hands on what the shooter's passives put on the request, before the view is linked.</summary>
    protected virtual void CopyUpgrades(GameEntity request, GameEntity projectile)
    {
    }

    protected virtual void OnLaunched(in ProjectileRequest request, GameEntity projectile)
    {
    }
}
