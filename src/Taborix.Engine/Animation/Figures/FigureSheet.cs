using Taborix.Engine.Content;

namespace Taborix.Engine.Animation.Figures;

/// <summary>A flat figure as it is written under <c>content/figures</c>: a tree of pictures, skins and clips.</summary>
public sealed class FigureSheet : IContentAsset<FigureSheet>
{
    private readonly Dictionary<string, FigureClip> _clips;

    private FigureSheet(ContentNode node)
    {
        Name = node.AssetName;
        Size = node.Vector2("size");
        Skins = node.OptionalList("skins", skin => skin.AsText()).Prepend("default").ToList();
        AddParts(node["parts"], parent: null);
        _clips = node["clips"].Fields.ToDictionary(
            field => field.Key, field => new FigureClip(field.Key, field.Value, this));
    }

    public static string Folder => "figures";

    public string Name { get; }

    /// <summary>The figure's rectangle in design pixels; parts are placed from its middle.</summary>
    public Vector2 Size { get; }

    /// <summary>The names of the skins; that at index 0 is the figure as its parts describe it.</summary>
    public IReadOnlyList<string> Skins { get; }

    /// <summary>In drawing order, so every part comes after its parent.</summary>
    internal List<FigurePart> Parts { get; } = [];

    public static FigureSheet Read(ContentNode node) => new(node);

    public static FigureSheet Load(string name) => ContentLibrary.Current.Load<FigureSheet>(name);

    internal FigureClip Clip(string name) => _clips.GetValueOrDefault(name)
        ?? throw new ContentException($"{Folder}/{Name}: there is no clip named \"{name}\"");

    /// <summary>The index of a part, or -1 when there is none of that name.</summary>
    internal int IndexOf(string partName) => Parts.FindIndex(part => part.Name == partName);

    private void AddParts(ContentNode? parts, int? parent)
    {
        foreach (var (name, node) in parts?.Fields ?? [])
        {
            if (IndexOf(name) >= 0)
            {
                throw node.Error("another part has this name");
            }

            Parts.Add(new FigurePart(name, node, parent, Skins));
            AddParts(node.Optional("parts"), Parts.Count - 1);
        }
    }
}
