using System.Runtime.InteropServices;

namespace Taborix.Engine.UI;

/// <summary>Breaks a run of glyphs into lines and sets them in a box.</summary>
internal sealed class TextBlock
{
    /// <summary>Keeps rounding from breaking a line in a box that was measured from that very line.</summary>
    private const float SlackEms = 0.001f;

    private readonly List<Glyph> _glyphs = [];
    private readonly List<Line> _lines = [];
    private TextStyle _style = TextStyle.Plain;
    private float _widthEms;
    private bool _splitsWord;

    public Span<Glyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    /// <summary>The box that the lines take up, as last set.</summary>
    public Rect Bounds { get; private set; }

    private float HeightEms => _lines.Count * _style.LineEms;

    public void Read(ReadOnlySpan<char> text, TextStyle style)
    {
        _style = style;
        Markup.Parse(text, Typeface.Of(style.Weight), _glyphs);
    }

    /// <summary>The room that the text needs, outline included, when its lines are at most so wide.</summary>
    public Vector2 Measure(float fontSize, float wrapWidth)
    {
        BreakLines(fontSize, wrapWidth);
        return new Vector2(_widthEms + 2 * _style.OutlineEms, HeightEms) * fontSize;
    }

    /// <summary>Whether the text goes into the room with its words whole. A side of 0 sets no limit.</summary>
    public bool Fits(float fontSize, float wrapWidth, Vector2 room)
    {
        var needed = Measure(fontSize, wrapWidth);

        // The gap between lines is not needed above the first or below the last.
        needed -= new Vector2(SlackEms, _style.LineEms - 1) * fontSize;
        return !_splitsWord && (room.X <= 0 || needed.X <= room.X) && (room.Y <= 0 || needed.Y <= room.Y);
    }

    public void Set(float fontSize, float wrapWidth, Rect box, Vector2 alignment)
    {
        BreakLines(fontSize, wrapWidth);
        var size = new Vector2(_widthEms, HeightEms) * fontSize;
        var inner = box.Shrink(new Insets(_style.OutlineEms * fontSize, 0));
        var corner = inner.PointAt(alignment) - size * alignment;
        Bounds = new Rect(corner, corner + size);

        // Capitals and digits are centred on their line, which is what the eye takes for centred.
        var baseline = Bounds.Max.Y - (_style.LineEms + Typeface.Of(_style.Weight).CapHeight) / 2 * fontSize;
        foreach (var line in _lines)
        {
            var pen = corner.X + (size.X - line.WidthEms * fontSize) * alignment.X;
            foreach (ref var glyph in Glyphs[line.Start..line.End])
            {
                var next = pen + glyph.AdvanceEms * fontSize;
                glyph.Quad = new Quad(new Rect(pen, baseline, next, baseline + fontSize));
                pen = next;
            }

            baseline -= _style.LineEms * fontSize;
        }
    }

    private void BreakLines(float fontSize, float wrapWidth)
    {
        _lines.Clear();
        _widthEms = 0;
        _splitsWord = false;
        var limitEms = wrapWidth / fontSize - 2 * _style.OutlineEms + SlackEms;
        for (var start = 0; start < _glyphs.Count; start = _lines[^1].End)
        {
            _lines.Add(TakeLine(start, limitEms));
            _widthEms = MathF.Max(_widthEms, _lines[^1].WidthEms);
        }
    }

    private Line TakeLine(int start, float limitEms)
    {
        var glyphs = Glyphs;
        var pen = 0f;
        var inked = 0f;
        Line? upToLastSpace = null;
        for (var index = start; index < glyphs.Length; index++)
        {
            var character = glyphs[index].Character;
            if (character == '\n')
            {
                return new Line(start, index + 1, inked);
            }

            pen += glyphs[index].AdvanceEms;
            if (character == ' ')
            {
                upToLastSpace = new Line(start, index + 1, inked);
            }
            else if (pen > limitEms && index > start)
            {
                _splitsWord |= upToLastSpace is null;
                return upToLastSpace ?? new Line(start, index, inked);
            }
            else
            {
                inked = pen;
            }
        }

        return new Line(start, glyphs.Length, inked);
    }

    private readonly record struct Line(int Start, int End, float WidthEms);
}
