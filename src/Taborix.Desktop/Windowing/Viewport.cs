using Taborix.Engine.Graphics;

namespace Taborix.Desktop.Windowing;

/// <summary>The letterboxed part of the window that shows the design space, in real pixels from the top left.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>Real pixels to one design pixel.</summary>
    public float Scale => Height / DesignSpace.Height;

    /// <summary>Takes design pixels to real pixels of the window.</summary>
    public Matrix3x2 FromDesign => new(Width / DesignSpace.Width, 0, 0, -Scale, X, Y + Height);

    public static Viewport Fit(int windowWidth, int windowHeight)
    {
        var scale = Math.Min(windowWidth / DesignSpace.Width, windowHeight / DesignSpace.Height);
        var width = Math.Max(1, (int)MathF.Round(DesignSpace.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(DesignSpace.Height * scale));
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToDesign(Vector2 pixel) => new(
        (pixel.X - X) / Width * DesignSpace.Width,
        (1f - (pixel.Y - Y) / Height) * DesignSpace.Height);
}
