/*
 * Lays dashes round its owner on the ground layer, working them out anew at each draw from the
 * owner's position and scale and the game clock.
 */
using Taborix.Engine.Graphics;
using Taborix.Engine.Timing;

namespace Taborix.Engine.Effects;

/// <summary>
/// A slowly turning dashed circle on the ground. Its diameter is its object's scale, while the dashes keep their size.
/// </summary>
public sealed class RangeCircle : WorldEffect
{
    private const float DashLength = 0.75f;
    private const float DashWidth = 0.19f;
    private const float DashSpacing = 1.25f;
    private const float DriftUnitsPerSecond = 0.35f;

    private readonly Sprite _dash = Sprite.Load("particles/dash");

    public Color Color { get; set; } = Color.White.WithAlpha(0.6f);

    internal override void Draw(in EffectBrush brush, EffectLayer layer)
    {
        if (layer != EffectLayer.Ground || Color.A <= 0)
        {
            return;
        }

        var center = Owner.Position with { Y = 0 };
        var radius = Owner.Scale.X / 2;
        // A scale of 8 gives a radius of 4 and 20 dashes. Rounding down widens the gaps slightly,
        // and a circle too small for one dash skips the loop, and with it the division by the
        // count.
        var dashes = (int)(MathF.Tau * radius / DashSpacing);
        // A share of one spacing. When it wraps to 0, each dash stands where its neighbour was, so
        // the jump is not seen.
        var drift = GameTime.Now * DriftUnitsPerSecond / DashSpacing % 1;
        for (var dash = 0; dash < dashes; dash++)
        {
            var (sin, cos) = MathF.SinCos((dash + drift) * MathF.Tau / dashes);
            var outwards = new Vector3(sin, 0, cos);
            // Half the length, since the picture reaches this far to both sides of its middle; the
            // vector is the circle's tangent.
            var along = brush.Direction(new Vector3(cos, 0, -sin) * (DashLength / 2));
            var side = brush.Direction(outwards * (DashWidth / 2));
            var middle = brush.Point(center + (outwards * radius));
            brush.Picture(_dash, DashLength * brush.PixelsPerUnit, middle, along, side, Color, glows: false);
        }
    }
}
