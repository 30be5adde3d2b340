namespace Taborix.Engine.Graphics.Shapes;

/// <summary>A smooth surface that can be cut into rings of points, as finely as it is asked to.</summary>
internal abstract class Shape
{
    private const int MostSegments = 48;

    /// <summary>Cuts the surface into rings that stray from it by about <paramref name="tolerance"/> units.</summary>
    public abstract List<Ring> Cut(float tolerance);

    /// <summary>The even number of straight pieces that a circle of this radius needs.</summary>
    protected static int Segments(float radius, float tolerance, int fewest = 6)
    {
        var pairs = (int)MathF.Round(MathF.PI * MathF.Sqrt(radius / (2 * tolerance)) / 2);
        return Math.Clamp(pairs * 2, fewest, MostSegments);
    }

    /// <summary>A ring of points, given by their angle; none lies on an axis, so boxes get bevelled corners.</summary>
    protected static Ring Circle(int segments, float along, Func<float, Vector3> pointAt)
    {
        var points = new Vector3[segments];
        for (var i = 0; i < segments; i++)
        {
            points[i] = pointAt((i + 0.5f) * MathF.Tau / segments);
        }

        return new Ring(points, along);
    }

    protected static float SignedPower(float value, float exponent) =>
        MathF.CopySign(MathF.Pow(MathF.Abs(value), exponent), value);
}
