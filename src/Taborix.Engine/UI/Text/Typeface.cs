using Taborix.Engine.Content;

namespace Taborix.Engine.UI;

/// <summary>The measures of one font file, read without a rasteriser so that every host lays text out alike.</summary>
public sealed class Typeface
{
    private static readonly Typeface[] ByWeight = [new(FontWeight.ExtraBold), new(FontWeight.SemiBold)];

    private readonly Dictionary<char, float> _advances;

    private Typeface(FontWeight weight)
    {
        FilePath = ContentFiles.Shipped.PathOf($"fonts/OpenSans-{weight}.ttf");
        var reader = new TrueTypeReader(File.ReadAllBytes(FilePath));
        CapHeight = reader.CapHeight;
        _advances = reader.ReadAdvances();
    }

    public string FilePath { get; }

    /// <summary>The height of a capital letter, in ems.</summary>
    public float CapHeight { get; }

    public static Typeface Of(FontWeight weight) => ByWeight[(int)weight];

    public bool HasGlyph(char character) => _advances.ContainsKey(character);

    /// <summary>How far the pen moves after the character, in ems.</summary>
    public float Advance(char character) => _advances.GetValueOrDefault(character);
}
