/*
 * Starts the given executable once per run, each time with an empty temporary data folder, and
 * sums up the start-up times. Launch polls the log in that folder until FirstPicture finds the
 * game's message about its first picture, then stops the game. The time is the figure the game
 * itself logged, so the polling interval does not add to it. One launch without a figure ends the
 * command with exit code 1.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Taborix.Desktop;

namespace Taborix.Playtest.Commands;

/// <summary>Launches a built game several times on a new player's files, and tells how soon it shows a picture.</summary>
internal static class StartUpCommand
{
    private const string LogName = "taborix.log";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(20);

    public static Command Create()
    {
        var game = new Argument<string>("GAME") { Description = "The game's executable, say from an unpacked archive" };
        var runs = new Option<int>("--runs") { DefaultValueFactory = _ => 5 };
        var command = new Command("startup", "Measure how long a built game takes to show its first picture")
        {
            game,
            runs,
        };
        command.SetAction(result => Run(result.GetRequiredValue(game), result.GetValue(runs)));
        return command;
    }

    private static int Run(string game, int runs)
    {
        var times = new List<double>();
        for (var run = 0; run < runs; run++)
        {
            var milliseconds = Launch(game);
            if (milliseconds is null)
            {
                Console.Error.WriteLine($"{game} showed no picture within {Patience.TotalSeconds} s");
                return 1;
            }

            Console.Error.WriteLine($"run {run + 1}: {milliseconds} ms");
            times.Add(milliseconds.Value);
        }

        // The middle of five runs is index 2. With an even number the upper of the two middle
        // times is taken: four runs also give index 2.
        var sorted = times.Order().ToArray();
        Console.WriteLine(
            $"runs={runs} median_ms={sorted[runs / 2]:0} min_ms={sorted[0]:0} max_ms={sorted[^1]:0}");
        return 0;
    }

    private static double? Launch(string game)
    {
        var home = Directory.CreateTempSubdirectory("taborix-start-");
        try
        {
            var start = new ProcessStartInfo(Path.GetFullPath(game)) { RedirectStandardError = true };
            // Points the game at the fresh folder, so no launch finds files from an earlier one;
            // the log is looked for under the same folder.
            start.Environment["XDG_DATA_HOME"] = home.FullName;
            using var process = Process.Start(start)!;
            // The redirected stream has to be read all along, or the game could block once the
            // pipe is full. Null marks the stream's end.
            process.ErrorDataReceived += (_, line) =>
            {
                if (line.Data is not null)
                {
                    Console.Error.WriteLine(line.Data);
                }
            };
            process.BeginErrorReadLine();
            var log = Path.Combine(home.FullName, "Taborix", LogName);
            var waited = Stopwatch.StartNew();
            double? milliseconds = null;
            // Ends with a figure, when patience runs out, or when the game has ended by itself; in
            // the last two cases the result can be null.
            while (milliseconds is null && waited.Elapsed < Patience && !process.HasExited)
            {
                Thread.Sleep(PollInterval);
                milliseconds = FirstPicture(log);
            }

            // Kill does not wait for the process to end. Waiting lets go of its files before the
            // folder is deleted below.
            if (!process.HasExited)
            {
                process.Kill();
                process.WaitForExit();
            }

            return milliseconds;
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    private static double? FirstPicture(string log)
    {
        if (!File.Exists(log))
        {
            return null;
        }

        // The game still has the log open for writing, so the share mode must allow for a writer.
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        var text = reader.ReadToEnd();
        var at = text.IndexOf(FrameLoop.FirstPictureMessage, StringComparison.Ordinal);
        if (at < 0)
        {
            return null;
        }

        // Takes the first word after the message: if 412.5 ms follows, the result is 412.5. The
        // invariant culture reads the point as a decimal point whatever the machine's language.
        var figure = text[(at + FrameLoop.FirstPictureMessage.Length)..].TrimStart().Split(' ')[0];
        return double.Parse(figure, CultureInfo.InvariantCulture);
    }
}
