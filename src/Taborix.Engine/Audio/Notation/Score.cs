using Taborix.Engine.Audio.Synthesis;

namespace Taborix.Engine.Audio.Notation;

/// <summary>Collects a tune's notes section by section, turning beats into seconds with a player's lilt.</summary>
internal sealed class Score(float beatsPerMinute, float swing)
{
    private const float OffBeatGain = 0.85f;

    /// <summary>The share of its written length for which a note is held, so that repeated notes part.</summary>
    private const float HeldShare = 0.92f;

    /// <summary>The time between the notes of a chord, which are strummed rather than struck at once.</summary>
    private const float StrumSeconds = 0.007f;

    private readonly List<Note> _notes = [];
    private List<(double Beat, Chord Chord)> _chords = [];
    private int _barsBefore;
    private int _sectionBars;

    public IReadOnlyList<Note> Notes => _notes;

    public float Seconds => (float)SecondsAt(_sectionBars * ScoreLine.BeatsPerBar);

    /// <summary>Appends a section that is as long as its line of chords.</summary>
    public void BeginSection(ScoreLine chords)
    {
        _barsBefore += _sectionBars;
        _sectionBars = chords.Bars;
        _chords = chords.Over(chords.Bars).ConvertAll(step => (step.Beat, Chord.Parse(step.Symbol)));
        if (_chords is not [{ Beat: 0 }, ..])
        {
            throw new FormatException("a section must begin with a chord");
        }
    }

    public void Play(Track track, ScoreLine line)
    {
        foreach (var (symbol, beat, beats) in line.Over(_sectionBars))
        {
            var start = (float)SecondsAt(beat);
            var held = (float)(SecondsAt(beat + beats) - SecondsAt(beat)) * HeldShare;
            var gain = track.GainOf(symbol) * (double.IsInteger(beat) ? 1f : OffBeatGain);
            foreach (var key in track.KeysOf(symbol, _chords.FindLast(change => change.Beat <= beat).Chord))
            {
                _notes.Add(new Note(track.Patch, Pitch.Hertz(key), start, held, gain, track.Pan));
                start += StrumSeconds;
            }
        }
    }

    /// <summary>Swing lengthens the first half of every beat by its share and shortens the second.</summary>
    private double SecondsAt(double beatOfSection)
    {
        var withinBeat = beatOfSection % 1;
        var swung = beatOfSection + swing * Math.Min(withinBeat, 1 - withinBeat);
        return (_barsBefore * ScoreLine.BeatsPerBar + swung) * TimeSpan.SecondsPerMinute / beatsPerMinute;
    }
}
