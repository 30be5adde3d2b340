namespace Taborix.Engine.Graphics.Shapes;

/// <summary>A profile of (radius, height) points turned round the y axis and closed at both ends.</summary>
internal sealed class Lathe(Vector2[] profile) : Shape
{
    public override List<Ring> Cut(float tolerance)
    {
        var segments = Segments(profile.Max(point => point.X), tolerance, fewest: 8);
        return
        [
            new Ring([new Vector3(0, profile[0].Y, 0)], 0),
            .. profile.Index().Where(step => step.Item.X > 0).Select(step => Circle(
                segments,
                step.Index / (profile.Length - 1f),
                angle => new Vector3(step.Item.X * MathF.Cos(angle), step.Item.Y, step.Item.X * MathF.Sin(angle)))),
            new Ring([new Vector3(0, profile[^1].Y, 0)], 1),
        ];
    }
}
