using Taborix.Engine.Content;
using Taborix.Engine.Graphics;

namespace Taborix.Engine.Animation.Figures;

/// <summary>What one clip does to one part. Moves, turns and scales are on top of the part's rest.</summary>
internal sealed class PartTrack(ContentNode node)
{
    private readonly Keys<Vector2> _move = new(node.Optional("move"), ContentValues.AsVector2, Vector2.Lerp);
    private readonly Keys<float> _turn = new(node.Optional("turn"), ContentValues.AsFloat, float.Lerp);
    private readonly Keys<Vector2> _scale = new(node.Optional("scale"), ContentValues.AsVector2, Vector2.Lerp);
    private readonly Keys<float> _alpha = new(node.Optional("alpha"), ContentValues.AsFloat, float.Lerp);
    private readonly Keys<Sprite?> _picture =
        new(node.Optional("picture"), FigurePart.ReadPicture, (held, _, _) => held);
    private readonly List<float> _bursts = node.OptionalList("bursts", ContentValues.AsFloat);

    public PartPose PoseAt(float time, PartPose rest) => new(
        rest.Place + _move.At(time, Vector2.Zero),
        rest.Turn + _turn.At(time, 0),
        rest.Scale * _scale.At(time, Vector2.One),
        _alpha.At(time, rest.Alpha));

    public Sprite? PictureAt(float time, Sprite? worn) => _picture.At(time, worn);

    /// <summary>Whether the part's particles are set off at or after one time and before another.</summary>
    public bool BurstsBetween(float from, float to)
    {
        foreach (var time in _bursts)
        {
            if (time >= from && time < to)
            {
                return true;
            }
        }

        return false;
    }
}
