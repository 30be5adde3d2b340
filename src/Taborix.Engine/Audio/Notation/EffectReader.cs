/*
 * Flattens an effect's parts into one list of notes and derives the arrangement's length from it.
 * A part that names a patch becomes a phrase with a note for each key; any other becomes a single
 * note on a patch of one layer. Transposing comes last, so it covers both kinds.
 */
using Taborix.Engine.Audio.Synthesis;
using Taborix.Engine.Content;

namespace Taborix.Engine.Audio.Notation;

/// <summary>Reads an effect: parts timed in seconds, each a layer of its own or a few notes on a patch.</summary>
internal static class EffectReader
{
    private const float HoldSeconds = 0.1f;

    public static Arrangement Read(ContentNode node)
    {
        var semitones = node.Float("transpose", 0f);
        var notes = node["parts"].Items
            .SelectMany(part => part.Has("patch") ? ReadPhrase(part) : [ReadLayer(part)])
            .Select(note => note with { Patch = note.Patch.Transposed(semitones) })
            .ToList();
        if (notes.Count == 0)
        {
            throw node["parts"].Error("nothing is played");
        }

        var room = node.Amount("room");
        var seconds = node.Positive("loopSeconds", Synthesiser.RingSeconds(notes, room));
        return new Arrangement(notes, seconds, node.Has("loopSeconds"), room, node.Float("loudness"));
    }

    private static Note ReadLayer(ContentNode part)
    {
        var layer = LayerReader.Read(part);
        var hertz = part.Positive("hertz", Pitch.HertzOfA4);
        // Without a hold, the note lasts until the decay is over: 0.502 seconds with the layer's
        // own defaults.
        var held = part.Positive("hold", layer.Envelope.AttackSeconds + layer.Envelope.DecaySeconds);
        return new Note(new Patch([layer]), hertz, part.Amount("at"), held, Gain: 1f, Pan: 0f);
    }

    private static List<Note> ReadPhrase(ContentNode part)
    {
        var patch = part.Asset<Patch>("patch");
        var start = part.Amount("at");
        var step = part.Amount("step");
        var held = part.Positive("hold", HoldSeconds);
        var gain = part.Positive("gain", 1f);
        var notes = new List<Note>();
        // Symbols are numbered before rests are dropped, so a rest still takes up a step: "C4 .
        // E4+G4" with a step of 0.1 starts E4 and G4 together 0.2 after C4. The query is lazy and
        // must be used up inside the callback, where Interpret can catch a wrong note.
        part["notes"].Interpret(text => notes.AddRange(
            from symbol in ScoreLine.Symbols(text).Index()
            where symbol.Item != ScoreLine.Rest
            from key in NoteName.ParseAll(symbol.Item)
            select new Note(patch, Pitch.Hertz(key), start + symbol.Index * step, held, gain, Pan: 0f)));
        return notes;
    }
}
