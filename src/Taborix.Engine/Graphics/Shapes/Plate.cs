namespace Taborix.Engine.Graphics.Shapes;

/// <summary>A flat outline in the xy plane, puffed up on both sides: a blade, a fin, a star.</summary>
/// <param name="outline">Its corners, all of which must be in sight of their own middle.</param>
/// <param name="thickness">How far each side stands out.</param>
internal sealed class Plate(Vector2[] outline, float thickness) : Shape
{
    private const float FaceShare = 0.78f;

    public override List<Ring> Cut(float tolerance)
    {
        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        Ring Inset(float share, float depth, float along) =>
            new([.. outline.Select(corner => new Vector3(Vector2.Lerp(middle, corner, share), depth))], along);

        return
        [
            new Ring([new Vector3(middle, -thickness)], 0),
            Inset(FaceShare, -thickness, 0),
            Inset(1, 0, 1),
            Inset(FaceShare, thickness, 0),
            new Ring([new Vector3(middle, thickness)], 0),
        ];
    }
}
