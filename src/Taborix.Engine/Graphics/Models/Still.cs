using Taborix.Engine.Animation;
using Taborix.Engine.Content;
using Taborix.Engine.Scenes;

namespace Taborix.Engine.Graphics.Models;

/// <summary>A posed model to be used as a flat picture, such as a portrait or the icon of an item.</summary>
public sealed record Still(Model Model) : IContentAsset<Still>
{
    private const float DefaultSidePixels = 256f;
    private const float DefaultPitchDegrees = 12f;

    public static string Folder => "stills";

    /// <summary>What the model holds and wears.</summary>
    public IReadOnlyList<Model> Attachments { get; init; } = [];

    public ClipMoment? Pose { get; init; }

    /// <summary>The model's angles in degrees, counted from facing the viewer.</summary>
    public Vector3 Turn { get; init; }

    /// <summary>How far the viewer looks down, in degrees.</summary>
    public float Pitch { get; init; } = DefaultPitchDegrees;

    /// <summary>The picture's native size in design pixels.</summary>
    public Vector2 Size { get; init; } = new(DefaultSidePixels);

    /// <summary>At 1 the whole model just fits the picture.</summary>
    public float Zoom { get; init; } = 1f;

    /// <summary>Moves the model in the picture, in shares of the picture's height.</summary>
    public Vector2 Shift { get; init; }

    public static Still Read(ContentNode node)
    {
        var model = node.Asset<Model>("model");
        return new Still(model)
        {
            Attachments = node.Optional("attach")?.AsOneOrMore(ContentValues.AsAsset<Model>) ?? [],
            Pose = node.Optional("clip") is { } name
                ? new ClipMoment(
                    model.Clips?.Find(name.AsText()) ?? throw name.Error("the model has no such clip"),
                    node.Float("time", 0f))
                : null,
            Turn = node.Vector3("turn", Vector3.Zero),
            Pitch = node.Float("pitch", DefaultPitchDegrees),
            Size = node.Vector2("size", new Vector2(DefaultSidePixels)),
            Zoom = node.Float("zoom", 1f),
            Shift = node.Vector2("shift", Vector2.Zero),
        };
    }

    /// <summary>Builds the posed model, off the stage, facing a viewer who looks along z.</summary>
    public SceneObject Arrange()
    {
        var subject = new SceneObject(Model.Name)
        {
            LocalRotation = Rotations.FromAngles(0f, 180f, 0f) * Rotations.FromAngles(Turn),
        };
        var renderer = subject.Add(new ModelRenderer(Model) { PoseSource = Pose });
        foreach (var item in Attachments)
        {
            renderer.Attach(item);
        }

        return subject;
    }
}
