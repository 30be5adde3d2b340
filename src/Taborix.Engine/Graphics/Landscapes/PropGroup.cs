/*
 * Turns one content node into placed models. Place puts down the hand-set spots untested, then
 * draws random ones and drops those in the hole, on a clearing or on taken ground. Each prop adds
 * its own circle to the taken list, which Scenery hands from group to group, so scattered props
 * also keep off earlier groups.
 */
using Taborix.Engine.Content;
using Taborix.Engine.Graphics.Models;
using Taborix.Engine.Timing;

namespace Taborix.Engine.Graphics.Landscapes;

/// <summary>Props of one sort: some set by hand, and a number scattered over an area.</summary>
internal sealed class PropGroup(ContentNode node)
{
    private const int TriesPerProp = 30;

    private readonly List<Model> _models = node["model"].AsOneOrMore(ContentValues.AsAsset<Model>);
    private readonly List<Vector2> _spots = node.OptionalList("at", ContentValues.AsVector2);
    private readonly int _count = node.Int("scatter", 0);
    private readonly Vector2 _halfArea = node.Has("scatter") ? node.Vector2("within") / 2f : default;
    private readonly Vector2 _center = node.Vector2("center", Vector2.Zero);
    private readonly Vector2 _halfHole = node.Vector2("outside", Vector2.Zero) / 2f;
    private readonly float _radius = node.Float("radius", 0.5f);
    private readonly Vector2 _scales = node.Vector2("scale", Vector2.One);
    private readonly Vector2 _turns = node.Vector2("turn", new Vector2(0f, 360f));

    /// <summary>Places the props, and adds the ground that they stand on to what is taken.</summary>
    public List<SceneryProp> Place(Dice dice, List<Clearing> clearings, List<Clearing> taken)
    {
        var props = new List<SceneryProp>();
        void Put(Vector2 spot)
        {
            // The order of the draws, scale, turn, then model, shapes the layout: changing it
            // alters the result for the same seed.
            var placement = Matrix4x4.CreateScale(dice.Between(_scales.X, _scales.Y))
                * Matrix4x4.CreateRotationY(float.DegreesToRadians(dice.Between(_turns.X, _turns.Y)))
                * Matrix4x4.CreateTranslation(spot.X, 0f, spot.Y);
            props.Add(new SceneryProp(_models[dice.Below(_models.Count)], placement));
            taken.Add(new Clearing([spot], _radius));
        }

        _spots.ForEach(Put);
        // A crowded area may have no room left, so the tries are capped: 10 props get 300, and
        // fewer than 10 may come out.
        for (var tries = _count * TriesPerProp; tries > 0 && props.Count < _spots.Count + _count; tries--)
        {
            var offset = new Vector2(dice.Between(-1f, 1f), dice.Between(-1f, 1f)) * _halfArea;
            var spot = _center + offset;
            // Without a hole its half-size is zero, which no offset is below. Scattered props of
            // radius 0.5 stay at least 1 apart.
            if (!Vector2.LessThanAll(Vector2.Abs(offset), _halfHole)
                && !clearings.Concat(taken).Any(clearing => clearing.Touches(spot, _radius)))
            {
                Put(spot);
            }
        }

        return props;
    }
}
