using Raylib_cs;
using SkiaSharp;
using Taborix.Desktop.Interface;
using Taborix.Engine.Graphics.Models;
using Taborix.Engine.Scenes;
using Taborix.Engine.UI;

namespace Taborix.Desktop.World;

/// <summary>Takes pictures of models against a clear background: live ones for panels, and stills.</summary>
public sealed class ModelStudio(ToonPainter painter) : IDisposable
{
    /// <summary>The share of a still that is left free round a model that just fits.</summary>
    private const float StillMargin = 0.04f;

    private readonly ModelFinder _finder = new();
    private readonly ToonGeometry _geometry = new();
    private readonly RenderTarget _stillTarget = new();

    // Panels take the targets in the order in which they are drawn, so each mostly gets the same one again.
    private readonly List<RenderTarget> _panelTargets = [];
    private int _panelsDrawn;

    public void BeginFrame() => _panelsDrawn = 0;

    /// <summary>The present picture of a panel's models, at a size in window pixels; valid for this frame.</summary>
    public AtlasRegion Render(ModelView view, Vector2 pixels)
    {
        if (_panelsDrawn == _panelTargets.Count)
        {
            _panelTargets.Add(new RenderTarget());
        }

        var target = _panelTargets[_panelsDrawn++];
        Arrange(view.Subject, view.PitchDegrees, ModelDetail.CloseUp);
        var focus = new Vector2(0f, view.FocusHeight * MathF.Cos(float.DegreesToRadians(view.PitchDegrees)));
        Draw(target, pixels, FrameAround(focus, view.ViewHeight, pixels));
        return target.Region;
    }

    /// <summary>Paints a still onto a canvas, from its origin, at a size in pixels.</summary>
    public void Paint(Still still, SKCanvas canvas, Vector2 pixels)
    {
        Arrange(still.Arrange(), still.Pitch, ModelDetail.CloseUp);
        var extent = _geometry.Extent;
        var height = MathF.Max(extent.Size.Y, extent.Size.X * still.Size.Y / still.Size.X)
            / ((1f - StillMargin) * still.Zoom);
        Develop(canvas, pixels, FrameAround(extent.Center - still.Shift * height, height, still.Size));
    }

    /// <summary>Paints what a frame, in world units, shows of a tree of models to a viewer who looks along z.</summary>
    public void Paint(
        SceneObject subject, float pitchDegrees, ModelDetail detail, Rect frame, SKCanvas canvas, Vector2 pixels)
    {
        Arrange(subject, pitchDegrees, detail);
        Develop(canvas, pixels, frame);
    }

    public void Dispose()
    {
        _stillTarget.Dispose();
        _panelTargets.ForEach(target => target.Dispose());
    }

    private static Rect FrameAround(Vector2 middle, float height, Vector2 shape)
    {
        var half = new Vector2(height * shape.X / shape.Y, height) / 2f;
        return new Rect(middle - half, middle + half);
    }

    private void Arrange(SceneObject subject, float pitchDegrees, ModelDetail detail)
    {
        var toView = Matrix4x4.CreateRotationX(-float.DegreesToRadians(pitchDegrees));
        _finder.Search(subject);
        _geometry.Clear();
        foreach (var (renderer, placement) in _finder.Models)
        {
            _geometry.Add(renderer, placement * toView, detail);
        }
    }

    private void Draw(RenderTarget target, Vector2 pixels, Rect frame)
    {
        target.Open(Vector2.Round(pixels) * RenderTarget.Supersampling);
        painter.DrawSolid(_geometry, frame, Cover.None);
        target.Close();
    }

    private unsafe void Develop(SKCanvas canvas, Vector2 pixels, Rect frame)
    {
        // Drawn upside down, because the rows are read back from the bottom.
        Draw(_stillTarget, pixels, new Rect(frame.Min.X, frame.Max.Y, frame.Max.X, frame.Min.Y));
        var readBack = _stillTarget.ReadBack();
        var layout = new SKImageInfo(readBack.Width, readBack.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(layout, (nint)readBack.Data);
        Raylib.UnloadImage(readBack);
        canvas.DrawImage(image, SKRect.Create(pixels.X, pixels.Y), new SKSamplingOptions(SKFilterMode.Linear));
    }
}
