/*
 * Plays the steps of a script, read from a file or from standard input, on a Tester, and succeeds
 * if the tester has gathered no errors.
 */
using System.CommandLine;
using Taborix.Playtest.Scripts;

namespace Taborix.Playtest.Commands;

/// <summary>Plays a script.</summary>
internal static class RunCommand
{
    public static Command Create()
    {
        var file = new Argument<string>("FILE") { Description = "The script, or - for standard input" };
        return new Command("run", "Play a script") { file }.Playing((arguments, settings) =>
        {
            var path = arguments.GetRequiredValue(file);
            using var script = path == "-" ? Console.In : File.OpenText(path);
            // Its messages go to the error stream, leaving standard output to the script player
            // and the figures.
            using var tester = new Tester(settings, Console.Error);
            var steps = new ScriptPlayer(tester, Console.Out).Play(script);
            Console.WriteLine($"steps={steps} errors={tester.Errors.Count}");
            return tester.Errors.Count == 0;
        });
    }
}
