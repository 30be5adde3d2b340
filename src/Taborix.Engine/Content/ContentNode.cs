using YamlDotNet.RepresentationModel;

namespace Taborix.Engine.Content;

/// <summary>A value in a content file. It knows where it stands, and which of its fields have been read.</summary>
public sealed class ContentNode
{
    private const string MergeKey = "<<";

    private readonly YamlNode _yaml;
    private readonly string _file;
    private readonly string _path;
    private OrderedDictionary<string, ContentNode>? _fields;
    private List<ContentNode>? _items;
    private bool _wasRead;

    internal ContentNode(ContentLibrary library, YamlNode yaml, string file, string assetName, string path)
    {
        Library = library;
        AssetName = assetName;
        _yaml = yaml;
        _file = file;
        _path = path;
    }

    public ContentLibrary Library { get; }

    /// <summary>The name of the asset that this value belongs to.</summary>
    public string AssetName { get; }

    public bool IsList => _yaml is YamlSequenceNode;

    public bool IsMapping => _yaml is YamlMappingNode;

    public IReadOnlyList<ContentNode> Items => _items ??= _yaml is YamlSequenceNode list
        ? [.. list.Children.Select((item, index) => Child(item, $"{_path}[{index}]"))]
        : throw Error("expected a list");

    /// <summary>All fields in written order, for a mapping whose keys are names of the author's choice.</summary>
    public IEnumerable<KeyValuePair<string, ContentNode>> Fields =>
        FieldTable.Keys.Select(key => KeyValuePair.Create(key, this[key]));

    private OrderedDictionary<string, ContentNode> FieldTable => _fields ??= CollectFields(_yaml, []);

    /// <summary>A field that must be there.</summary>
    public ContentNode this[string key] => Optional(key) ?? throw Error($"the field \"{key}\" is missing");

    public bool Has(string key) => FieldTable.ContainsKey(key);

    public ContentNode? Optional(string key)
    {
        if (!FieldTable.TryGetValue(key, out var field))
        {
            return null;
        }

        field._wasRead = true;
        return field;
    }

    public string AsText() => _yaml is YamlScalarNode { Value: { } text } ? text : throw Error("expected one value");

    /// <summary>An exception, for the caller to throw, that names this value's file, line and field.</summary>
    public ContentException Error(string problem) =>
        new($"{_file}, line {_yaml.Start.Line}{(_path.Length > 0 ? $", {_path}" : "")}: {problem}");

    internal void RejectUnreadFields()
    {
        foreach (var item in _items ?? [])
        {
            item.RejectUnreadFields();
        }

        if (!IsMapping)
        {
            return;
        }

        foreach (var field in FieldTable.Values)
        {
            if (!field._wasRead)
            {
                throw field.Error("unknown field");
            }

            field.RejectUnreadFields();
        }
    }

    private OrderedDictionary<string, ContentNode> CollectFields(
        YamlNode yaml, OrderedDictionary<string, ContentNode> fields)
    {
        if (yaml is not YamlMappingNode mapping)
        {
            throw Error("expected named fields");
        }

        foreach (var (name, value) in mapping.Children)
        {
            var key = name.ToString();
            if (key == MergeKey)
            {
                CollectFields(value, fields);
            }
            else
            {
                fields[key] = Child(value, _path.Length > 0 ? $"{_path}.{key}" : key);
            }
        }

        return fields;
    }

    private ContentNode Child(YamlNode yaml, string path) => new(Library, yaml, _file, AssetName, path);
}
