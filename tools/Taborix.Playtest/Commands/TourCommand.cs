/*
 * Visits the stops of the itinerary, or only those named with --only, and saves a picture at each
 * moment a stop asks for one. Every stop gets a tester of its own, so no stop starts from what an
 * earlier one left behind. Errors add up over the stops, and the command succeeds only if there
 * were none.
 */
using System.CommandLine;
using Taborix.Playtest.Tour;

namespace Taborix.Playtest.Commands;

/// <summary>Takes a picture of every screen, pop-up and location.</summary>
internal static class TourCommand
{
    public static Command Create()
    {
        var output = new Option<string>("--out") { Description = "The folder for the pictures", Required = true };
        var only = new Option<string[]>("--only")
        {
            Description = "Visit only these stops",
            AllowMultipleArgumentsPerToken = true,
        }.AcceptOnlyFromAmong([.. Itinerary.Stops().Select(stop => stop.Name)]);

        return new Command("tour", "Take a picture of every screen") { output, only }.Playing(
            (arguments, settings) => Run(settings, arguments.GetRequiredValue(output), arguments.GetValue(only) ?? []),
            needsWindow: true);
    }

    private static bool Run(PlaytestSettings settings, string folder, string[] only)
    {
        var pictures = new List<string>();
        var errors = 0;
        foreach (var stop in Itinerary.Stops().Where(stop => only.Length == 0 || only.Contains(stop.Name)))
        {
            using var tester = new Tester(settings, Console.Error);
            try
            {
                // The stop decides when a picture is due and calls back with its title, which
                // becomes the file name.
                stop.Visit(tester, title =>
                {
                    pictures.Add(Path.Combine(folder, title + ".png"));
                    tester.Shot(pictures[^1]);
                });
            }
            catch (PlaytestException error)
            {
                // A failed step ends only its own stop. Reporting it here puts it among the errors
                // counted below.
                tester.Report($"{stop.Name}: {error.Message}");
            }

            errors += tester.Errors.Count;
        }

        ContactSheets.Write(pictures, folder);
        Console.WriteLine($"pictures={pictures.Count} errors={errors}");
        return errors == 0;
    }
}
