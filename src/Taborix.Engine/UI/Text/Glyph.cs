using Taborix.Engine.Graphics;

namespace Taborix.Engine.UI;

/// <summary>One character or inline picture of a label, and where it stands.</summary>
public struct Glyph
{
    public char Character { get; init; }

    /// <summary>The picture shown in place of a character.</summary>
    public Sprite? Picture { get; init; }

    /// <summary>The colour of the span that the character is in, if any.</summary>
    public Color? SpanColor { get; init; }

    /// <summary>How far the pen moves after the glyph.</summary>
    public float AdvanceEms { get; init; }

    /// <summary>
    /// The glyph's cell in the label's own space: standing on the baseline, one advance wide and one em high.
    /// The glyph is drawn wherever its cell is moved or turned to.
    /// </summary>
    public Quad Quad { get; set; }

    public readonly bool IsVisible => Picture is not null || (AdvanceEms > 0 && !char.IsWhiteSpace(Character));

    /// <summary>Takes a point in ems from the pen's position to the label's own space.</summary>
    internal readonly Matrix3x2 Frame
    {
        get
        {
            var origin = Quad.BottomLeft;
            var right = (Quad.BottomRight - origin) / AdvanceEms;
            var up = Quad.TopLeft - origin;
            return new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);
        }
    }
}
