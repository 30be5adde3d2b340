using Taborix.Engine.Animation;
using Taborix.Engine.Effects;
using Taborix.Engine.Graphics.Models;
using Taborix.Game.Battle.Characters;

namespace SessionWeapon;

/// <summary>The pieces that the view of every cat is made of.</summary>
public sealed class CatParts
{
    public required ModelRenderer Body { get; init; }

    public required Animator Animator { get; init; }

    public required CharacterAnimator CharacterAnimator { get; init; }

    public required LevelView LevelView { get; init; }

    public required FeedbackPlayer ClickFeedback { get; init; }

    public required ParticleEffect LevelUpParticle { get; init; }

    public required ParticleEffect SpawnParticle { get; init; }

    /// <summary>The circle that shows how far the cat strikes or shoots.</summary>
    public required SceneObject AttackDistanceArea { get; init; }
}
