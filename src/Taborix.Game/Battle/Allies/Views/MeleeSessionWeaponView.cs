using Projectile;
using SessionWeapon.Configs;
using Taborix.Engine.Effects;

namespace SessionWeapon;

/// <summary>A cat that walks up to its target.</summary>
public class MeleeSessionWeaponView(CatParts parts, NavMeshPathfinderAgent agent)
    : SessionWeaponView(parts), IHitMeleeParticleListener
{
    private const float BulletTimeSpeedFactor = 4f;

    /// <summary>How far above the target's feet a hit is shown.</summary>
    private static readonly Vector3 HitOffset = new(0f, 0.2f, 0f);

    /// <summary>The effect of a blow at a single enemy.</summary>
    public Template<BaseHitParticle>? OneShotParticle { get; init; }

    /// <summary>The effects of a cloud, of which each blow takes one.</summary>
    public IReadOnlyList<Template<BaseHitParticle>> HitParticles { get; init; } = [];

    public ParticleEffect? TeleportParticle { get; init; }

    public override void Link(Entity entity)
    {
        base.Link(entity);
        agent.Link(MyGameEntity);
        MyGameEntity.AddHitMeleeParticleListener(this);
        MyGameEntity.AddTeleportParticle(PlayTeleportParticle, PlayTeleportParticle);
    }

    public override void OnAnyBulletTime(GameEntity entity)
    {
        base.OnAnyBulletTime(entity);
        agent.MultiplySpeed(BulletTimeSpeedFactor);
    }

    public override void OnAnyBulletTimeRemoved(GameEntity entity)
    {
        base.OnAnyBulletTimeRemoved(entity);
        agent.MultiplySpeed(1f / BulletTimeSpeedFactor);
    }

    public virtual void OnHitMeleeParticle(GameEntity entity, bool isOneShot, SceneObject target)
    {
        var template = isOneShot ? OneShotParticle : HitParticles.GetRandomElement(Dice.Cosmetic);
        if (Class == SessionWeaponClass.Tom && template is not null)
        {
            var particle = template.Create(target, target.Position + HitOffset, Owner.Rotation);
            particle.MoveForward();
            particle.Play();
            particle.StartDestroyParticle();
        }
    }

    // A cat that cheers or falls on its way must not slide on.
    public override void PlayWin()
    {
        agent.ResetAgent();
        base.PlayWin();
    }

    public override void StartDeathAnimation()
    {
        agent.ResetAgent();
        base.StartDeathAnimation();
    }

    private void PlayTeleportParticle() => TeleportParticle?.Play();
}
