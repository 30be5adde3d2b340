namespace Taborix.Engine.Graphics.Shapes;

/// <summary>A spot of colour that hugs another shape, such as an eye, a stripe or a belly.</summary>
/// <param name="host">The shape it lies on; the patch is cut in that shape's own space.</param>
/// <param name="frame">Its middle on the host's surface, with z pointing outwards.</param>
/// <param name="radii">Half its width and height.</param>
/// <param name="roundness">1 for an ellipse, near 0 for a rectangle.</param>
/// <param name="taper">The width of the top as a share of the width of the bottom.</param>
/// <param name="layer">Patches of a higher layer cover those of a lower one.</param>
internal sealed class Patch(
    Superellipsoid host, Matrix4x4 frame, Vector2 radii, float roundness, float taper, float layer) : Shape
{
    // Coarse triangles sag between their corners, so coarse patches must stand further off.
    private const float LiftPerTolerance = 0.4f;
    private const float LeastLift = 0.005f;
    private const float TypicalHostRadius = 0.5f;

    public override List<Ring> Cut(float tolerance)
    {
        var outward = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, frame));
        var lift = outward * layer * (LeastLift + tolerance * LiftPerTolerance);
        Vector3 OnHost(Vector2 flat) => host.Drop(Vector3.Transform(new Vector3(flat, 0), frame), outward) + lift;

        var reach = MathF.Max(radii.X, radii.Y);
        var segments = Segments(reach, tolerance / 3, fewest: 8) / 4 * 4;
        var count = (int)MathF.Ceiling(reach / MathF.Sqrt(2 * TypicalHostRadius * tolerance));
        List<Ring> rings = [new([OnHost(Vector2.Zero)], 0)];
        for (var i = 1; i <= count; i++)
        {
            var share = (float)i / count;
            rings.Add(Circle(segments, share, angle => OnHost(Outline(angle) * share)));
        }

        return rings;
    }

    private Vector2 Outline(float angle)
    {
        var height = SignedPower(MathF.Sin(angle), roundness);
        var width = SignedPower(MathF.Cos(angle), roundness) * float.Lerp(1, taper, (height + 1) / 2);
        return new Vector2(width, height) * radii;
    }
}
