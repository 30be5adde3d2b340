/*
 * Times the frames of a battle that a Siege keeps going, and prints the figures on one line. Each
 * measurement makes two passes through the same Measure loop: the first warms up and is thrown
 * away, the second is reported. Frames are first timed without drawing; with a window,
 * MeasureDrawing then times frame and drawing together in the same battle.
 */
using System.CommandLine;
using System.Diagnostics;
using Taborix.Playtest.Benchmarks;

namespace Taborix.Playtest.Commands;

/// <summary>Measures the frames of a crowded battle.</summary>
internal static class BenchCommand
{
    private const int WarmUpFrames = 6000;
    private const int MeasuredFrames = 3600;
    private const int DrawnFrames = 300;

    public static Command Create()
    {
        var enemies = new Option<int>("--enemies") { DefaultValueFactory = _ => 200 };
        var command = new Command("bench", "Measure a battle with every cat placed") { enemies };
        return command.Playing((arguments, settings) =>
        {
            using var tester = new Tester(settings, Console.Error) { ShowsProgress = false };
            var siege = new Siege(tester, arguments.GetValue(enemies));
            Measure(siege, WarmUpFrames, () => tester.Frame());
            var (times, bytes) = Measure(siege, MeasuredFrames, () => tester.Frame());
            // Sorted from the shortest, index 3600 * 99 / 100 = 3564 leaves 35 longer frames above
            // it.
            var figures = $"enemies={siege.Enemies} mean_ms={times.Average():0.000} "
                + $"p99_ms={times.Order().ElementAt(times.Length * 99 / 100):0.000} bytes_per_frame={bytes}";
            Console.WriteLine(settings.Window is null ? figures : $"{figures} {MeasureDrawing(tester, siege)}");
            return tester.Errors.Count == 0;
        });
    }

    private static string MeasureDrawing(Tester tester, Siege siege)
    {
        Measure(siege, DrawnFrames, DrawnFrame);
        var (times, _) = Measure(siege, DrawnFrames, DrawnFrame);
        var renderer = tester.Renderer!;
        return $"fps={1000 / times.Average():0.0} draw_calls={renderer.DrawCalls} triangles={renderer.Triangles}";

        void DrawnFrame()
        {
            tester.Frame();
            tester.Draw();
        }
    }

    private static (double[] Milliseconds, long BytesPerFrame) Measure(Siege siege, int frames, Action frame)
    {
        var times = new double[frames];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            // Sustain runs before the clock starts, so its time is left out, but what it allocates
            // on this thread counts in the bytes.
            siege.Sustain(i);
            var start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        // Whole division drops the fraction, so less than one byte per frame shows as 0.
        return (times, (GC.GetAllocatedBytesForCurrentThread() - allocated) / frames);
    }
}
