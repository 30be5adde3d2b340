using System.Diagnostics;
using Taborix.Desktop.Windowing;
using Taborix.Engine;

namespace Taborix.Desktop;

/// <summary>Plays a stage in the window, at a capped rate, until the player closes it.</summary>
public static class FrameLoop
{
    /// <summary>The start of the log line that tells how long the game took to show its first picture.</summary>
    public const string FirstPictureMessage = "First picture after";

    private const int MinimisedFramesPerSecond = 10;

    public static void Run(GameWindow window, Stage stage)
    {
        using var mouse = new MouseFinger(window, stage.Touch);
        using var renderer = new Renderer(window, stage);
        var lastStart = Stopwatch.GetTimestamp();
        var isFirstPicture = true;
        while (!window.IsCloseRequested)
        {
            var start = Stopwatch.GetTimestamp();
            mouse.Poll();
            stage.RunFrame((float)Stopwatch.GetElapsedTime(lastStart, start).TotalSeconds);
            lastStart = start;
            if (!window.IsMinimised)
            {
                renderer.Draw();
                window.Present();
                if (isFirstPicture)
                {
                    isFirstPicture = false;
                    LogStartUp();
                }
            }

            var rate = window.IsMinimised ? MinimisedFramesPerSecond : stage.FramesPerSecondCap;
            var spare = TimeSpan.FromSeconds(1.0 / rate) - Stopwatch.GetElapsedTime(start);
            if (spare > TimeSpan.Zero)
            {
                Thread.Sleep(spare);
            }
        }
    }

    // The time from the process's start, runtime included, to the first picture the player sees.
    private static void LogStartUp()
    {
        using var process = Process.GetCurrentProcess();
        var startUp = TimeProvider.System.GetUtcNow() - process.StartTime.ToUniversalTime();
        Log.Information($"{FirstPictureMessage} {startUp.TotalMilliseconds:0} ms");
    }
}
