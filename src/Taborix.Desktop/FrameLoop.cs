using System.Diagnostics;
using Taborix.Desktop.Windowing;
using Taborix.Engine;

namespace Taborix.Desktop;

/// <summary>Plays a stage in the window, at a capped rate, until the player closes it.</summary>
public static class FrameLoop
{
    private const int MinimisedFramesPerSecond = 10;

    public static void Run(GameWindow window, Stage stage)
    {
        using var mouse = new MouseFinger(window, stage.Touch);
        using var renderer = new Renderer(window, stage);
        var lastStart = Stopwatch.GetTimestamp();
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
            }

            var rate = window.IsMinimised ? MinimisedFramesPerSecond : stage.FramesPerSecondCap;
            var spare = TimeSpan.FromSeconds(1.0 / rate) - Stopwatch.GetElapsedTime(start);
            if (spare > TimeSpan.Zero)
            {
                Thread.Sleep(spare);
            }
        }
    }
}
