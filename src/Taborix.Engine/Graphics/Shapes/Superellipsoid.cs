namespace Taborix.Engine.Graphics.Shapes;

/// <summary>One formula for the ball, the rounded box, the cylinder and the cone.</summary>
/// <param name="radii">Half the size along each axis.</param>
/// <param name="roundness">Seen from the side (x) and from above (y): 1 is round, near 0 is square.</param>
/// <param name="taper">The width of the top as a share of the width of the bottom.</param>
internal sealed class Superellipsoid(Vector3 radii, Vector2 roundness, float taper) : Shape
{
    private const float SquareBelow = 0.6f;
    private const float FlatBelow = 0.6f;
    private const int SearchSteps = 20;

    public override List<Ring> Cut(float tolerance)
    {
        var isEllipsoid = roundness == Vector2.One && taper == 1;
        if (isEllipsoid && radii.Z < FlatBelow * MathF.Min(radii.X, radii.Y))
        {
            return CutFacingForward(tolerance);
        }

        var width = MathF.Max(radii.X, radii.Z);
        var segments = roundness.Y < SquareBelow
            ? Math.Max(8, Segments(width * roundness.Y, tolerance) / 4 * 4)
            : Segments(width, tolerance);
        var isSquare = roundness.X < SquareBelow;
        var count = isSquare
            ? Math.Max(4, Segments(radii.Y * roundness.X, tolerance) / 4 * 2)
            : Segments(radii.Y, tolerance) / 2 - 1;

        List<Ring> rings = [new([new Vector3(0, -radii.Y, 0)], 0)];
        for (var i = 0; i < count; i++)
        {
            var share = isSquare ? (i + 0.5f) / count : (i + 1f) / (count + 1);
            var (sine, cosine) = MathF.SinCos((share - 0.5f) * MathF.PI);
            var height = SignedPower(sine, roundness.X);
            var girth = SignedPower(cosine, roundness.X) * WidthAt(height);
            rings.Add(Circle(segments, (height + 1) / 2, angle => radii * new Vector3(
                girth * SignedPower(MathF.Cos(angle), roundness.Y),
                height,
                girth * SignedPower(MathF.Sin(angle), roundness.Y))));
        }

        rings.Add(new Ring([new Vector3(0, radii.Y, 0)], 1));
        return rings;
    }

    /// <summary>Where a ray from the centre leaves the surface.</summary>
    public Vector3 SurfaceToward(Vector3 direction) =>
        SurfaceBetween(Vector3.Zero, Vector3.Normalize(direction) * radii.Length() * MathF.Max(1, taper));

    /// <summary>The outward direction at a point of the surface.</summary>
    public Vector3 NormalAt(Vector3 point)
    {
        const float Step = 0.001f;
        float Slope(Vector3 axis) => Level(point + axis * Step) - Level(point - axis * Step);
        return Vector3.Normalize(new Vector3(Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ)));
    }

    /// <summary>Drops a point that hovers outside onto the surface, against the given normal.</summary>
    public Vector3 Drop(Vector3 point, Vector3 normal)
    {
        var below = point - normal * Vector3.Dot(point, normal);
        return Level(below) < 1 ? SurfaceBetween(below, point + normal * radii.Length()) : SurfaceToward(point);
    }

    // A disc keeps a round rim with few triangles when its poles are in the middle of its flat sides.
    private List<Ring> CutFacingForward(float tolerance)
    {
        var segments = Segments(MathF.Max(radii.X, radii.Y), tolerance);
        var count = Math.Max(3, segments / 2 - 1) | 1;
        List<Ring> rings = [new([new Vector3(0, 0, -radii.Z)], 0)];
        for (var i = 1; i <= count; i++)
        {
            var (girth, depth) = MathF.SinCos(i * MathF.PI / (count + 1));
            rings.Add(Circle(segments, (1 - depth) / 2,
                angle => radii * new Vector3(girth * MathF.Cos(angle), girth * MathF.Sin(angle), -depth)));
        }

        rings.Add(new Ring([new Vector3(0, 0, radii.Z)], 1));
        return rings;
    }

    private Vector3 SurfaceBetween(Vector3 inside, Vector3 outside)
    {
        for (var step = 0; step < SearchSteps; step++)
        {
            var middle = (inside + outside) / 2;
            (inside, outside) = Level(middle) < 1 ? (middle, outside) : (inside, middle);
        }

        return inside;
    }

    // Below 1 inside the surface, above 1 outside it.
    private float Level(Vector3 point)
    {
        var unit = Vector3.Abs(point / radii);
        var width = MathF.Max(WidthAt(Math.Clamp(point.Y / radii.Y, -1, 1)), 0.001f);
        var around = MathF.Pow(unit.X / width, 2 / roundness.Y) + MathF.Pow(unit.Z / width, 2 / roundness.Y);
        return MathF.Pow(around, roundness.Y / roundness.X) + MathF.Pow(unit.Y, 2 / roundness.X);
    }

    private float WidthAt(float height) => float.Lerp(1, taper, (height + 1) / 2);
}
