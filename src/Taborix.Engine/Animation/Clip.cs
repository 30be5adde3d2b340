using Taborix.Engine.Content;
using Taborix.Engine.Graphics.Models;

namespace Taborix.Engine.Animation;

/// <summary>One movement of a model: tracks on its joints, and the moments that the game is told of.</summary>
public sealed class Clip
{
    private readonly Dictionary<Skeleton, int[]> _jointIndices = [];

    // Of two tracks on the same channel of a joint, the later one wins.
    private readonly List<JointTrack> _tracks;
    private readonly bool _holdsEnd;

    internal Clip(string name, ContentNode node, Skeleton skeleton, Clip? like)
    {
        Name = name;
        Length = node.Float("length", like?.Length);
        if (Length <= 0f)
        {
            throw node.Error("the length must be above 0");
        }

        Loops = node.Bool("loop", like?.Loops ?? false);
        Events = node.Optional("events") is { } events
            ? [.. events.Fields.Select(field => ReadEvent(field.Key, field.Value)).OrderBy(each => each.Time)]
            : [.. like?.Events.Select(each => each with { Time = each.Time / like.Length * Length }) ?? []];
        _holdsEnd = node.Bool("hold", like?._holdsEnd ?? false);
        _tracks = [.. like?._tracks ?? []];
        foreach (var (trackName, track) in node.Optional("tracks")?.Fields ?? [])
        {
            _tracks.AddRange(JointTrack.Read(trackName, track, skeleton, _holdsEnd));
        }
    }

    public string Name { get; }

    /// <summary>In seconds, at a speed of 1.</summary>
    public float Length { get; }

    public bool Loops { get; }

    /// <summary>In the order of their times.</summary>
    public IReadOnlyList<ClipEvent> Events { get; }

    /// <summary>The time in seconds of the event with this name, if the clip has one.</summary>
    public float? TimeOf(string eventName)
    {
        for (var i = 0; i < Events.Count; i++)
        {
            if (Events[i].Name == eventName)
            {
                return Events[i].Time;
            }
        }

        return null;
    }

    /// <summary>Poses the joints at a share of the length. Tracks on joints that the skeleton lacks are idle.</summary>
    internal void Sample(float progress, Skeleton skeleton, Span<JointPose> pose)
    {
        var joints = _jointIndices.GetValueOrDefault(skeleton) ?? Bind(skeleton);
        for (var i = 0; i < joints.Length; i++)
        {
            if (joints[i] >= 0)
            {
                _tracks[i].Apply(progress, ref pose[joints[i]]);
            }
        }
    }

    private int[] Bind(Skeleton skeleton) =>
        _jointIndices[skeleton] = [.. _tracks.Select(track => skeleton.IndexOf(track.Joint))];

    private ClipEvent ReadEvent(string name, ContentNode node) => node.AsFloat() is >= 0f and <= 1f and var progress
        ? new ClipEvent(name, progress * Length)
        : throw node.Error("an event lies between 0 and 1");
}
