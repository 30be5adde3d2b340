using Taborix.Engine.Audio;
using Taborix.Engine.Effects;
using Taborix.Engine.Graphics.Models;
using Taborix.Engine.Scenes.Collision;

namespace Loot;

/// <summary>What a kind of pickup looks like, and how it jumps, lies and is taken.</summary>
public sealed class PickupLook : IContentAsset<PickupLook>
{
    public static string Folder => "config/pickups";

    public required Model Model { get; init; }

    /// <summary>How far above the ground the model floats.</summary>
    public required float Lift { get; init; }

    /// <summary>The degrees by which the model leans back, to show its face to the camera above.</summary>
    public required float Tilt { get; init; }

    /// <summary>The colours that the model may take.</summary>
    public required List<Color> Tints { get; init; }

    /// <summary>The height of the jump out of the drop, and of the flight to the hero.</summary>
    public required float Height { get; init; }

    public required float JumpDuration { get; init; }

    /// <summary>How far from the drop the pickup lands.</summary>
    public required float SpreadMultiplier { get; init; }

    /// <summary>Whether the pickup spins and bobs while it lies on the field.</summary>
    public required bool IsNeedAnimation { get; init; }

    public required float ValueMoveY { get; init; }

    public required float MoveYDuration { get; init; }

    public required float RotateDuration { get; init; }

    /// <summary>Played when the pickup reaches the hero, as is <see cref="Effect"/>.</summary>
    public required SoundClip? Sound { get; init; }

    public required ParticleRecipe? Effect { get; init; }

    public static PickupLook Read(ContentNode node) => new()
    {
        Model = node.Asset<Model>("model"),
        Lift = node.Float("lift", 0f),
        Tilt = node.Float("tilt", 0f),
        Tints = node.OptionalList("tints", tint => tint.AsColor()),
        Height = node.Float("jumpHeight"),
        JumpDuration = node.Float("jumpSeconds"),
        SpreadMultiplier = node.Float("spread"),
        IsNeedAnimation = node.Bool("spins", false),
        ValueMoveY = node.Float("bobHeight", 1f),
        MoveYDuration = node.Float("bobSeconds", 1f),
        RotateDuration = node.Float("spinSeconds", 1f),
        Sound = node.Optional("sound")?.AsAsset<SoundClip>(),
        Effect = node.Optional("effect")?.AsAsset<ParticleRecipe>(),
    };

    /// <summary>The template of a pickup whose view is made from its model and its tap collider.</summary>
    public Template<T> TemplateOf<T>(Func<PickupLook, ModelRenderer, BoxCollider, T> makeView)
        where T : RewardView => new(Model.Name, () =>
        {
            var root = new SceneObject();
            var lift = Vector3.UnitY * Lift;
            var model = root.AddChild("Model", lift).Add(new ModelRenderer(Model));
            model.Owner.LocalAngles = Vector3.UnitX * Tilt;
            var collider = root.Add(new BoxCollider(Model.Bounds.Size, Model.Bounds.Center + lift));
            return root.Add(makeView(this, model, collider));
        });
}
