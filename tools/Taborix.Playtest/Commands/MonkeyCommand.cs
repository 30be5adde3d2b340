/*
 * Divides the game time evenly among outings, each with a Tester of its own and the next seed,
 * counting up from the one in the settings. After each outing it prints what was found, with a
 * command that repeats it, and adds the outing's screens, errors and time to the totals. The
 * command succeeds if no outing got stuck and none had errors.
 */
using System.CommandLine;
using Taborix.Playtest.Monkeys;

namespace Taborix.Playtest.Commands;

/// <summary>Lets monkeys play one after another, each with the next seed, which also chooses its save.</summary>
internal static class MonkeyCommand
{
    private const float SecondsPerMinute = 60f;

    /// <summary>
    /// Chosen by the remainder of the seed: 0, 1 and 2 take them in turn, and 3 starts again.
    /// </summary>
    private static readonly (string Key, object Value)[][] StartingSaves =
    [
        [],
        Saves.MidGame,
        [.. Saves.Champion, .. Gang.Save, .. Saves.AllItems, .. Saves.AllLevels, .. Saves.Rich],
    ];

    public static Command Create()
    {
        var minutes = new Option<float>("--minutes")
        {
            Description = "The game time in all",
            DefaultValueFactory = _ => 30f,
        };
        var each = new Option<float>("--each")
        {
            Description = "The minutes for each seed",
            DefaultValueFactory = _ => 10f,
        };
        return new Command("monkey", "Play at random, looking for errors and dead ends") { minutes, each }.Playing(
            (arguments, settings) => Play(settings, arguments.GetValue(minutes), arguments.GetValue(each)));
    }

    private static bool Play(PlaytestSettings settings, float minutes, float minutesEach)
    {
        var screens = new SortedSet<string>(StringComparer.Ordinal);
        var (stuck, errors, seconds) = (0, 0, 0d);
        // Rounding up means an outing may be shorter than asked: 25 minutes at 10 each make 3
        // seeds of about 8.3 minutes.
        var seeds = (int)MathF.Ceiling(minutes / minutesEach);
        foreach (var seed in Enumerable.Range(settings.Seed, seeds))
        {
            using var tester = new Tester(settings with { Seed = seed });
            // A folder named by the user keeps its own save. Abs is needed because a negative seed
            // leaves a negative remainder: -1 picks index 1.
            if (settings.DataFolder is null)
            {
                tester.WriteSave(StartingSaves[Math.Abs(seed % StartingSaves.Length)]);
            }

            var outing = new Outing(tester, seed);
            outing.Run(minutes / seeds * SecondsPerMinute);
            if (outing.DescribeFind() is { } find)
            {
                // The time given is one outing's share, which is no more than minutesEach, so the
                // repeat plays this seed alone.
                Console.Error.WriteLine($"{find}\nTo see it again: monkey --seed {seed} --minutes {minutes / seeds} "
                    + $"--each {minutesEach}\n");
            }

            screens.UnionWith(outing.Monkey.Screens);
            stuck += outing.IsStuck ? 1 : 0;
            errors += tester.Errors.Count;
            seconds += tester.SecondsPlayed;
        }

        Console.WriteLine($"Played {seconds / SecondsPerMinute:0} minutes over {seeds} seeds.");
        Console.WriteLine($"Visited: {string.Join(", ", screens)}");
        Console.WriteLine($"screens={screens.Count} stuck={stuck} errors={errors}");
        return stuck + errors == 0;
    }
}
