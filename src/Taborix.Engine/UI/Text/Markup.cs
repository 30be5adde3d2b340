/*
 * Walks the text from the front, each turn taking either one whole tag or one character off it,
 * and refills the caller's glyph list. Colour tags add no glyph but change the colour given to the
 * letters after them; TextBlock then breaks the list into lines.
 */
using Taborix.Engine.Content;
using Taborix.Engine.Graphics;

namespace Taborix.Engine.UI;

/// <summary>
/// Turns a label's text into glyphs. It knows colour spans, <c>&lt;color=#ffd94d&gt;so&lt;/color&gt;</c>, and inline
/// pictures, <c>&lt;sprite="icons/coin"&gt;</c> or by short name; anything else in angle brackets is ordinary text.
/// </summary>
internal static class Markup
{
    public const float PictureHeightEms = 1.2f;

    private const string ColorTag = "<color=#";
    private const string ColorEndTag = "</color>";
    private const string PictureTag = "<sprite=\"";

    public static void Parse(ReadOnlySpan<char> text, Typeface typeface, List<Glyph> glyphs)
    {
        glyphs.Clear();
        Color? spanColor = null;
        while (!text.IsEmpty)
        {
            // Without a closing bracket IndexOf gives -1, so the tag is empty and the '<' becomes
            // a letter.
            var tag = text[0] == '<' ? text[..(text.IndexOf('>') + 1)] : [];
            if (tag.StartsWith(ColorTag) && Color.TryParse(tag[ColorTag.Length..^1], out var color))
            {
                spanColor = color;
            }
            else if (tag is ColorEndTag)
            {
                // Spans do not nest: an end tag clears the colour rather than bringing back an
                // outer one.
                spanColor = null;
            }
            else if (tag.StartsWith(PictureTag))
            {
                var rest = tag[PictureTag.Length..];
                glyphs.Add(Picture(rest[..rest.IndexOf('"')].ToString()));
            }
            else
            {
                glyphs.Add(Letter(text[0], typeface, spanColor));
                tag = text[..1];
            }

            text = text[tag.Length..];
        }
    }

    private static Glyph Picture(string name)
    {
        var sprite = name.Contains('/') ? Sprite.Load(name) : ContentLibrary.Current.Load<InlinePicture>(name).Sprite;
        // The width follows the sprite's proportions: 100 by 50 pixels advances 2.4 ems.
        return new Glyph { Picture = sprite, AdvanceEms = PictureHeightEms * sprite.Size.X / sprite.Size.Y };
    }

    private static Glyph Letter(char character, Typeface typeface, Color? spanColor)
    {
        // A newline needs no glyph, as TextBlock ends the line there. Other missing characters are
        // logged but still added, with an advance of 0 that keeps them invisible.
        if (character != '\n' && !typeface.HasGlyph(character))
        {
            Log.Error($"The typeface has no glyph for '{character}' (U+{(int)character:X4})");
        }

        return new Glyph { Character = character, SpanColor = spanColor, AdvanceEms = typeface.Advance(character) };
    }
}
