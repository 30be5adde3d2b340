using Taborix.Engine.UI;

namespace Taborix.Desktop.Interface;

/// <summary>
/// Cuts a convex polygon to a rectangle. Doing so here, not with a scissor, keeps lists in the one batch.
/// </summary>
internal static class QuadClipper
{
    /// <summary>Each of the four edges can add one corner to a quad.</summary>
    public const int MostCorners = 8;

    /// <summary>
    /// Clips the first <paramref name="count"/> corners in place, and returns how many there are then.
    /// </summary>
    public static int Clip(Span<QuadVertex> corners, int count, Rect clip)
    {
        Span<QuadVertex> spare = stackalloc QuadVertex[MostCorners];
        count = Keep(corners[..count], spare, Vector2.UnitX, clip.Min.X);
        count = Keep(spare[..count], corners, -Vector2.UnitX, -clip.Max.X);
        count = Keep(corners[..count], spare, Vector2.UnitY, clip.Min.Y);
        return Keep(spare[..count], corners, -Vector2.UnitY, -clip.Max.Y);
    }

    private static int Keep(ReadOnlySpan<QuadVertex> corners, Span<QuadVertex> kept, Vector2 inwards, float edge)
    {
        var count = 0;
        for (var index = 0; index < corners.Length && count < MostCorners; index++)
        {
            var from = corners[index];
            var to = corners[(index + 1) % corners.Length];
            var fromDepth = Vector2.Dot(from.Position, inwards) - edge;
            var toDepth = Vector2.Dot(to.Position, inwards) - edge;
            if (fromDepth >= 0)
            {
                kept[count++] = from;
            }

            if (fromDepth * toDepth < 0 && count < MostCorners)
            {
                kept[count++] = from.Towards(to, fromDepth / (fromDepth - toDepth));
            }
        }

        return count;
    }
}
