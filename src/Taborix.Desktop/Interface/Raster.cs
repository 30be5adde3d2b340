using System.Runtime.InteropServices;
using SkiaSharp;

namespace Taborix.Desktop.Interface;

/// <summary>
/// Premultiplied pixels on their way into the atlas, with a rim that keeps neighbours from bleeding in.
/// </summary>
public sealed class Raster : IDisposable
{
    public const int Padding = 1;

    /// <summary>Fewer rows than this are not worth a thread of their own.</summary>
    private const int RowsPerBand = 128;

    /// <summary>A multiple of the height of the pattern in which gradients are dithered.</summary>
    private const int DitherRows = 16;

    private readonly SKBitmap _bitmap;

    public Raster(int width, int height)
    {
        Width = width;
        Height = height;
        _bitmap = new SKBitmap(PaddedWidth, PaddedHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        Canvas = new SKCanvas(_bitmap);
        Canvas.Clear();
        Canvas.Translate(Padding, Padding);
    }

    public int Width { get; }

    public int Height { get; }

    public int PaddedWidth => Width + 2 * Padding;

    public int PaddedHeight => Height + 2 * Padding;

    /// <summary>Draws in pixels from the top left corner inside the rim.</summary>
    public SKCanvas Canvas { get; }

    /// <summary>
    /// Paints with a thread for each band of rows, each band's canvas placed as <see cref="Canvas"/> is. What is
    /// painted must be safe to paint from several threads at once, and must not depend on pixels outside a band.
    /// A soft edge that crosses into a band may come out a shade lighter or darker than on one canvas.
    /// </summary>
    public void PaintInBands(Action<SKCanvas> paint)
    {
        var bands = Math.Clamp(PaddedHeight / RowsPerBand, 1, Environment.ProcessorCount);
        var matrix = Canvas.TotalMatrix;
        Parallel.For(0, bands, band =>
        {
            var top = BandStart(band, bands);
            var bottom = band == bands - 1 ? PaddedHeight : BandStart(band + 1, bands);

            // Each band sees the whole picture in the same place, so that edges and gradients come out as they
            // would on one canvas, and is clipped to its own rows.
            using var pixels = new SKBitmap();
            pixels.InstallPixels(_bitmap.Info, _bitmap.GetPixels(), _bitmap.RowBytes);
            using var canvas = new SKCanvas(pixels);
            canvas.ClipRect(new SKRect(0, top, PaddedWidth, bottom));
            canvas.SetMatrix(matrix);
            paint(canvas);
        });
    }

    // A multiple of the rows in which gradients are dithered, so that each band starts where the pattern does.
    private int BandStart(int band, int bands) => PaddedHeight * band / bands / DitherRows * DitherRows;

    /// <summary>Repeats the outermost pixels in the rim, so that tiles and backdrops keep solid edges.</summary>
    /// <returns>The address of the pixels.</returns>
    public nint Seal()
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(_bitmap.GetPixelSpan());
        var stride = PaddedWidth;
        for (var row = 0; row < pixels.Length; row += stride)
        {
            pixels[row] = pixels[row + Padding];
            pixels[row + stride - 1] = pixels[row + Width];
        }

        pixels.Slice(stride, stride).CopyTo(pixels);
        pixels.Slice(Height * stride, stride).CopyTo(pixels[^stride..]);
        return _bitmap.GetPixels();
    }

    public void Dispose()
    {
        Canvas.Dispose();
        _bitmap.Dispose();
    }
}
