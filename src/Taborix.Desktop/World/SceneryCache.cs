using System.Diagnostics;
using SkiaSharp;
using Taborix.Desktop.Interface;
using Taborix.Engine.Graphics;
using Taborix.Engine.Graphics.Landscapes;
using Taborix.Engine.Graphics.Models;
using Taborix.Engine.UI;

namespace Taborix.Desktop.World;

/// <summary>A scenery drawn once, with a margin that lets the camera move, shake and zoom over it.</summary>
internal sealed class SceneryCache(ToonPainter painter, SpriteAtlas atlas, QuadBatch quads) : IDisposable
{
    /// <summary>How many times as wide and as high as the view the picture is.</summary>
    private const float Reach = 1.5f;

    /// <summary>The factor by which the zoom or the window may change before the picture is drawn anew.</summary>
    private const float ZoomSlack = 1.6f;

    /// <summary>The cosine of the angle by which the camera may turn before the picture is drawn anew.</summary>
    private const float TurnSlack = 0.998f;

    private const float GroundResolution = 0.75f;
    private const float ShadowPixelsPerUnit = 12f;
    private const float ShadowBlurPixels = 1.1f;
    private const float LongestShadowUnits = 4f;

    /// <summary>A frame makes the shapes of props until it has spent this on them, and leaves the rest to the next.</summary>
    private static readonly TimeSpan MeshingBudget = TimeSpan.FromMilliseconds(8);

    private readonly RenderTarget _target = new();

    // What is left to do for the picture that has been aimed at, and below it what the steps so far have made.
    private readonly Queue<Action> _steps = new();
    private SKImage? _shadows;
    private Raster? _ground;
    private AtlasPage? _page;
    private AtlasRegion _groundRegion;
    private ToonGeometry? _props;

    private Scenery? _scenery;
    private bool _hasShadows;
    private WorldView _view;

    // The last scenery that came, the last whose props all have their shapes made, and how many of them do so far.
    private Scenery? _arrived;
    private Scenery? _meshed;
    private int _propsMeshed;

    /// <summary>The rectangle of the view that the picture covers.</summary>
    public Rect Frame => _view.Frame;

    public AtlasRegion Region => _target.Region;

    public Cover Cover => Cover.GroundOf(_view) with { DepthTexture = _target.DepthTexture, DepthFrame = Frame };

    private Vector2 Pixels => Frame.Size * MathF.Min(
        _view.PixelsPerUnit * RenderTarget.Supersampling, RenderTarget.LongestSidePixels / Frame.Size.Y);

    /// <summary>Draws the picture anew if the one at hand cannot serve this view.</summary>
    public void Refresh(Scenery scenery, in WorldView view, bool withShadows)
    {
        if (!CanServe(scenery, view, withShadows))
        {
            Aim(scenery, view, withShadows);
        }

        while (_steps.TryDequeue(out var step))
        {
            step();
        }
    }

    /// <summary>
    /// Takes one step towards a picture for this view, each about as long as a frame can spare: none in the frame
    /// that brings the scenery, then the props' shapes over as many frames as they need, the shadows, the ground, its upload, the props'
    /// places, and the picture itself.
    /// </summary>
    /// <returns>Whether there was a step left to take.</returns>
    public bool GetReady(Scenery scenery, in WorldView view, bool withShadows)
    {
        // A scenery comes in the frame that builds its level, the longest of all, which is left to that.
        if (_arrived != scenery)
        {
            (_arrived, _propsMeshed) = (scenery, 0);
            return true;
        }

        if (_meshed != scenery)
        {
            var spent = Stopwatch.StartNew();
            var props = scenery.Props;
            while (_propsMeshed < props.Count && spent.Elapsed < MeshingBudget)
            {
                var model = props[_propsMeshed++].Model;
                model.MeshAt(ModelDetail.Smooth);
                model.MeshAt(ModelDetail.Battle);
            }

            _meshed = _propsMeshed == props.Count ? scenery : null;
            return true;
        }

        if (!CanServe(scenery, view, withShadows))
        {
            Aim(scenery, view, withShadows);
        }

        if (!_steps.TryDequeue(out var step))
        {
            return false;
        }

        step();
        return true;
    }

    public void Dispose()
    {
        DropSteps();
        _target.Dispose();
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private bool CanServe(Scenery scenery, in WorldView view, bool withShadows)
    {
        var zoom = view.PixelsPerUnit / _view.PixelsPerUnit;
        return scenery == _scenery
            && withShadows == _hasShadows
            && zoom is > 1f / ZoomSlack and < ZoomSlack
            && Frame.Contains(view.Frame)
            && Vector4.Dot(view.ToView.Z, _view.ToView.Z) > TurnSlack;
    }

    // Sets out a picture with a margin round the view, and the steps that draw it.
    private void Aim(Scenery scenery, in WorldView view, bool withShadows)
    {
        var half = view.Frame.Size * Reach / 2f;
        _view = view with { Frame = new Rect(view.Frame.Center - half, view.Frame.Center + half) };
        (_scenery, _hasShadows) = (scenery, withShadows);
        DropSteps();
        _steps.Enqueue(() => _shadows = _hasShadows ? PaintShadows(scenery) : null);
        _steps.Enqueue(() => _ground = PaintGround(scenery, Pixels * GroundResolution));
        _steps.Enqueue(Upload);
        _steps.Enqueue(() => _props = PropsOf(scenery, _view.ToView, ModelDetail.Smooth));
        _steps.Enqueue(Draw);
    }

    private void DropSteps()
    {
        _steps.Clear();
        _shadows?.Dispose();
        _ground?.Dispose();
        _page?.Dispose();
        (_shadows, _ground, _page, _props) = (null, null, null, null);
    }

    private void Upload()
    {
        var ground = _ground!;
        _page = new AtlasPage(ground.PaddedWidth, ground.PaddedHeight);
        _groundRegion = _page.TryAdd(ground)!.Value;
        ground.Dispose();
        _ground = null;
        _target.Reserve(Pixels);
    }

    private void Draw()
    {
        quads.Add(_groundRegion, new Quad(Rect.Unit), Color.White);
        _target.Open(Pixels);
        quads.Draw(new Matrix3x2(_target.Width, 0f, 0f, -_target.Height, 0f, _target.Height));
        painter.DrawSolid(_props!, Frame, Cover.GroundOf(_view));
        _target.Close();
        _page!.Dispose();
        (_page, _props) = (null, null);
    }

    private ToonGeometry PropsOf(Scenery scenery, in Matrix4x4 toView, ModelDetail detail)
    {
        var geometry = new ToonGeometry { Light = scenery.Light };
        foreach (var (model, placement) in scenery.Props)
        {
            if (_view.Sees(model.Bounds, placement * _view.ToView, LongestShadowUnits))
            {
                geometry.Add(model, placement * toView, detail);
            }
        }

        return geometry;
    }

    private Raster PaintGround(Scenery scenery, Vector2 pixels)
    {
        var raster = NewRaster(pixels);
        var toView = _view.ToView;
        var toGround = new SKMatrix(toView.M11, toView.M31, 0f, toView.M12, toView.M32, 0f, 0f, 0f, 1f);
        var shadows = _shadows;
        var shadowPlace = shadows is null
            ? SKRect.Empty
            : SKRect.Create(
                Frame.Min.X, Frame.Min.Y, shadows.Width / ShadowPixelsPerUnit, shadows.Height / ShadowPixelsPerUnit);

        // The ground is the largest picture of a battle, so all threads paint it, a band of rows each.
        atlas.PaintInBands(raster, scenery.Ground, scenery.GroundSize, (canvas, paintGround) =>
        {
            canvas.Clear(ToSkia(scenery.Backdrop));
            using (new SKAutoCanvasRestore(canvas))
            {
                canvas.Concat(toGround);
                canvas.Translate(-scenery.GroundSize.X / 2f, scenery.GroundSize.Y / 2f);
                canvas.Scale(1f, -1f);
                paintGround(canvas);
            }

            if (shadows is not null)
            {
                canvas.DrawImage(shadows, shadowPlace, new SKSamplingOptions(SKFilterMode.Linear));
            }
        });
        shadows?.Dispose();
        _shadows = null;
        return raster;
    }

    // The shadows are gathered in a small picture first, so that they are soft and do not darken one another.
    private SKImage PaintShadows(Scenery scenery)
    {
        var pixels = Frame.Size * ShadowPixelsPerUnit;
        using var mask = SKSurface.Create(new SKImageInfo((int)pixels.X + 1, (int)pixels.Y + 1));
        using var blur = SKImageFilter.CreateBlur(ShadowBlurPixels, ShadowBlurPixels);
        using var soften = new SKPaint { ImageFilter = blur, Color = ToSkia(scenery.ShadowColor) };
        using var fill = new SKPaint { Color = ToSkia(scenery.ShadowColor.WithAlpha(1f)) };
        mask.Canvas.SaveLayer(soften);
        mask.Canvas.Scale(ShadowPixelsPerUnit);
        mask.Canvas.Translate(-Frame.Min.X, -Frame.Min.Y);
        var flattened = PropsOf(scenery, Sun.OntoGround * _view.ToView, ModelDetail.Battle);
        for (var chunk = 0; chunk < flattened.ChunkCount; chunk++)
        {
            flattened.GetChunk(chunk, out var vertices, out var indices);
            var points = Array.ConvertAll(vertices.ToArray(), each => new SKPoint(each.Position.X, each.Position.Y));
            mask.Canvas.DrawVertices(SKVertexMode.Triangles, points, null, null, indices.ToArray(), fill);
        }

        mask.Canvas.Restore();
        return mask.Snapshot();
    }

    // Its canvas draws in the axes of the view.
    private Raster NewRaster(Vector2 pixels)
    {
        var raster = new Raster((int)pixels.X + 1, (int)pixels.Y + 1);
        raster.Canvas.Scale(raster.Width / Frame.Size.X, -raster.Height / Frame.Size.Y);
        raster.Canvas.Translate(-Frame.Min.X, -Frame.Max.Y);
        return raster;
    }
}
