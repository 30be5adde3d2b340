using System.Collections.Concurrent;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Taborix.Engine.Content;

/// <summary>The content folder on disk. It holds no game state, so successive games may share one.</summary>
public sealed class ContentFiles(string root)
{
    private readonly ConcurrentDictionary<string, YamlNode?> _documents = new();

    /// <summary>The content that came with the executable.</summary>
    public static ContentFiles Shipped { get; } = new(ShippedFolder(AppContext.BaseDirectory));

    /// <summary>
    /// Where the content lies for an executable in this folder: beside it, or, in a macOS app, among the app's
    /// resources.
    /// </summary>
    public static string ShippedFolder(string executableFolder)
    {
        var beside = Path.Combine(executableFolder, "content");
        var inApp = Path.GetFullPath(Path.Combine(executableFolder, "..", "Resources", "content"));
        return !Directory.Exists(beside) && Directory.Exists(inApp) ? inApp : beside;
    }

    public string PathOf(string file) => Path.Combine(root, file);

    public bool Exists(string file) => File.Exists(PathOf(file));

    /// <summary>
    /// The files of one kind below a folder, in ordinal order, without that folder and the extension.
    /// </summary>
    public IEnumerable<string> NamesIn(string folder, string extension)
    {
        var path = PathOf(folder);
        if (!Directory.Exists(path))
        {
            return [];
        }

        return Directory.EnumerateFiles(path, "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(path, file)[..^extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    /// <summary>The parsed file, or null when there is no such file.</summary>
    internal YamlNode? Document(string file) => _documents.GetOrAdd(file, Parse);

    private YamlNode? Parse(string file)
    {
        if (!Exists(file))
        {
            return null;
        }

        try
        {
            using var reader = File.OpenText(PathOf(file));
            var stream = new YamlStream();
            stream.Load(reader);
            return stream.Documents.Count > 0 ? stream.Documents[0].RootNode : new YamlMappingNode();
        }
        catch (YamlException error)
        {
            throw new ContentException($"{file}, line {error.Start.Line}: {error.Message}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            throw new ContentException($"{file}: {error.Message}");
        }
    }
}
