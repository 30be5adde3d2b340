/*
 * Parses SVG files and draws them onto Skia canvases at the size asked for. A background task
 * walks a folder and fills a cache keyed by full path, and Paint asks the same cache, parsing on
 * the spot whatever the task has not reached. Disposal ends the task before it frees the pictures.
 */
using System.Collections.Concurrent;
using System.Xml;
using SkiaSharp;
using Svg.Skia;
using Taborix.Engine;
using Taborix.Engine.Graphics;

namespace Taborix.Desktop.Interface;

/// <summary>Paints the game's vector pictures at any size. Parsing is the slow part, so it is done ahead.</summary>
internal sealed class SvgRasteriser : IDisposable
{
    /// <summary>
    /// Threads that race for one path may each build a Lazy, but the dictionary keeps one of them,
    /// and that one parses once.
    /// </summary>
    private readonly ConcurrentDictionary<string, Lazy<SKSvg>> _parsed = new();
    private readonly CancellationTokenSource _stop = new();
    private readonly Task _parsingAhead;

    public SvgRasteriser(string folder)
    {
        _parsingAhead = Task.Run(() => ParseAll(folder));
    }

    public void Paint(Sprite sprite, SKCanvas canvas, Vector2 size)
    {
        if (Parsed(sprite.FilePath).Picture is { } picture)
        {
            canvas.DrawPicture(picture, SKMatrix.CreateScale(size.X / sprite.Size.X, size.Y / sprite.Size.Y));
        }
        else
        {
            Log.Error($"The picture {sprite.Name} cannot be read");
        }
    }

    public void Dispose()
    {
        _stop.Cancel();
        // Without this wait the task could still add a picture after the loop below had gone by.
        _parsingAhead.Wait();
        _stop.Dispose();
        foreach (var svg in _parsed.Values)
        {
            svg.Value.Dispose();
        }
    }

    private static SKSvg Parse(string path)
    {
        var svg = new SKSvg();
        try
        {
            svg.Load(path);
        }
        catch (Exception error) when (error is XmlException or IOException or FormatException)
        {
            // This may be another thread; the empty picture is reported when somebody wants it painted.
        }

        return svg;
    }

    private SKSvg Parsed(string path) =>
        _parsed.GetOrAdd(Path.GetFullPath(path), key => new Lazy<SKSvg>(() => Parse(key))).Value;

    private void ParseAll(string folder)
    {
        var paths = Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories);
        // The token is looked at before each file, so Dispose waits for one parse at most.
        foreach (var path in paths.TakeWhile(_ => !_stop.IsCancellationRequested))
        {
            Parsed(path);
        }
    }
}
