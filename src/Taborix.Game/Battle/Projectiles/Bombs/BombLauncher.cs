/*
 * Fills in the bomb's part of the launch that ProjectileLauncher runs: the template, a level pose,
 * the upgrades from the request and, last, the throw with the burn figures of the request's zone.
 */
namespace Projectile;

/// <summary>Makes the cats' bombs, which are lobbed at the ground where their target stands.</summary>
internal sealed class BombLauncher(GameContext game, Pool pool) : ProjectileLauncher(game, pool, ProjectileType.Bomb)
{
    public override Vector3 AimAt(GameEntity target) => target.transform.value.Position;

    protected override Template<ProjectileView> TemplateOf(GameEntity templateProvider) =>
        templateProvider.bombTemplate.template;

    protected override Quaternion RotationFor(in ProjectileRequest request) => Quaternion.Identity;

    protected override void CopyUpgrades(GameEntity request, GameEntity projectile)
    {
        projectile.isDropBurningArea = request.isDropBurningArea;
        if (request.hasDamageInAoe)
        {
            projectile.AddDamageInAoe(request.damageInAoe.affectedEnemiesCount);
        }
    }

    protected override void OnLaunched(in ProjectileRequest request, GameEntity projectile)
    {
        var zone = request.Zone;
        // Launch calls this once the view is linked, so the bomb view is already registered as a
        // listener when the aim point is added.
        projectile.AddThrowProjectile(request.AimPoint);
        projectile.AddDamageOverTime(zone.Damage, zone.Cooldown, zone.Duration, zone.Lifetime);
    }
}
