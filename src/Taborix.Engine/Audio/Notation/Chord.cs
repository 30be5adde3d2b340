using Taborix.Engine.Audio.Synthesis;

namespace Taborix.Engine.Audio.Notation;

/// <summary>A chord symbol such as <c>C</c>, <c>F#m</c> or <c>G7</c>, from which accompaniments take notes.</summary>
internal sealed class Chord(int root, int[] intervals)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["dim"] = [0, 3, 6],
    };

    public static Chord Parse(string text) =>
        NoteName.TrySplit(text, out var root, out var quality) && Qualities.TryGetValue(quality, out var intervals)
            ? new Chord(root, intervals)
            : throw new FormatException($"'{text}' is not a chord such as C, F#m, G7, Dm7 or Bdim");

    /// <summary>All of the chord, packed into the octave from a key upwards so that changes move little.</summary>
    public IEnumerable<int> KeysFrom(int lowestKey) => intervals.Select(step => FirstFrom(lowestKey, root + step));

    public int KeyOfDegree(int degree, int lowestKey) => FirstFrom(lowestKey, root) + degree switch
    {
        1 => 0,
        3 => intervals[1],
        5 => intervals[2],
        8 => Pitch.Octave,
        10 => Pitch.Octave + intervals[1],
        12 => Pitch.Octave + intervals[2],
        _ => throw new FormatException($"{degree} is not one of the chord tones 1, 3, 5, 8, 10 and 12"),
    };

    private static int FirstFrom(int lowestKey, int semitone) =>
        lowestKey + ((semitone - lowestKey) % Pitch.Octave + Pitch.Octave) % Pitch.Octave;
}
