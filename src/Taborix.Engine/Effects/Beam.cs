/*
 * Draws the beam as three strips on one shared ribbon, in the air layer only. All three follow the
 * same throbbing width, computed anew from game time at each draw.
 */
using Taborix.Engine.Graphics;
using Taborix.Engine.Timing;

namespace Taborix.Engine.Effects;

/// <summary>A throbbing ray of light between two points of the world, hidden while they are the same.</summary>
public sealed class Beam(Color color, float width) : WorldEffect
{
    private const float ThrobRadiansPerSecond = 45;
    private const float ThrobShare = 0.15f;
    private const float WidthShareAtSource = 0.55f;
    private const float HaloWidthShare = 2.2f;
    private const float HaloAlpha = 0.3f;
    private const float CoreWidthShare = 0.4f;

    private readonly Ribbon _ribbon = new();

    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    /// <summary>
    /// Equal ends are what hides the beam. Showing it again means setting both, or one end stays at
    /// the world's origin.
    /// </summary>
    public void Hide() => From = To = Vector3.Zero;

    internal override void Draw(in EffectBrush brush, EffectLayer layer)
    {
        if (layer != EffectLayer.Air || From == To)
        {
            return;
        }

        var (from, to) = (brush.Point(From), brush.Point(To));
        // Swings between 0.85 and 1.15, about seven times a second.
        var throb = 1 + (ThrobShare * MathF.Sin(GameTime.Now * ThrobRadiansPerSecond));
        var side = Ribbon.SideOf(to - from) * (width * throb * brush.PixelsPerUnit / 2);
        // Widest first: the faint halo, then the colour, then the white core, so that the narrower
        // strips land on top.
        DrawStrip(brush, from, to, side * HaloWidthShare, color.WithAlpha(color.A * HaloAlpha));
        DrawStrip(brush, from, to, side, color);
        DrawStrip(brush, from, to, side * CoreWidthShare, Color.White.WithAlpha(color.A));
    }

    /// <summary>
    /// The source end gets 0.55 of the side given for the far end, so the beam widens towards To.
    /// </summary>
    private void DrawStrip(in EffectBrush brush, Vector2 from, Vector2 to, Vector2 side, Color tint) =>
        _ribbon.Draw(brush, from, side * WidthShareAtSource, to, side, tint);
}
