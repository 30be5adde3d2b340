using Taborix.Engine.Content;

namespace Taborix.Engine.Graphics.Landscapes;

/// <summary>Ground that scattered props keep off: all within a radius of a point or of a line of points.</summary>
internal sealed class Clearing(Vector2[] points, float radius)
{
    public static Clearing Read(ContentNode node) => new(
        node.Has("along") ? [.. node["along"].AsOneOrMore(ContentValues.AsVector2)] : [node.Vector2("at")],
        node.Float("radius"));

    public bool Touches(Vector2 point, float margin)
    {
        for (var i = 0; i < points.Length; i++)
        {
            var from = points[Math.Max(0, i - 1)];
            var stretch = points[i] - from;
            var share = stretch == Vector2.Zero ? 0f : Vector2.Dot(point - from, stretch) / stretch.LengthSquared();
            if (Vector2.Distance(point, from + stretch * Math.Clamp(share, 0f, 1f)) < radius + margin)
            {
                return true;
            }
        }

        return false;
    }
}
