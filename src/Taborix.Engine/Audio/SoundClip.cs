using Taborix.Engine.Audio.Notation;
using Taborix.Engine.Audio.Synthesis;
using Taborix.Engine.Content;

namespace Taborix.Engine.Audio;

/// <summary>A named tune or effect, whose length is known at once and whose frames are made only on request.</summary>
public sealed class SoundClip(string name, Arrangement arrangement) : IContentAsset<SoundClip>
{
    private volatile Vector2[]? _frames;

    public static string Folder => "audio/sounds";

    public string Name => name;

    public float Seconds => arrangement.Seconds;

    /// <summary>Whether the clip's end runs seamlessly into its beginning.</summary>
    public bool IsSeamless => arrangement.IsSeamless;

    /// <summary>The sound itself; null until <see cref="Synthesise"/> has run.</summary>
    internal Vector2[]? Frames => _frames;

    public static SoundClip Named(string name) => ContentLibrary.Current.Load<SoundClip>(name);

    /// <summary>Every effect, and then every tune.</summary>
    public static IReadOnlyList<SoundClip> LoadAll(ContentLibrary content) =>
        [.. content.LoadEntries<SoundClip>(), .. content.LoadFolder<SoundClip>()];

    public static SoundClip Read(ContentNode node) =>
        new(node.AssetName, node.Has("sections") ? TuneReader.Read(node) : EffectReader.Read(node));

    /// <summary>Makes and keeps the frames. A tune takes far longer than a frame of the game.</summary>
    public ReadOnlySpan<Vector2> Synthesise() => _frames ??= Synthesiser.Render(arrangement);

    public override string ToString() => name;
}
