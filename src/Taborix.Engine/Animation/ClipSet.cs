/*
 * Gathers clips by name, starting from those of an included set, and settles which controller
 * drives them. Clips are read in the order of the content, so one can build on an included or
 * earlier clip. The controller comes last because its clip names are checked against the finished
 * dictionary.
 */
using Taborix.Engine.Content;
using Taborix.Engine.Graphics.Models;

namespace Taborix.Engine.Animation;

/// <summary>The clips of one kind of body, with the controller that chooses among them.</summary>
public sealed class ClipSet : IContentAsset<ClipSet>
{
    private readonly Dictionary<string, Clip> _clips;
    private readonly Skeleton _skeleton;

    private ClipSet(ContentNode node)
    {
        var basis = node.Optional("include")?.AsAsset<ClipSet>();
        _skeleton = basis is null || node.Has("skeleton") ? node.Asset<Model>("skeleton").Skeleton : basis._skeleton;
        // A copy, so that replacing a clip here leaves the included set as it was.
        _clips = new Dictionary<string, Clip>(basis?._clips ?? []);
        foreach (var (name, clip) in node["clips"].Fields)
        {
            // The lookup precedes the assignment below, so a "walk" that is like "walk" builds on
            // the included one.
            var like = clip.Optional("like") is { } other
                ? Find(other.AsText()) ?? throw other.Error("no clip before this one has that name")
                : null;
            _clips[name] = new Clip(name, clip, _skeleton, like);
        }

        All = [.. _clips.Values.OrderBy(clip => clip.Name, StringComparer.Ordinal)];
        // An included set always has a controller, so one state per clip is only the fallback
        // without an include.
        Controller = node.Optional("controller")?.AsAsset<AnimatorController>()
            ?? basis?.Controller
            ?? AnimatorController.OneStatePerClip(_clips.Keys);
        if (Controller.States.SelectMany(state => state.Clips).FirstOrDefault(name => Find(name) is null) is { } lack)
        {
            throw node.Error($"the controller needs a clip named \"{lack}\"");
        }
    }

    public static string Folder => "clips";

    /// <summary>Every clip, sorted by name.</summary>
    public IReadOnlyList<Clip> All { get; }

    internal AnimatorController Controller { get; }

    public static ClipSet Read(ContentNode node) => new(node);

    public Clip? Find(string name) => _clips.GetValueOrDefault(name);
}
