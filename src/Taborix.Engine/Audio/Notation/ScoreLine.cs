namespace Taborix.Engine.Audio.Notation;

/// <summary>A line of a score: bars parted by <c>|</c>, each shared evenly among the symbols in it.</summary>
internal sealed class ScoreLine
{
    public const int BeatsPerBar = 4;
    public const string Rest = ".";

    private const string Hold = "-";

    /// <summary>Any other number of symbols in a bar is far more likely a slip than a rhythm.</summary>
    private static readonly int[] Divisions = [1, 2, 4, 8, 12, 16];

    private readonly string[][] _bars;

    public ScoreLine(string text)
    {
        _bars = Array.ConvertAll(text.Split('|'), Symbols);
        var uneven = Array.FindIndex(_bars, bar => !Divisions.Contains(bar.Length));
        if (uneven >= 0)
        {
            throw new FormatException(
                $"bar {uneven + 1} has {_bars[uneven].Length} symbols; use one of {string.Join(", ", Divisions)}");
        }
    }

    public int Bars => _bars.Length;

    public static string[] Symbols(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>What is played when the line is repeated to fill a number of bars.</summary>
    public List<(string Symbol, double Beat, double Beats)> Over(int bars)
    {
        if (bars % Bars != 0)
        {
            throw new FormatException($"{Bars} bars do not go evenly into the section's {bars}");
        }

        var played = new List<(string Symbol, double Beat, double Beats)>();
        for (var bar = 0; bar < bars; bar++)
        {
            var symbols = _bars[bar % Bars];
            var beats = (double)BeatsPerBar / symbols.Length;
            for (var i = 0; i < symbols.Length; i++)
            {
                if (symbols[i] != Hold)
                {
                    played.Add((symbols[i], bar * BeatsPerBar + (double)i * BeatsPerBar / symbols.Length, beats));
                }
                else if (played is [.., var held])
                {
                    played[^1] = held with { Beats = held.Beats + beats };
                }
                else
                {
                    throw new FormatException($"a line cannot begin with '{Hold}'");
                }
            }
        }

        played.RemoveAll(step => step.Symbol == Rest);
        return played;
    }
}
