using System.Runtime.InteropServices;
using SkiaSharp;

namespace Taborix.Desktop.Interface;

/// <summary>
/// Premultiplied pixels on their way into the atlas, with a rim that keeps neighbours from bleeding in.
/// </summary>
public sealed class Raster : IDisposable
{
    public const int Padding = 1;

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
