using YamlDotNet.RepresentationModel;

namespace Taborix.Engine.Content;

/// <summary>The assets of one running game: each is read once, on first use, and shared by all who name it.</summary>
public sealed class ContentLibrary(ContentFiles files)
{
    private const string Extension = ".yaml";

    private readonly Dictionary<(Type, string), object> _assets = [];
    private readonly HashSet<(Type, string)> _beingRead = [];

    public static ContentLibrary Current => Stage.Current.Content;

    public ContentFiles Files => files;

    public T Load<T>(string name)
        where T : class, IContentAsset<T> =>
        TryLoad<T>(name) ?? throw new ContentException($"{T.Folder}: there is no {typeof(T).Name} named \"{name}\"");

    public T? TryLoad<T>(string name)
        where T : class, IContentAsset<T>
    {
        var key = (typeof(T), name);
        if (_assets.TryGetValue(key, out var known))
        {
            return (T)known;
        }

        if (Locate(T.Folder, name) is not { } node)
        {
            return null;
        }

        if (!_beingRead.Add(key))
        {
            throw node.Error("refers to itself");
        }

        try
        {
            var asset = T.Read(node);
            node.RejectUnreadFields();
            _assets.Add(key, asset);
            return asset;
        }
        finally
        {
            _beingRead.Remove(key);
        }
    }

    /// <summary>Every asset of a kind that has a file of its own.</summary>
    public IReadOnlyList<T> LoadFolder<T>()
        where T : class, IContentAsset<T> => [.. files.NamesIn(T.Folder, Extension).Select(Load<T>)];

    /// <summary>Every entry of a file that lists assets; without a name, of the file named like their folder.</summary>
    public IReadOnlyList<T> LoadEntries<T>(string? file = null)
        where T : class, IContentAsset<T>
    {
        var path = (file is null ? T.Folder : $"{T.Folder}/{file}") + Extension;
        var document = files.Document(path) ?? throw new ContentException($"{path}: the file is missing");
        var prefix = file is null ? "" : file + "/";
        return [.. new ContentNode(this, document, path, "", "").Fields.Select(field => Load<T>(prefix + field.Key))];
    }

    /// <summary>Shares one instance a name of an asset that is not written in YAML.</summary>
    public T Share<T>(string name, Func<string, T> create)
        where T : class
    {
        if (!_assets.TryGetValue((typeof(T), name), out var asset))
        {
            asset = create(name);
            _assets.Add((typeof(T), name), asset);
        }

        return (T)asset;
    }

    /// <summary>The assets of a kind that have been asked for so far.</summary>
    public IReadOnlyList<T> Loaded<T>() => [.. _assets.Values.OfType<T>()];

    private ContentNode? Locate(string folder, string name)
    {
        var path = $"{folder}/{name}";
        if (files.Document(path + Extension) is { } whole)
        {
            return new ContentNode(this, whole, path + Extension, name, "");
        }

        var cut = path.LastIndexOf('/');
        var file = path[..cut] + Extension;
        var key = path[(cut + 1)..];
        return files.Document(file) is YamlMappingNode list && list.Children.TryGetValue(key, out var entry)
            ? new ContentNode(this, entry, file, name, key)
            : null;
    }
}
