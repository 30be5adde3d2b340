/*
 * Shows one part of a figure at a moment of a clip. The constructor settles what no clip changes,
 * such as pivot, color and clipping. Pose then works out the transform, opacity and picture anew
 * from the part's rest, so its result does not depend on earlier calls.
 */
using Taborix.Engine.Effects;
using Taborix.Engine.Scenes;
using Taborix.Engine.UI;

namespace Taborix.Engine.Animation.Figures;

/// <summary>One part of a figure in the interface: its joint, its picture and its particles.</summary>
internal sealed class PartWidget : CanvasGroup
{
    private readonly FigurePart _part;
    private readonly Image _image;
    private readonly ParticleEffect? _effect;

    public PartWidget(FigurePart part)
        : base(part.Name)
    {
        _part = part;
        _image = AddChild(new Image(part.Color) { Pivot = part.Pivot });
        _image.Finish = part.Glows ? Finish.Glowing : Finish.Normal;
        if (part.Masks)
        {
            // The clipping rectangle is set once, from the first skin's picture if the part has no
            // size, and Pose leaves it alone.
            Size = part.Size ?? part.PictureIn(0)?.Size ?? Vector2.Zero;
            ClipsChildren = true;
        }

        if (part.Effect is { } recipe)
        {
            _effect = AddChild(new ParticlePanel(recipe, playsWhenShown: float.IsInfinity(recipe.Seconds))).Effect;
        }
    }

    public void Pose(PartTrack? track, float time, int skin)
    {
        var pose = track?.PoseAt(time, _part.Rest) ?? _part.Rest;
        AnchoredPosition = pose.Place;
        LocalRotation = Rotations.FromAngles(0, 0, pose.Turn);
        LocalScale = new Vector3(pose.Scale, 1);
        Alpha = pose.Alpha;

        var worn = _part.PictureIn(skin);
        _image.Sprite = track is null ? worn : track.PictureAt(time, worn);
        // Both the skin and the track can give no picture, and then nothing is drawn.
        _image.IsDrawn = _image.Sprite is not null;
        _image.Size = _part.Size ?? _image.Sprite?.Size ?? Vector2.Zero;
    }

    public void Burst() => _effect?.Play();
}
