/*
 * Stores a clip's tracks in the order of the sheet's parts, so that a part's index leads straight
 * to its track, or to null where the clip leaves it alone.
 */
using Taborix.Engine.Content;

namespace Taborix.Engine.Animation.Figures;

/// <summary>A named movement of a figure; the parts that it does not mention are at rest.</summary>
internal sealed class FigureClip
{
    private readonly PartTrack?[] _tracks;

    public FigureClip(string name, ContentNode node, FigureSheet sheet)
    {
        Name = name;
        Seconds = node.Float("seconds") is > 0 and var seconds
            ? seconds
            : throw node["seconds"].Error("must be above 0");
        // The sheet must have read all its parts by now, since they give both the length and the
        // indices.
        _tracks = new PartTrack?[sheet.Parts.Count];
        foreach (var (partName, track) in node.Optional("parts")?.Fields ?? [])
        {
            var index = sheet.IndexOf(partName);
            _tracks[index >= 0 ? index : throw track.Error("the figure has no such part")] = new PartTrack(track);
        }
    }

    public string Name { get; }

    public float Seconds { get; }

    public PartTrack? TrackOf(int part) => _tracks[part];
}
