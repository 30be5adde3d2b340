using System.Runtime.InteropServices;
using SkiaSharp;
using Taborix.Desktop.Interface;

namespace Taborix.Tests.Desktop.Interface;

public sealed class RasterTests
{
    /// <summary>An eighth of the way between a channel's ends.</summary>
    private const int MostOnAnEdge = 32;

    [Theory]
    [InlineData(300, 700)]
    [InlineData(64, 40)]
    public void BandsPaintWhatOneCanvasWould(int width, int height)
    {
        using var whole = Placed(new Raster(width, height));
        Paint(whole.Canvas);
        using var banded = Placed(new Raster(width, height));
        banded.PaintInBands(Paint);

        // A clipped shape's soft edge is worked out along another path, so its pixels may differ a little.
        var differences = PixelsOf(whole).Zip(PixelsOf(banded), (one, other) => Math.Abs(one - other)).ToArray();
        Assert.InRange(differences.Max(), 0, MostOnAnEdge);
        Assert.InRange(differences.Count(difference => difference > 0), 0, differences.Length / 200);
    }

    // As a picture of the ground is placed: in units, flipped, and moved off the origin.
    private static Raster Placed(Raster raster)
    {
        raster.Canvas.Scale(raster.Width / 10f, -raster.Height / 20f);
        raster.Canvas.Translate(3f, -17f);
        return raster;
    }

    // Soft edges, a gradient and a slanted shape cross the bands' borders.
    private static void Paint(SKCanvas canvas)
    {
        canvas.Clear(new SKColor(0x30, 0x60, 0x20));
        using var gradient = SKShader.CreateRadialGradient(
            new SKPoint(2f, 7f), 6f, [SKColors.Gold, SKColors.Transparent], SKShaderTileMode.Clamp);
        using var glow = new SKPaint { Shader = gradient, IsAntialias = true };
        canvas.DrawOval(new SKRect(-3f, 1f, 7f, 15f), glow);
        using var ink = new SKPaint { Color = new SKColor(0x2b, 0x1d, 0x33, 0xc0), IsAntialias = true };
        canvas.Save();
        canvas.RotateDegrees(23f, 2f, 8f);
        canvas.DrawRoundRect(new SKRect(-1f, 4f, 5f, 12f), 1.5f, 1.5f, ink);
        canvas.Restore();
    }

    private static byte[] PixelsOf(Raster raster)
    {
        var pixels = new byte[raster.PaddedWidth * raster.PaddedHeight * 4];
        Marshal.Copy(raster.Seal(), pixels, 0, pixels.Length);
        return pixels;
    }
}
