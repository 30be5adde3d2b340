/*
 * Builds an arrangement from a tune's content node. The tracks are read first, then the sections
 * are walked in playing order, with one score gathering the notes of them all. That score then
 * gives the clip its notes and its length.
 */
using Taborix.Engine.Audio.Synthesis;
using Taborix.Engine.Content;

namespace Taborix.Engine.Audio.Notation;

/// <summary>Reads a tune: its tracks, its sections with a line for each track, and the order they come in.</summary>
internal static class TuneReader
{
    private const string Chords = "chords";
    /// <summary>
    /// Four octaves of 12 above C0, and nine keys below A4 at 57.
    /// </summary>
    private const int MiddleC = 48;

    public static Arrangement Read(ContentNode node)
    {
        var tracks = node["tracks"].Fields.ToDictionary(field => field.Key, field => ReadTrack(field.Value));
        var score = new Score(node["beatsPerMinute"].AsPositive(), node.Amount("swing"));
        foreach (var name in node["order"].Items)
        {
            var section = node["sections"].Optional(name.AsText()) ?? throw name.Error("there is no such section");
            // The chords go in before the tracks' lines, wherever their field stands in the
            // section.
            section[Chords].Interpret(text => score.BeginSection(new ScoreLine(text)));
            foreach (var (trackName, line) in section.Fields.Where(field => field.Key != Chords))
            {
                var track = tracks.GetValueOrDefault(trackName) ?? throw line.Error("there is no such track");
                line.Interpret(text => score.Play(track, new ScoreLine(text)));
            }
        }

        // An empty score must stop here, since RingSeconds takes a maximum, which throws when
        // there are no notes.
        if (score.Notes.Count == 0)
        {
            throw node["order"].Error("nothing is played");
        }

        var loops = node.Bool("loops", false);
        var room = node.Amount("room");
        // A loop keeps to the score's own length so that it repeats in time; Synthesiser.Render
        // folds the ringing tail back into it.
        var seconds = loops ? score.Seconds : Synthesiser.RingSeconds(score.Notes, room);
        return new Arrangement(score.Notes, seconds, loops, room, node.Float("loudness"));
    }

    private static Track ReadTrack(ContentNode node)
    {
        var lowestKey = MiddleC;
        node.Optional("from")?.Interpret(text => lowestKey = NoteName.Parse(text));
        return new Track(node.Asset<Patch>("patch"), node.Positive("gain", 1f), node.Float("pan", 0f), lowestKey);
    }
}
