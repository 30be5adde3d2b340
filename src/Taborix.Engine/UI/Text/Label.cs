namespace Taborix.Engine.UI;

/// <summary>
/// A text in a box. It shrinks until it fits; a side of 0, as on a new label, sets no limit. It is laid out only when
/// somebody looks at it.
/// </summary>
public class Label : Graphic
{
    /// <summary>The size below which a text does not shrink.</summary>
    private const float MinFontSize = 18;
    private const float ShrinkStep = 0.95f;
    private const int LongestNumber = 11;

    private readonly TextBlock _block = new();
    private string? _text = "";
    private int _number;
    private TextStyle _style;
    private Setting? _setting;
    private float _shownFontSize;

    public Label(string text, float fontSize, TextStyle? style = null)
        : base(nameof(Label))
    {
        FontSize = fontSize;
        _style = style ?? TextStyle.Plain;
        Text = text;
    }

    /// <summary>The text, with <c>&lt;color=#hex&gt;</c> spans and <c>&lt;sprite="name"&gt;</c> pictures.</summary>
    public string Text
    {
        get => _text ??= _number.ToString();
        set
        {
            if (_text != value)
            {
                _text = value;
                Read(value);
            }
        }
    }

    public TextStyle Style
    {
        get => _style;
        set
        {
            if (_style != value)
            {
                _style = value;
                ReadAgain();
            }
        }
    }

    /// <summary>The height of an em in design pixels, before any shrinking.</summary>
    public float FontSize
    {
        get;
        set
        {
            field = value;
            Refit();
        }
    }

    /// <summary>Where the text sits in its box: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; }

    /// <summary>The sides of the box that follow the text, as a label in a row or a column wants.</summary>
    public Axes Hugs
    {
        get;
        set
        {
            field = value;
            Refit();
        }
    }

    /// <summary>The characters without tags and pictures, as a player would read them out.</summary>
    public string PlainText =>
        string.Concat(_block.Glyphs.ToArray().Where(glyph => glyph.Picture is null).Select(glyph => glyph.Character));

    /// <summary>The font size after shrinking to fit.</summary>
    public float ShownFontSize
    {
        get
        {
            SetIfChanged();
            return _shownFontSize;
        }
    }

    /// <summary>The box that the lines take up, in the label's own space.</summary>
    public Rect TextBounds
    {
        get
        {
            SetIfChanged();
            return _block.Bounds;
        }
    }

    /// <summary>
    /// The laid-out glyphs. Quads moved here stay moved until the text, its style or its box changes.
    /// </summary>
    public Span<Glyph> Glyphs
    {
        get
        {
            SetIfChanged();
            return _block.Glyphs;
        }
    }

    private float WrapWidth => Wraps && Size.X > 0 && (Hugs & Axes.Horizontal) == 0 ? Size.X : float.PositiveInfinity;

    /// <summary>Shows a whole number without making a string of it, for what changes often in battle.</summary>
    public void SetNumber(int number)
    {
        Span<char> digits = stackalloc char[LongestNumber];
        number.TryFormat(digits, out var length);
        (_text, _number) = (null, number);
        Read(digits[..length]);
    }

    /// <summary>Puts moved glyphs back on their lines.</summary>
    public void ResetGlyphs() => _setting = null;

    public override void Refit()
    {
        if (Hugs != Axes.None)
        {
            Resize(Hugs, _block.Measure(FontSize, WrapWidth));
        }
    }

    internal override void Draw(in Brush brush) => TextPainter.Draw(this, brush);

    private void Read(ReadOnlySpan<char> text)
    {
        _block.Read(text, _style);
        ResetGlyphs();
        Refit();
    }

    private void ReadAgain()
    {
        if (_text is null)
        {
            SetNumber(_number);
        }
        else
        {
            Read(_text);
        }
    }

    private void SetIfChanged()
    {
        var setting = new Setting(Rect, FontSize, Alignment, WrapWidth);
        if (_setting == setting)
        {
            return;
        }

        _setting = setting;
        _shownFontSize = FontSize;
        while (_shownFontSize > MinFontSize && !_block.Fits(_shownFontSize, setting.WrapWidth, setting.Box.Size))
        {
            _shownFontSize = MathF.Max(MinFontSize, MathF.Floor(_shownFontSize * ShrinkStep));
        }

        _block.Set(_shownFontSize, setting.WrapWidth, setting.Box, Alignment);
    }

    private readonly record struct Setting(Rect Box, float FontSize, Vector2 Alignment, float WrapWidth);
}
