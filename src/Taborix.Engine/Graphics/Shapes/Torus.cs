namespace Taborix.Engine.Graphics.Shapes;

/// <summary>A ring lying flat, such as a collar or a hoop.</summary>
internal sealed class Torus(float radius, float thickness) : Shape
{
    public override List<Ring> Cut(float tolerance)
    {
        var segments = Segments(radius + thickness, tolerance, fewest: 8);
        var count = Segments(thickness, tolerance, fewest: 4);
        var rings = new List<Ring>();
        for (var i = 0; i <= count; i++)
        {
            // The seam runs round the inside, where it is least seen.
            var (height, inward) = MathF.SinCos(-i * MathF.Tau / count);
            var reach = radius - inward * thickness;
            rings.Add(Circle(segments, (height + 1) / 2,
                angle => new Vector3(reach * MathF.Cos(angle), height * thickness, reach * MathF.Sin(angle))));
        }

        return rings;
    }
}
