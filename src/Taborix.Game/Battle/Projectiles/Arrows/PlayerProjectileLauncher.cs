namespace Projectile;

/// <summary>Makes the shots of the hero's ranged weapon.</summary>
internal sealed class PlayerProjectileLauncher(GameContext game, Pool pool)
    : ProjectileLauncher(game, pool, ProjectileType.PlayerProjectile)
{
    public override bool StunsWithoutTarget => true;

    protected override Template<ProjectileView> TemplateOf(GameEntity templateProvider) =>
        templateProvider.playerProjectile.template;
}
