using Taborix.Engine.Graphics;
using Taborix.Engine.UI;

namespace Taborix.Engine.Effects;

/// <summary>Draws the soft-edged strips that beams and trails are made of.</summary>
internal sealed class Ribbon
{
    // Only the middle of the picture is used, so that strips join without a seam.
    private static readonly Quad Middle = new(new Rect(0.4f, 0, 0.6f, 1));

    private readonly Sprite _band = Sprite.Load("particles/band");

    /// <summary>The unit vector square to a direction on the screen; zero when there is no direction.</summary>
    public static Vector2 SideOf(Vector2 direction) =>
        direction == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(new Vector2(-direction.Y, direction.X));

    /// <summary>Draws a strip between two points on the screen, each with its half-width to one side.</summary>
    public void Draw(in EffectBrush brush, Vector2 from, Vector2 fromSide, Vector2 to, Vector2 toSide, Color color)
    {
        var place = new Quad(from - fromSide, to - toSide, to + toSide, from + fromSide);
        brush.Picture(_band, _band.Size.X, place, Middle, color);
    }
}
