/*
 * Reads an enemy's look from a content node and offers it as two templates. Ordinary waves take
 * Template and boss configs take BossTemplate, so the same look can be built as either. The
 * instance is filled in its constructor and has no setters.
 */
using Boss;
using Taborix.Engine.Audio;
using Taborix.Engine.Effects;
using Taborix.Engine.Graphics.Models;

namespace Enemies;

/// <summary>What an enemy looks and sounds like, and how much room it takes.</summary>
public sealed class EnemyLook : IContentAsset<EnemyLook>
{
    private EnemyLook(ContentNode node)
    {
        Model = node.Asset<Model>("model");
        Scale = node.Float("scale", 1f);
        Radius = node.Float("radius");
        HitSounds = node["sounds"].AsOneOrMore(sound => sound.AsAsset<SoundClip>());
        DeathEffect = node.Asset<ParticleRecipe>("deathEffect");
        // Set after the values above, so that the builders, which are handed this look, find them
        // filled in whenever they run.
        Template = new(node.AssetName, () => EnemyViewLayout.BuildEnemy(this));
        BossTemplate = new(node.AssetName, () => EnemyViewLayout.BuildBoss(this));
    }

    public static string Folder => "enemies/looks";

    public Model Model { get; }

    public float Scale { get; }

    /// <summary>How far the others keep from its middle.</summary>
    public float Radius { get; }

    public IReadOnlyList<SoundClip> HitSounds { get; }

    public ParticleRecipe DeathEffect { get; }

    public Template<EnemyView> Template { get; }

    public Template<BossView> BossTemplate { get; }

    public static EnemyLook Read(ContentNode node) => new(node);
}
