/*
 * Holds a colour as four floats, read from hex digits or mixed channel by channel; nothing here
 * clamps, so values outside 0 to 1 pass straight through.
 */
using System.Globalization;

namespace Taborix.Engine.Graphics;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f);

    /// <summary>
    /// The default value bypasses the constructor, so alpha is 0 here and not 1.
    /// </summary>
    public static Color Clear => default;

    /// <summary>The opaque colour written as <c>0xrrggbb</c>.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f);

    /// <summary>Reads rrggbb or rrggbbaa, with or without a leading #.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        color = default;
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.HexNumber, null, out var bits))
        {
            return false;
        }

        // Eight digits carry alpha in the lowest byte: 11223380 gives the colour 112233 with alpha
        // 128 / 255, about 0.5.
        color = text.Length == 6 ? Hex(bits) : Hex(bits >> 8).WithAlpha((bits & 0xff) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float amount)
    {
        // Alpha does not weigh the other channels: halfway from Clear to White is mid grey at half
        // alpha.
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), amount);
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);
}
