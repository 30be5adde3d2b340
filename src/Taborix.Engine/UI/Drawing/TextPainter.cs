/*
 * Paints a label in up to three passes over its glyphs: the shadow, the outline, then the letters
 * and inline pictures. DrawBacking serves the first two, and each pass finishes the whole label
 * before the next begins.
 */
using Taborix.Engine.Graphics;

namespace Taborix.Engine.UI;

/// <summary>Draws a label in layers, so that no letter's outline or shadow covers its neighbour.</summary>
internal static class TextPainter
{
    public static void Draw(Label label, in Brush brush)
    {
        var style = label.Style;
        var size = label.ShownFontSize;
        if (style.ShadowEms > 0)
        {
            // The shadow has the same grown shape as the outline, shifted down because y grows
            // upwards.
            var dropped = brush.Moved(new Vector2(0, -style.ShadowEms * size));
            DrawBacking(label, dropped, style.Shadow);
        }

        if (style.OutlineEms > 0)
        {
            DrawBacking(label, brush, style.Outline);
        }

        var capHeight = Typeface.Of(style.Weight).CapHeight;
        foreach (ref readonly var glyph in label.Glyphs)
        {
            if (glyph.Picture is { } picture)
            {
                // Centres the picture on the height of the capitals, so it reaches as far below
                // the baseline as above them.
                var bottom = (capHeight - Markup.PictureHeightEms) / 2;
                var ems = new Rect(0, bottom, glyph.AdvanceEms, bottom + Markup.PictureHeightEms);
                var place = new Quad(ems).Transform(glyph.Frame);
                brush.Picture(picture, ems.Size * size, place, new Quad(Rect.Unit), Color.White.WithAlpha(label.Alpha));
            }
            else if (glyph.IsVisible)
            {
                // A span's own colour replaces both the style's fill and the label's tint, and
                // takes only the label's alpha.
                var color = glyph.SpanColor is { } span ? Faded(span, label.Alpha) : style.Fill * label.Color;
                brush.Letter(new LetterShape(style.Weight, glyph.Character, 0), size, glyph.Frame, color);
            }
        }
    }

    /// <summary>
    /// At a label alpha of 0.5 and a brush alpha of 1, the backing keeps 0.25 of its colour's
    /// alpha.
    /// </summary>
    private static void DrawBacking(Label label, in Brush brush, Color color)
    {
        var style = label.Style;
        var size = label.ShownFontSize;

        // The backing shows through fading letters, so it fades sooner and they do not turn muddy.
        color = Faded(color, label.Alpha * label.Alpha * brush.Alpha);
        foreach (ref readonly var glyph in label.Glyphs)
        {
            // Inline pictures get neither shadow nor outline.
            if (glyph.IsVisible && glyph.Picture is null)
            {
                var shape = new LetterShape(style.Weight, glyph.Character, style.OutlineEms);
                brush.Letter(shape, size, glyph.Frame, color);
            }
        }
    }

    private static Color Faded(Color color, float alpha) => color.WithAlpha(color.A * alpha);
}
