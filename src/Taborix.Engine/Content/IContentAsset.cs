namespace Taborix.Engine.Content;

/// <summary>A type whose instances are written in YAML and fetched by name from the content library.</summary>
public interface IContentAsset<out TSelf>
    where TSelf : class, IContentAsset<TSelf>
{
    /// <summary>
    /// Where the assets lie under the content root. The asset "a/b" is the file <c>Folder/a/b.yaml</c> or the entry
    /// "b" of <c>Folder/a.yaml</c>; the asset "b" is <c>Folder/b.yaml</c> or an entry of <c>Folder.yaml</c>.
    /// </summary>
    static abstract string Folder { get; }

    /// <summary>Builds the asset. A field of the node that is left unread is reported as unknown.</summary>
    static abstract TSelf Read(ContentNode node);
}
