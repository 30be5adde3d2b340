/*
 * Gives ProjectileLauncher the spear template and carries over the piercing flag, by which
 * SpearProjectileHitExecuteSystem decides whether the spear sticks or flies on.
 */
namespace Projectile;

/// <summary>Makes the cats' spears.</summary>
internal sealed class SpearLauncher(GameContext game, Pool pool) : ProjectileLauncher(game, pool, ProjectileType.Spear)
{
    protected override Template<ProjectileView> TemplateOf(GameEntity templateProvider) =>
        templateProvider.spearTemplate.template;

    protected override void CopyUpgrades(GameEntity request, GameEntity projectile) =>
        projectile.isPearceEnemies = request.isPearceEnemies;
}
