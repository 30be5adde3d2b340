/*
 * Turns the shape settings of an emitter into a random start for one particle, in the effect's own
 * space. Pick first asks Direction for a way out, then for most shapes pushes the place along that
 * same direction, so particles fly away from the centre. The caller supplies the turn, which lets
 * a burst be spaced evenly round the circle.
 */
using Taborix.Engine.Content;
using Taborix.Engine.Scenes;
using Taborix.Engine.Timing;

namespace Taborix.Engine.Effects;

/// <summary>Picks the place and the direction in which a particle leaves its emitter.</summary>
internal sealed class Nozzle(ContentNode node)
{
    private readonly EmitterShape _shape = node.Enum<EmitterShape>("shape", EmitterShape.Sphere);
    private readonly Vector3 _offset = node.Vector3("offset", Vector3.Zero);
    private readonly Vector3 _box = node.Vector3("box", Vector3.Zero);
    private readonly Quaternion _aim = Rotations.Facing(node.Vector3("direction", Vector3.UnitY));
    private readonly float _radius = node.Float("radius", 0);
    private readonly float _spreadRadians = float.DegreesToRadians(node.Float("spread", 0));

    /// <param name="turn">Which way round the emitter the particle goes, as a share of the full circle.</param>
    /// <param name="isFlat">Whether to keep to the plane of the screen.</param>
    public (Vector3 Place, Vector3 Direction) Pick(float turn, bool isFlat)
    {
        var dice = Dice.Cosmetic;
        var direction = Direction(turn, isFlat);
        // The square root spreads a disc's births evenly over its area: a fraction of 0.25 lands
        // at half the radius, not a quarter. A box holds full side lengths, hence the halving, and
        // its places have nothing to do with the direction.
        var place = _shape switch
        {
            EmitterShape.Ring => direction * _radius,
            EmitterShape.Box => _box / 2 * new Vector3(dice.Between(-1, 1), dice.Between(-1, 1), dice.Between(-1, 1)),
            _ => direction * (_radius * MathF.Sqrt(dice.Fraction())),
        };
        return (_offset + place, direction);
    }

    private Vector3 Direction(float turn, bool isFlat)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        switch (_shape)
        {
            case EmitterShape.Disc or EmitterShape.Ring:
                return new Vector3(cos, 0, sin);
            case EmitterShape.Cone:
                // The angle off the axis reaches the full spread at most; a spread of 30 degrees
                // and a fraction of 0.25 give 15. The vector is built with z ahead and then turned
                // by the aim.
                var (aside, ahead) = MathF.SinCos(_spreadRadians * MathF.Sqrt(Dice.Cosmetic.Fraction()));
                return Vector3.Transform(new Vector3(cos * aside, sin * aside, ahead), _aim);
            default:
                var depth = isFlat ? 0 : Dice.Cosmetic.Between(-1, 1);
                var round = new Vector2(cos, _shape == EmitterShape.Dome ? MathF.Abs(sin) : sin);
                // Shrinking the round part keeps the length at 1: a depth of 0.6 leaves 0.8. A
                // flat effect has depth 0 and so uses the whole circle.
                return new Vector3(round * MathF.Sqrt(1 - (depth * depth)), depth);
        }
    }
}
