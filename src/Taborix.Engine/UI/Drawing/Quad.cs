/*
 * Carries a rectangle through turns, which Rect cannot hold, and gives back the upright box around
 * it.
 */
namespace Taborix.Engine.UI;

/// <summary>Four corners, counter-clockwise from the bottom left: a rectangle after it was moved and turned.</summary>
public readonly record struct Quad(Vector2 BottomLeft, Vector2 BottomRight, Vector2 TopRight, Vector2 TopLeft)
{
    public Quad(Rect rect)
        : this(rect.Min, new Vector2(rect.Max.X, rect.Min.Y), rect.Max, new Vector2(rect.Min.X, rect.Max.Y))
    {
    }

    /// <summary>
    /// After a turn any corner can be outermost, so all four are compared: a unit square turned by
    /// 45 degrees spans about 1.41 both ways.
    /// </summary>
    public Rect Bounds => new(
        Vector2.Min(Vector2.Min(BottomLeft, BottomRight), Vector2.Min(TopRight, TopLeft)),
        Vector2.Max(Vector2.Max(BottomLeft, BottomRight), Vector2.Max(TopRight, TopLeft)));

    public Quad Transform(in Matrix3x2 matrix) => new(
        Vector2.Transform(BottomLeft, matrix),
        Vector2.Transform(BottomRight, matrix),
        Vector2.Transform(TopRight, matrix),
        Vector2.Transform(TopLeft, matrix));
}
