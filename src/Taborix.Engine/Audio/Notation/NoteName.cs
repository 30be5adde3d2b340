using Taborix.Engine.Audio.Synthesis;

namespace Taborix.Engine.Audio.Notation;

/// <summary>Reads notes such as <c>C4</c>, <c>F#5</c> and <c>Bb2</c> as keys.</summary>
internal static class NoteName
{
    /// <summary>Each letter stands at its number of semitones above C.</summary>
    private const string Letters = "C D EF G A B";

    public static int Parse(string text)
    {
        if (!TrySplit(text, out var semitone, out var rest) || rest is not [>= '0' and <= '8'])
        {
            throw new FormatException($"'{text}' is not a note such as C4, F#5 or Bb2");
        }

        return (rest[0] - '0') * Pitch.Octave + semitone;
    }

    /// <summary>Reads notes that sound together, joined by <c>+</c>.</summary>
    public static IEnumerable<int> ParseAll(string text) => text.Split('+').Select(Parse);

    /// <summary>Takes the letter and its sharp or flat off the front of a note or a chord.</summary>
    public static bool TrySplit(string text, out int semitone, out string rest)
    {
        var accidental = text switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
        var hasLetter = text is [>= 'A' and <= 'G', ..];
        semitone = hasLetter ? Letters.IndexOf(text[0]) + accidental : 0;
        rest = hasLetter ? text[(1 + Math.Abs(accidental))..] : text;
        return hasLetter;
    }
}
