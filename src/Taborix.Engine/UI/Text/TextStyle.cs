using Taborix.Engine.Graphics;

namespace Taborix.Engine.UI;

/// <summary>How letters are dressed, whatever their size: weight, fill, round outline and drop shadow.</summary>
public sealed record TextStyle
{
    public static TextStyle Plain { get; } = new();

    public FontWeight Weight { get; init; }

    /// <summary>The letters' colour, which the label's own colour tints.</summary>
    public Color Fill { get; init; } = Color.White;

    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    public float OutlineEms { get; init; }

    public Color Outline { get; init; } = Color.Black;

    /// <summary>How far below the letters their shadow falls; 0 for none.</summary>
    public float ShadowEms { get; init; }

    public Color Shadow { get; init; } = Color.Black;

    /// <summary>The distance from one baseline to the next.</summary>
    public float LineEms { get; init; } = 1.25f;
}
