/*
 * Reads the look and pace of a projectile from a content node and turns them into templates. Read
 * calls the private constructor, which loads the assets and prepares the hit effects and the
 * projectile template. Build then assembles a view, using AddLook for the model and trail; AddLook
 * is internal, so other code in the assembly can give an object the same look.
 */
using Taborix.Engine.Effects;
using Taborix.Engine.Graphics.Models;

namespace Projectile;

/// <summary>The look and pace of an arrow, a bullet or a spear.</summary>
public sealed class ArrowConfig : IContentAsset<ArrowConfig>
{
    private readonly Model _model;
    private readonly Color _trailColor;
    private readonly float _trailWidth;
    /// <summary>
    /// Null when the trail names no sparks; AddLook then makes a trail of the streak alone.
    /// </summary>
    private readonly ParticleRecipe? _sparks;

    private ArrowConfig(ContentNode node)
    {
        _model = node.Asset<Model>("model");
        _trailColor = node["trail"].Color("color");
        _trailWidth = node["trail"].Float("width");
        _sparks = node["trail"].Optional("sparks")?.AsAsset<ParticleRecipe>();
        Speed = node.Float("speed");
        LifeTime = node.Float("lifeTime");
        HitParticle = BaseHitParticle.TemplateOf(node.Asset<ParticleRecipe>("hit"));
        HitParticleGround = BaseHitParticle.TemplateOf(node.Asset<ParticleRecipe>("groundHit"));
        // Null without a "stunningHit" entry, so users have to check it, unlike the two templates
        // above.
        StunParticle = node.Optional("stunningHit") is { } stun
            ? BaseHitParticle.TemplateOf(stun.AsAsset<ParticleRecipe>())
            : null;
        // Build is bound to this instance, so the views made from the template share this config.
        Template = new Template<ProjectileView>(node.AssetName, Build);
    }

    public static string Folder => "config/arrows";

    /// <summary>Metres per second.</summary>
    public float Speed { get; }

    /// <summary>The seconds after which a miss disappears.</summary>
    public float LifeTime { get; }

    public Template<BaseHitParticle> HitParticle { get; }

    public Template<BaseHitParticle> HitParticleGround { get; }

    /// <summary>Shown on an enemy that the hit stuns.</summary>
    public Template<BaseHitParticle>? StunParticle { get; }

    public Template<ProjectileView> Template { get; }

    public static ArrowConfig Read(ContentNode node) => new(node);

    /// <summary>Gives the object the model and what trails behind it.</summary>
    internal ProjectileTrail AddLook(SceneObject root)
    {
        root.AddModel(_model);
        var streak = root.Add(new Trail(_trailColor, _trailWidth));
        var sparks = _sparks is null ? null : root.Add(new ParticleEffect(_sparks));
        return root.Add(new ProjectileTrail(streak, sparks));
    }

    private ArrowProjectileView Build()
    {
        var root = new SceneObject();
        var trail = AddLook(root);
        // The "Tip" becomes the entity's projectileCenter when the view is linked, and is the
        // point that the ground and enemy checks measure from.
        return root.Add(new ArrowProjectileView(this, root.AddChild("Tip"), trail));
    }
}
