/*
 * Reads a bomb's settings from a content node and assembles its view. The fields are read as the
 * config is made, while the template waits for its first use. Build puts the model and fuse under
 * one child, and the blast's collider, mark and particles under another, so that the blast can be
 * scaled by itself.
 */
using Taborix.Engine.Audio;
using Taborix.Engine.Effects;
using Taborix.Engine.Graphics.Models;
using Taborix.Engine.Scenes.Collision;

namespace Projectile;

/// <summary>The look, the arc and the blast of a bomb.</summary>
public sealed class BombConfig(ContentNode node)
{
    /// <summary>The width of the ground that the fire effects are drawn for.</summary>
    internal const float FireEffectWidth = 5f;

    private const float MarkWidth = 3.6f;

    private readonly Model _model = node.Asset<Model>("model");
    private readonly float _arcHeight = node.Float("arcHeight");
    private readonly float _flightSeconds = node.Float("flightTime");
    private readonly float _lifeTime = node.Float("lifeTime");
    private readonly float _blastWidth = node.Float("blastWidth");
    private readonly ParticleRecipe _fuse = node.Asset<ParticleRecipe>("fuse");
    private readonly ParticleRecipe _blast = node.Asset<ParticleRecipe>("blast");
    private readonly SoundClip _sound = node.Asset<SoundClip>("sound");

    /// <summary>
    /// Made on the first read and then kept, so later reads get the same template.
    /// </summary>
    public Template<ProjectileView> Template => field ??= new Template<ProjectileView>("bomb", Build);

    private BombProjectileView Build()
    {
        var root = new SceneObject();
        var model = root.AddModel(_model).Owner;
        // Sits on the model rather than the root, so the fuse moves with it.
        model.Add(new ParticleEffect(_fuse) { PlaysWhenShown = true });

        var ground = root.AddChild("Blast");
        // Scales everything on this child together: a blast width of 8 gives 1.6, which takes the
        // collider from 5 to 8 and the mark from 3.6 to 5.76.
        ground.LocalScale = new Vector3(_blastWidth / FireEffectWidth);
        var jump = new MoveFeedback(root, _arcHeight, _flightSeconds) { Label = BombProjectileView.JumpLabel };
        return root.Add(new BombProjectileView
        {
            LifeTime = _lifeTime,
            Model = model,
            FlyFeedback = root.Add(new FeedbackPlayer(jump)),
            ExplosionZone = ground.Add(new BoxCollider(new Vector3(FireEffectWidth))),
            ExplosionMark = ground.Add(new Decal(Sprite.Load("particles/scorch"), MarkWidth)),
            Blast = ground.Add(new ParticleEffect(_blast)),
            HitSound = _sound,
        });
    }
}
