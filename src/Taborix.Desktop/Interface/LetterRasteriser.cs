using SkiaSharp;
using Taborix.Engine.UI;

namespace Taborix.Desktop.Interface;

/// <summary>Paints single letters and their round outlines in white, for the batch to tint.</summary>
internal sealed class LetterRasteriser : IDisposable
{
    /// <summary>Shapes are taken at this size and scaled, so that hinting never bends them.</summary>
    private const float ShapePixelsPerEm = 256;

    private readonly SKFont[] _fonts = [.. Enum.GetValues<FontWeight>().Select(Open)];
    private readonly SKPaint _paint =
        new() { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    /// <param name="shape">The letter.</param>
    /// <param name="pixelsPerEm">Its size.</param>
    /// <param name="ems">The rectangle that the raster covers, in ems from the pen's position.</param>
    public Raster Paint(LetterShape shape, float pixelsPerEm, out Rect ems)
    {
        var font = _fonts[(int)shape.Weight];
        var scale = pixelsPerEm / ShapePixelsPerEm;
        var growth = shape.GrowthEms * pixelsPerEm;
        using var path = font.GetGlyphPath(font.GetGlyph(shape.Character)) ?? new SKPath();
        var ink = SKMatrix.CreateScale(scale, scale).MapRect(path.Bounds);

        // One clear pixel all round gives a turned or enlarged letter a soft edge.
        var box = SKRectI.Ceiling(SKRect.Inflate(ink, growth + 1, growth + 1), outwards: true);
        ems = new Rect(
            new Vector2(box.Left, -box.Bottom) / pixelsPerEm,
            new Vector2(box.Right, -box.Top) / pixelsPerEm);

        var raster = new Raster(box.Width, box.Height);
        raster.Canvas.Translate(-box.Left, -box.Top);
        raster.Canvas.Scale(scale);
        _paint.Style = SKPaintStyle.Fill;
        raster.Canvas.DrawPath(path, _paint);
        if (growth > 0)
        {
            _paint.Style = SKPaintStyle.Stroke;
            _paint.StrokeWidth = 2 * shape.GrowthEms * ShapePixelsPerEm;
            raster.Canvas.DrawPath(path, _paint);
        }

        return raster;
    }

    public void Dispose()
    {
        _paint.Dispose();
        foreach (var font in _fonts)
        {
            font.Dispose();
        }
    }

    private static SKFont Open(FontWeight weight) =>
        new(SKTypeface.FromFile(Typeface.Of(weight).FilePath), ShapePixelsPerEm) { Hinting = SKFontHinting.None };
}
