using System.Globalization;
using System.Xml;
using Taborix.Engine.Content;
using Taborix.Engine.Graphics.Models;

namespace Taborix.Engine.Graphics;

/// <summary>
/// A flat picture: a drawing named by its path under <c>content/art</c>, or a still of a model from
/// <c>content/stills</c>. Its file is opened on first use.
/// </summary>
public sealed class Sprite
{
    private readonly ContentLibrary _library;
    private ContentNode? _namedBy;
    private (Vector2 Size, Vector4 Border)? _shape;

    private Sprite(ContentLibrary library, string name)
    {
        _library = library;
        Name = name;
    }

    public string Name { get; }

    public string FilePath => _library.Files.PathOf(File);

    /// <summary>The still of a model that this picture is, or null for a drawing.</summary>
    public Still? Still => _library.TryLoad<Still>(Name);

    /// <summary>The native size in design pixels: that of the drawing's view box.</summary>
    public Vector2 Size => (_shape ??= ReadShape()).Size;

    /// <summary>
    /// The margins that do not stretch (left, top, right, bottom), from the root's <c>data-border</c>.
    /// </summary>
    public Vector4 Border => (_shape ??= ReadShape()).Border;

    private string File => $"art/{Name}.svg";

    public static Sprite Load(string name) =>
        ContentLibrary.Current.Share(name, static key => new Sprite(ContentLibrary.Current, key));

    internal static Sprite NamedBy(ContentNode node)
    {
        var sprite = node.Library.Share(node.AsText(), name => new Sprite(node.Library, name));
        sprite._namedBy ??= node;
        return sprite;
    }

    private (Vector2, Vector4) ReadShape()
    {
        if (Still is { } still)
        {
            return (still.Size, Vector4.Zero);
        }

        if (!_library.Files.Exists(File))
        {
            var problem = $"there is no picture named \"{Name}\"";
            throw _namedBy?.Error(problem) ?? new ContentException($"art: {problem}");
        }

        try
        {
            using var reader = XmlReader.Create(FilePath);
            reader.MoveToContent();
            var box = FourNumbers(reader.GetAttribute("viewBox") ?? "");
            return (new Vector2(box.Z, box.W), FourNumbers(reader.GetAttribute("data-border") ?? "0 0 0 0"));
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            throw new ContentException($"{File}: {error.Message}");
        }
    }

    private static Vector4 FourNumbers(string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries) is { Length: 4 } words
            ? new Vector4([.. words.Select(word => float.Parse(word, CultureInfo.InvariantCulture))])
            : throw new FormatException("viewBox and data-border each take four numbers");
}
