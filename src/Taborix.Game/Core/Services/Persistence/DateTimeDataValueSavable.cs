using System.Globalization;

namespace _Tools.PersistentValues;

/// <summary>
/// A saved date and time, kept to the second and never converted between time zones. It has no default: ask
/// <see cref="HasSaving"/> before the first read.
/// </summary>
public sealed class DateTimeDataValueSavable(string saveKey) : DataValueSavable<DateTime>(saveKey)
{
    private const string Pattern = "u";

    // Wide enough that setting the clock back and forth by some days earns nothing.
    private static readonly TimeSpan BelievableDelay = TimeSpan.FromDays(30);

    /// <summary>Text that is no date counts as never saved, so that its owner starts afresh.</summary>
    public override bool HasSaving() => TryRead(out _);

    /// <summary>
    /// Replaces a deadline that lies far beyond the latest one that could be set now. Such a one was saved under a
    /// wrong clock, and would keep the player waiting for years.
    /// </summary>
    public void PullBackTo(DateTime latest)
    {
        if (HasSaving() && Value - latest > BelievableDelay)
        {
            SetAndSave(latest);
        }
    }

    protected override DateTime Read() =>
        TryRead(out var value) ? value : throw new FormatException($"No date is saved under \"{SaveKey}\".");

    protected override void Write(DateTime value) =>
        Store.Write(SaveKey, value.ToString(Pattern, CultureInfo.InvariantCulture));

    private bool TryRead(out DateTime value) => DateTime.TryParseExact(
        Store.ReadText(SaveKey), Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out value);
}
