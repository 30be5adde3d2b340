using Enemies;
using Taborix.Engine.Graphics.Models;
using Taborix.Engine.Scenes.Collision;

namespace Projectile;

/// <summary>A thrown spear. It looks and flies like an arrow, but has its own way of hitting.</summary>
public sealed class SpearProjectileView : ProjectileView, IProjectileCreatedListener
{
    private readonly ArrowConfig _config;
    private readonly ProjectileTrail _trail;
    private readonly BoxCollider _boxCollider;

    // Kept, so that a throw from the pool allocates nothing.
    private readonly Action<SceneObject> _showHitOn;
    private readonly Action<Vector3> _showHitAt;

    private SpearProjectileView(ArrowConfig config, ProjectileTrail trail, BoxCollider boxCollider)
    {
        (_config, _trail, _boxCollider) = (config, trail, boxCollider);
        _showHitOn = ShowHitOn;
        _showHitAt = point => config.HitParticle.PlayAt(point);
    }

    public static Template<ProjectileView> TemplateOf(ArrowConfig config) => new("spear", () =>
    {
        var root = new SceneObject();
        var trail = config.AddLook(root);
        var bounds = root.FindBelow<ModelRenderer>()!.Bounds;
        return root.Add(new SpearProjectileView(config, trail, root.Add(new BoxCollider(bounds.Size, bounds.Center))));
    });

    public override void Link(Entity entity)
    {
        base.Link(entity);
        MyGameEntity.AddProjectileCreatedListener(this);
        MyGameEntity.AddCreateHitProjectileParticle(_showHitOn, _showHitAt);
        MyGameEntity.AddProjectileCenter(Owner);
        MyGameEntity.AddBoxCollider(_boxCollider);
        MyGameEntity.isProjectileOneTouch = true;
        MyGameEntity.AddProjectileLifeTimer(_config.LifeTime);
        MyGameEntity.AddSpeed(_config.Speed);
    }

    public void OnProjectileCreated(GameEntity entity) => _trail.Play();

    public override void OnTakeFromPool() => _trail.Clear();

    private void ShowHitOn(SceneObject target)
    {
        _config.HitParticle.PlayOn(target, Owner.Rotation);

        // Bosses shrug a stun off, and none starts on an enemy that is killed or is stunned already.
        var hit = MyGameEntity.damage;
        if (hit.stunDuration > 0f
            && target.Find<EnemyView>() is { IsLinked: true, MyGameEntity: var enemy }
            && enemy is { isBoss: false, IsMiniBoss: false, hasStunTimer: false }
            && enemy.health.value > hit.value)
        {
            _config.StunParticle?.PlayOn(target, Quaternion.Identity);
        }
    }
}
