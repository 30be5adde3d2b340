using SessionWeapon.Configs;
using Taborix.Engine.Effects;
using Taborix.Engine.Scenes.Collision;

namespace SessionWeapon;

/// <summary>A melee cat whose blow can hit a whole area in front of it.</summary>
public sealed class AoeMeleeSessionWeapon(CatParts parts, NavMeshPathfinderAgent agent)
    : MeleeSessionWeaponView(parts, agent)
{
    public required BoxCollider AoeCollider { get; init; }

    /// <summary>The effects of an area blow, which stand where it lands.</summary>
    public required IReadOnlyList<ParticleEffect> AreaParticles { get; init; }

    public required ParticleEffect RageParticle { get; init; }

    public override void Link(Entity entity)
    {
        base.Link(entity);
        MyGameEntity.AddAoeBoxCollider(AoeCollider);
        MyGameEntity.AddAoeParticle(RageParticle.Play);
    }

    public override void OnHitMeleeParticle(GameEntity entity, bool isOneShot, SceneObject target)
    {
        if (Class != SessionWeaponClass.King || !entity.hasDamageInAoe)
        {
            return;
        }

        foreach (var particle in AreaParticles)
        {
            particle.Stop();
        }

        AreaParticles.GetRandomElement(Dice.Cosmetic)?.Play();
    }
}
