/*
 * Describes a kind of health piece and assembles its scene objects. Build hangs the model on a
 * child of the root, adds the bite points, and wires the hit and break feedbacks into a
 * PlayerPieceView, which plays them later. AddLook can also be used alone, to give some other
 * object the same model.
 */
using Taborix.Engine.Audio;
using Taborix.Engine.Effects;
using Taborix.Engine.Graphics.Models;

namespace Player;

/// <summary>A kind of health piece: how it looks, where it is bitten from, and how it breaks.</summary>
public sealed class PieceConfig(ContentNode node) : IContentAsset<PieceConfig>
{
    private const float FlashSeconds = 0.2f;
    private const float BreakSeconds = 0.2f;

    private static readonly Color BiteFlash = Color.Hex(0xb0402c);

    private readonly Model _model = node.Asset<Model>("model");
    private readonly List<Vector2> _bitePoints = node.List("bitePoints", point => point.AsVector2());
    private readonly ParticleRecipe _hitEffect = node.Asset<ParticleRecipe>("hitEffect");
    private readonly SoundClip _hitSound = node.Asset<SoundClip>("hitSound");
    private readonly ParticleRecipe _breakEffect = node.Asset<ParticleRecipe>("breakEffect");
    private readonly SoundClip _breakSound = node.Asset<SoundClip>("breakSound");
    /// <summary>
    /// Optional: without it a broken piece leaves nothing behind.
    /// </summary>
    private readonly Model? _remains = node.Optional("remains")?.AsAsset<Model>();

    public static string Folder => "config/pieces";

    public static PieceConfig Read(ContentNode node) => new(node);

    /// <summary>Makes a piece of an object whose forward points away from the hero.</summary>
    public PlayerPieceView Build(SceneObject root, bool isHidden, IReadOnlyList<PlayerPieceView> spills)
    {
        // The model sits on its own child so that the break can shrink it to nothing without
        // scaling the root, which carries the bite points, the effects and the remains.
        var whole = root.AddChild("Whole");
        var body = AddLook(whole);

        // Shared by the hit and the break, as both closures below capture this one source.
        var audioSource = new SoundSource();
        // The particle effect is created at once, while the piece is built; the returned cue only
        // plays it together with its sound.
        CueFeedback Burst(ParticleRecipe recipe, SoundClip sound)
        {
            var effect = root.Add(new ParticleEffect(recipe));
            return new CueFeedback(() =>
            {
                effect.Play();
                audioSource.PlayOnce(sound);
            });
        }

        // Bite points are flat: the second number of each becomes depth, so (1, 2) is placed at
        // (1, 0, 2) under the root. The spills are handed over as they are, for the view to show
        // when this piece is gone.
        return root.Add(new PlayerPieceView
        {
            BitePositions = [.. _bitePoints.Select(point => root.AddChild("Bite", new Vector3(point.X, 0f, point.Y)))],
            Center = root,
            TakeDamageFeedback = root.Add(new FeedbackPlayer(
                Burst(_hitEffect, _hitSound),
                new SquashFeedback(body.Owner),
                new FlashFeedback(light => body.Emission = light, BiteFlash, FlashSeconds))),
            DeathFeedback = root.Add(new FeedbackPlayer(
                Burst(_breakEffect, _breakSound),
                new CueFeedback(() => LeaveRemains(root)),
                new ScaleFeedback(whole, 0f, BreakSeconds))),
            HiddenPieces = spills,
            IsHideFromStart = isHidden,
        });
    }

    /// <summary>Gives an object the piece's model, moving if the model has clips.</summary>
    public ModelRenderer AddLook(SceneObject owner)
    {
        var body = owner.AddModel(_model);
        if (_model.Clips is not null)
        {
            body.Animate();
        }

        return body;
    }

    /// <summary>
    /// The remains go on the root and not on the shrinking child, so they stay at full size while
    /// the piece vanishes.
    /// </summary>
    private void LeaveRemains(SceneObject root)
    {
        if (_remains is not null)
        {
            root.AddModel(_remains);
        }
    }
}
