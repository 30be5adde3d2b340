/*
 * Supplies a projectile's entity with what the arrow systems read, and runs its trail. Link adds
 * the speed, life time, tip and hit callbacks from the config. The trail plays only once the
 * entity reports that the projectile is created, and is cleared on both ways through the pool.
 */
namespace Projectile;

/// <summary>An arrow of a cat, or a shot of the hero's.</summary>
public sealed class ArrowProjectileView : ProjectileView, IProjectileCreatedListener
{
    private readonly ArrowConfig _config;
    private readonly SceneObject _center;
    private readonly ProjectileTrail _projectileTrail;

    // Kept, so that a shot from the pool allocates nothing.
    private readonly (Action<SceneObject> On, Action<Vector3> At) _showHit;
    private readonly (Action<SceneObject> On, Action<Vector3> At) _showGroundHit;

    public ArrowProjectileView(ArrowConfig config, SceneObject center, ProjectileTrail projectileTrail)
    {
        (_config, _center, _projectileTrail) = (config, center, projectileTrail);
        // Made once per view, since the callbacks use this view's own rotation.
        _showHit = WaysToShow(config.HitParticle);
        _showGroundHit = WaysToShow(config.HitParticleGround);
    }

    public override void Link(Entity entity)
    {
        base.Link(entity);
        MyGameEntity.AddSpeed(_config.Speed);
        MyGameEntity.AddProjectileLifeTimer(_config.LifeTime);
        MyGameEntity.AddProjectileCenter(_center);
        MyGameEntity.AddProjectileCreatedListener(this);
        MyGameEntity.AddCreateHitProjectileParticle(_showHit.On, _showHit.At);
        MyGameEntity.AddGroundHitProjectileParticle(_showGroundHit.On, _showGroundHit.At);
    }

    public void OnProjectileCreated(GameEntity entity) => _projectileTrail.Play();

    public override void OnTakeFromPool() => _projectileTrail.Clear();

    public override void OnReturnToPool()
    {
        // Clears the heading of the last flight before the view is used again.
        Owner.Rotation = Quaternion.Identity;
        Owner.LocalPosition = Vector3.Zero;
        _projectileTrail.Clear();
    }

    /// <summary>
    /// The first way reads the arrow's rotation at the moment of the hit, so it follows a ricochet,
    /// and turns the effect by 180 degrees; the second passes only a point.
    /// </summary>
    private (Action<SceneObject>, Action<Vector3>) WaysToShow(Template<BaseHitParticle> hit) =>
        (target => hit.PlayOn(target, Owner.Rotation).Rotate(), point => hit.PlayAt(point));
}
