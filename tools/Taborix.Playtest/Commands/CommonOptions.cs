/*
 * Holds the options shared by the commands that play the game, and wraps those commands' actions.
 * Playing adds the options, and when the command runs it turns their values into PlaytestSettings,
 * opens a window if one is wanted, and makes the result of play the exit code, 0 or 1. Values are
 * looked up by the same static option objects that were added.
 */
using System.CommandLine;
using Taborix.Desktop.Windowing;

namespace Taborix.Playtest.Commands;

/// <summary>The options that every command which plays the game takes.</summary>
internal static class CommonOptions
{
    private static readonly PlaytestSettings Defaults = new();

    private static readonly Option<string?> Data = new("--data") { Description = "The folder of the player's files" };

    private static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => Defaults.Seed };

    private static readonly Option<DateTime> Clock = new("--clock")
    {
        Description = "The time at the start, in UTC",
        DefaultValueFactory = _ => Defaults.Clock.UtcDateTime,
    };

    private static readonly Option<bool> Window = new("--window") { Description = "Draw the game" };

    private static readonly Option<int> Height = new("--height")
    {
        Description = "The window's height in pixels",
        DefaultValueFactory = _ => 960,
    };

    /// <summary>Gives the command these options and an action, which returns whether all went well.</summary>
    public static Command Playing(
        this Command command, Func<ParseResult, PlaytestSettings, bool> play, bool needsWindow = false)
    {
        foreach (var option in (Option[])[Data, Seed, Clock, Window, Height])
        {
            command.Add(option);
        }

        command.SetAction(arguments =>
        {
            // The window closes only after play has returned, so whatever play builds on it must
            // be gone by then. It stays null without --window or needsWindow.
            using var window = needsWindow || arguments.GetValue(Window)
                ? new GameWindow(arguments.GetValue(Height))
                : null;
            // A DateTimeOffset refuses a local time with a differing offset, so local times are
            // converted first. A time of no stated kind is taken as UTC: 12:00 stays 12:00.
            var clock = arguments.GetValue(Clock);
            var settings = new PlaytestSettings
            {
                DataFolder = arguments.GetValue(Data),
                Seed = arguments.GetValue(Seed),
                Clock = new DateTimeOffset(
                    clock.Kind == DateTimeKind.Local ? clock.ToUniversalTime() : clock, TimeSpan.Zero),
                Window = window,
            };
            return play(arguments, settings) ? 0 : 1;
        });
        return command;
    }
}
