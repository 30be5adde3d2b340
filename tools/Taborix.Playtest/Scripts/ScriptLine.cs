/*
 * Splits a line into words once, then hands them out one at a time, each read removing what it
 * returns. Callers therefore have to read in the order of the script, and a missing or malformed
 * word throws a PlaytestException.
 */
using System.Text.RegularExpressions;

namespace Taborix.Playtest.Scripts;

/// <summary>The words of one line of a script, read from left to right.</summary>
internal sealed partial class ScriptLine(string text)
{
    /// <summary>
    /// A word that starts with # ends the line; a # within a word or within quotes does not.
    /// </summary>
    private readonly Queue<string> _words = new(
        WordPattern().Matches(text).Select(word => word.Value).TakeWhile(word => word[0] != '#'));

    public bool IsAtEnd => _words.Count == 0;

    /// <summary>
    /// Has to be asked before Word, which strips the quotes.
    /// </summary>
    public bool IsAtQuotedText => _words.TryPeek(out var word) && word[0] == '"';

    public string Word() =>
        _words.TryDequeue(out var word) ? word.Trim('"') : throw new PlaytestException("the line ends too soon");

    public float Number() => Number(Word());

    /// <summary>Reads a span such as +12h, -30m, 45s or 2d.</summary>
    public TimeSpan Span()
    {
        var word = Word();
        // The last letter is the unit: "-30m" leaves "-30" and gives half an hour back.
        return word switch
        {
            [.. var amount, 's'] => TimeSpan.FromSeconds(Number(amount)),
            [.. var amount, 'm'] => TimeSpan.FromMinutes(Number(amount)),
            [.. var amount, 'h'] => TimeSpan.FromHours(Number(amount)),
            [.. var amount, 'd'] => TimeSpan.FromDays(Number(amount)),
            _ => throw new PlaytestException($"\"{word}\" does not end in s, m, h or d"),
        };
    }

    public bool OnOrOff() => Word() switch
    {
        "on" => true,
        "off" => false,
        _ => throw new PlaytestException("expected on or off"),
    };

    private static float Number(string word) =>
        float.TryParse(word, out var number) && float.IsFinite(number)
            ? number
            : throw new PlaytestException($"\"{word}\" is not a number");

    /// <summary>
    /// The quoted form is tried first, so "Map page" stays one word.
    /// </summary>
    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex WordPattern();
}
