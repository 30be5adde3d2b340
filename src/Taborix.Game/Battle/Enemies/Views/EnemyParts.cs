/*
 * Carries the components that EnemyViewLayout builds for one enemy into its view's constructor,
 * with each one required at creation.
 */
using Taborix.Engine.Effects;
using Taborix.Engine.Graphics.Models;
using Taborix.Game.Battle.Characters;

namespace Enemies;

/// <summary>The pieces of an enemy's object tree that its view works with.</summary>
public sealed class EnemyParts
{
    public required ModelRenderer Body { get; init; }

    public required CharacterAnimator Animator { get; init; }

    public required NavMeshPathfinderAgent Agent { get; init; }

    public required HealthBar HealthBar { get; init; }

    /// <summary>
    /// Also the object that the health bar hangs on, above the body.
    /// </summary>
    public required SceneObject DamageTextPosition { get; init; }

    public required Flasher Flasher { get; init; }

    public required ParticleEffect BurningParticle { get; init; }

    public required ParticleEffect DeathParticle { get; init; }

    /// <summary>
    /// Started through the callback that EnemyView stores on the entity, and stopped at death.
    /// </summary>
    public required ParticleEffect AgroParticle { get; init; }

    public required ParticleEffect BiteParticle { get; init; }

    public required SoundVariants HitSounds { get; init; }
}
