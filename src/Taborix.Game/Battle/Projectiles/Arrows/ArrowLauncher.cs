/*
 * Gives the base launcher the arrow template and the upgrades to copy.
 */
namespace Projectile;

/// <summary>Makes the cats' arrows.</summary>
internal sealed class ArrowLauncher(GameContext game, Pool pool) : ProjectileLauncher(game, pool, ProjectileType.Arrow)
{
    protected override Template<ProjectileView> TemplateOf(GameEntity templateProvider) =>
        templateProvider.arrowTemplate.template;

    protected override void CopyUpgrades(GameEntity request, GameEntity projectile)
    {
        if (request.hasAttackRicochet)
        {
            // Only the limit comes from the request; the count starts at 0 for each arrow.
            projectile.AddAttackRicochet(0f, request.attackRicochet.max);
        }
    }
}
