/*
 * Builds a layer from a node, with a default for each field left out. The envelope is read first
 * because its attack and decay give the default sweep time. The filter is chosen next, as the name
 * of its field also tells where the cutoff is read. Values that must be above 0 go through
 * Positive, and those that may be 0 through Amount.
 */
using Taborix.Engine.Audio.Synthesis;
using Taborix.Engine.Content;

namespace Taborix.Engine.Audio.Notation;

/// <summary>Reads a layer; with every field left out it is a plain sine that is struck and dies away.</summary>
internal static class LayerReader
{
    private const float AttackSeconds = 0.002f;
    private const float DecaySeconds = 0.5f;
    private const float ReleaseSeconds = 0.05f;
    private const float WobbleHertz = 5.2f;

    /// <summary>
    /// The order decides which filter wins: a node with both lowPass and highPass gets the low one.
    /// </summary>
    private static readonly (string Field, FilterKind Kind)[] Filters =
        [("lowPass", FilterKind.Low), ("bandPass", FilterKind.Band), ("highPass", FilterKind.High)];

    public static Layer Read(ContentNode node)
    {
        var envelope = new Envelope(
            node.Positive("attack", AttackSeconds),
            node.Positive("decay", DecaySeconds),
            node.Amount("sustain"),
            node.Positive("release", ReleaseSeconds));
        // Without a match this is the default tuple, whose null field name makes the cutoff below
        // a single 0.
        var filter = Array.Find(Filters, filter => node.Has(filter.Field));
        return new Layer
        {
            Wave = node.Enum<Wave>("wave", Wave.Sine),
            Ratio = node.Positive("ratio", 1f),
            Gain = node.Positive("gain", 1f),
            Envelope = envelope,
            Bend = ReadSweep(node.Optional("bend"), point => point.AsFloat()),
            Filter = filter.Kind,
            CutoffHertz = ReadSweep(filter.Field is null ? null : node[filter.Field], point => point.AsPositive()),
            Resonance = node.Positive("resonance", Filter.FlatResonance),
            SweepSeconds = node.Positive("sweep", envelope.AttackSeconds + envelope.DecaySeconds),
            VibratoSemitones = node.Amount("vibrato"),
            Tremolo = node.Amount("tremolo"),
            WobbleHertz = node.Positive("wobble", WobbleHertz),
        };
    }

    /// <summary>
    /// A field left out gives one point at 0, but an empty list is an error rather than a sweep
    /// without points.
    /// </summary>
    private static float[] ReadSweep(ContentNode? node, Func<ContentNode, float> readPoint) => node switch
    {
        null => [0f],
        { Items.Count: 0 } => throw node.Error("needs a value"),
        _ => [.. node.AsList(readPoint)],
    };
}
