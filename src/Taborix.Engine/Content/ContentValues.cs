/*
 * Turns the nodes of a parsed YAML file into numbers, enums, vectors, assets and lists, and throws
 * an exception that names the place in the file when a value does not fit. The readers that take a
 * key fetch that field and hand it to the matching As reader, so each conversion is written once.
 * Fetching a field also marks it as read. The library checks those marks once an asset is built
 * and rejects a field that was never fetched.
 */
using System.Globalization;
using Taborix.Engine.Graphics;

namespace Taborix.Engine.Content;

/// <summary>
/// Typed readers. <c>AsFloat()</c> reads the node itself and <c>Float("key")</c> one of its fields, which may be left
/// out only when a fallback is given.
/// </summary>
public static class ContentValues
{
    extension(ContentNode node)
    {
        // The invariant culture makes 1.5 read alike on every machine. The finite check turns away
        // NaN and infinity, which parse without complaint, and so does 1e50, which overflows to
        // infinity.
        public float AsFloat() =>
            float.TryParse(node.AsText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            && float.IsFinite(value)
                ? value
                : throw node.Error($"\"{node.AsText()}\" is not a number");

        public int AsInt() => int.TryParse(node.AsText(), CultureInfo.InvariantCulture, out var value)
            ? value
            : throw node.Error($"\"{node.AsText()}\" is not a whole number");

        public bool AsBool() =>
            bool.TryParse(node.AsText(), out var value) ? value : throw node.Error("expected true or false");

        // TryParse also accepts digits, even for a number that no member has, so IsDefined is
        // needed to refuse 99 in an enum of three members numbered from 0.
        public T AsEnum<T>()
            where T : struct, Enum =>
            System.Enum.TryParse<T>(node.AsText(), ignoreCase: true, out var value) && System.Enum.IsDefined(value)
                ? value
                : throw node.Error($"expected one of {string.Join(", ", System.Enum.GetNames<T>())}");

        /// <summary>Reads <c>[x, y]</c>, or one number for both.</summary>
        public Vector2 AsVector2() => node.IsList ? new Vector2(Numbers(node, 2)) : new Vector2(node.AsFloat());

        /// <summary>Reads <c>[x, y, z]</c>, or one number for all three.</summary>
        public Vector3 AsVector3() => node.IsList ? new Vector3(Numbers(node, 3)) : new Vector3(node.AsFloat());

        public Color AsColor() => Graphics.Color.TryParse(node.AsText(), out var color)
            ? color
            : throw node.Error("expected a colour as rrggbb or rrggbbaa");

        public Sprite AsSprite() => Graphics.Sprite.NamedBy(node);

        /// <summary>Reads the name of another asset and fetches it.</summary>
        public T AsAsset<T>()
            where T : class, IContentAsset<T> => node.Library.TryLoad<T>(node.AsText())
            ?? throw node.Error($"there is no {typeof(T).Name} named \"{node.AsText()}\" in {T.Folder}");

        // The list is filled at once, not lazily: the fields of its items must be marked as read
        // before the library looks for unread ones. An empty list is accepted, a single value is
        // not.
        public List<T> AsList<T>(Func<ContentNode, T> read) => [.. node.Items.Select(read)];

        /// <summary>Reads a list that is not empty, or a single value as a list of one.</summary>
        public List<T> AsOneOrMore<T>(Func<ContentNode, T> read) =>
            !node.IsList ? [read(node)]
            : node.Items.Count > 0 ? node.AsList(read)
            : throw node.Error("expected at least one value");

        public string Text(string key, string? fallback = null) =>
            fallback is null || node.Has(key) ? node[key].AsText() : fallback;

        public float Float(string key, float? fallback = null) => Field(node, key, fallback, AsFloat);

        public int Int(string key, int? fallback = null) => Field(node, key, fallback, AsInt);

        public bool Bool(string key, bool? fallback = null) => Field(node, key, fallback, AsBool);

        public T Enum<T>(string key, T? fallback = null)
            where T : struct, Enum => Field(node, key, fallback, AsEnum<T>);

        public Vector2 Vector2(string key, Vector2? fallback = null) => Field(node, key, fallback, AsVector2);

        public Vector3 Vector3(string key, Vector3? fallback = null) => Field(node, key, fallback, AsVector3);

        public Color Color(string key, Color? fallback = null) => Field(node, key, fallback, AsColor);

        public Sprite Sprite(string key) => node[key].AsSprite();

        public T Asset<T>(string key)
            where T : class, IContentAsset<T> => node[key].AsAsset<T>();

        public List<T> List<T>(string key, Func<ContentNode, T> read) => node[key].AsList(read);

        /// <summary>Reads a list that may be left out when it is empty.</summary>
        public List<T> OptionalList<T>(string key, Func<ContentNode, T> read) => node.Optional(key)?.AsList(read) ?? [];

        public List<T> Assets<T>(string key)
            where T : class, IContentAsset<T> => node.List(key, AsAsset<T>);
    }

    /// <summary>
    /// Without a fallback the indexer throws when the field is missing. The fallback stands in only
    /// for an absent field, never for a bad value: with a fallback of 1, no field gives 1, a field
    /// of 2 gives 2, and a field of "fast" throws.
    /// </summary>
    private static T Field<T>(ContentNode node, string key, T? fallback, Func<ContentNode, T> read)
        where T : struct => fallback is null || node.Has(key) ? read(node[key]) : fallback.Value;

    /// <summary>
    /// The count is checked first, so [1, 2, 3] read as a Vector2 is an error and not cut short.
    /// </summary>
    private static float[] Numbers(ContentNode node, int count) =>
        node.Items.Count == count ? [.. node.Items.Select(AsFloat)] : throw node.Error($"expected {count} numbers");
}
