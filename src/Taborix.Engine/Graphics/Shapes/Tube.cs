/*
 * Cuts a tube by walking from one end of a curve to the other, laying a ring across it at each
 * step and rounding both ends with shrinking rings. PointAt gives the curve, Direction its heading
 * and RadiusAt its girth, all by a place from 0 to 1.
 */
namespace Taborix.Engine.Graphics.Shapes;

/// <summary>A round tube with rounded ends that bends smoothly through its points.</summary>
/// <param name="path">Two or more points on its middle line.</param>
/// <param name="radii">Radii spread evenly from one end to the other.</param>
internal sealed class Tube(Vector3[] path, float[] radii) : Shape
{
    private const float TangentStep = 0.01f;

    public override List<Ring> Cut(float tolerance)
    {
        var segments = Segments(radii.Max(), tolerance, fewest: 4);
        var spans = path.Length - 1;
        // A straight tube needs one step. With 3 points and 12 segments for the first span, a bent
        // one gets 2 * 12 / 5 = 4.
        var bendSteps = spans == 1 ? 1 : spans * Segments(Vector3.Distance(path[0], path[1]), tolerance) / 5;
        var steps = Math.Max(bendSteps, radii.Length - 1);
        var capRings = segments / 4 - 1;

        var rings = new List<Ring>();
        // The starting side must not run along the tube, or the projection below would leave
        // nothing to normalize.
        var side = MathF.Abs(Direction(0).Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        void AddRing(float along, float capAngle)
        {
            // Carrying the last ring's side along keeps the tube from twisting.
            var direction = Direction(along);
            // This updates the shared side, so rings must be added in order from start to end.
            side = Vector3.Normalize(side - direction * Vector3.Dot(side, direction));
            var other = Vector3.Cross(side, direction);
            var radius = RadiusAt(along);
            // Shifting by the sine and shrinking by the cosine traces a half ball; at angle 0 the
            // ring is a plain one.
            var middle = PointAt(along) + direction * radius * MathF.Sin(capAngle);
            rings.Add(Circle(segments, along, angle =>
                middle + (side * MathF.Cos(angle) + other * MathF.Sin(angle)) * radius * MathF.Cos(capAngle)));
        }

        rings.Add(new Ring([path[0] - Direction(0) * radii[0]], 0));
        for (var i = -capRings; i <= steps + capRings; i++)
        {
            // Beyond either end the place stays put and only the cap angle grows: 2 cap rings
            // stand at 30 and 60 degrees.
            var step = Math.Clamp(i, 0, steps);
            AddRing((float)step / steps, (i - step) * MathF.PI / 2 / (capRings + 1));
        }

        rings.Add(new Ring([path[^1] + Direction(1) * radii[^1]], 1));
        return rings;
    }

    private Vector3 Direction(float along) =>
        Vector3.Normalize(PointAt(MathF.Min(1, along + TangentStep)) - PointAt(MathF.Max(0, along - TangentStep)));

    private float RadiusAt(float along)
    {
        var (from, to, share) = Spread.At(radii, along);
        return float.Lerp(from, to, share);
    }

    private Vector3 PointAt(float along)
    {
        var place = along * (path.Length - 1);
        // At 1 this stays on the last span with t = 1.
        var span = Math.Min((int)place, path.Length - 2);
        var t = place - span;
        var (from, to) = (path[span], path[span + 1]);
        // An end point lacks a neighbour, so one is mirrored through it; a two-point path thus
        // stays straight and evenly paced.
        var before = span > 0 ? path[span - 1] : 2 * from - to;
        var after = span + 2 < path.Length ? path[span + 2] : 2 * to - from;
        var (leaving, arriving) = ((to - before) / 2, (after - from) / 2);
        return Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + (leaving * (1 - t) - arriving * t) * t * (1 - t);
    }
}
