using Raylib_cs;
using Taborix.Desktop.Interface;
using Taborix.Desktop.Windowing;
using Taborix.Engine;
using Taborix.Engine.Graphics;
using Taborix.Engine.Graphics.Models;
using Taborix.Engine.UI;
using Color = Taborix.Engine.Graphics.Color;

namespace Taborix.Desktop.World;

/// <summary>Draws what the camera sees in two layers, so that marks on the ground can go between them.</summary>
public sealed class WorldRenderer : IDisposable
{
    /// <summary>How far a tail, a weapon or a leap may reach out of a model's bounds.</summary>
    private const float OverhangUnits = 3f;

    /// <summary>The shadow of a model this high above the ground is half as wide.</summary>
    private const float ShadowHalvingUnits = 5f;

    /// <summary>The shadow of a model that has sunk this far is gone.</summary>
    private const float ShadowSinkingUnits = 0.7f;

    private static readonly Color ShadowColor = Color.Hex(0x2b1d4a).WithAlpha(0.26f);

    private readonly ToonPainter _painter;
    private readonly QuadBatch _quads = new();
    private readonly SceneryCache _scenery;
    private readonly ModelFinder _finder = new();
    private readonly ToonGeometry _models = new();
    private readonly ToonGeometry _shadows = new();
    private readonly RenderTarget _modelLayer = new();
    private Viewport _viewport;
    private WorldView _view;
    private bool _hasScenery;

    public WorldRenderer(ToonPainter painter, SpriteAtlas atlas)
    {
        _painter = painter;
        _scenery = new SceneryCache(painter, atlas, _quads);
    }

    /// <summary>How many whole layers the last frame laid over the window, each with one draw call.</summary>
    public int LayersDrawn => (_hasScenery ? 1 : 0) + (_models.ChunkCount > 0 ? 1 : 0);

    private Cover Cover => _hasScenery ? _scenery.Cover : Cover.GroundOf(_view);

    /// <summary>Does all drawing off the screen; comes first in a frame.</summary>
    public void Prepare(Stage stage, Viewport viewport)
    {
        if (!LookAround(stage, viewport))
        {
            return;
        }

        if (_finder.Scenery is { } scenery)
        {
            _scenery.Refresh(scenery, _view, stage.ShowsShadows);
            _hasScenery = true;
        }

        _models.Light = _finder.Scenery?.Light ?? Color.White;
        foreach (var (renderer, placement) in _finder.Models)
        {
            Add(renderer, placement, stage.ShowsShadows);
        }

        if (_models.ChunkCount > 0)
        {
            _modelLayer.Open(new Vector2(viewport.Width, viewport.Height) * RenderTarget.Supersampling);
            _painter.DrawSolid(_models, _view.Frame, Cover);
            _modelLayer.Close();
        }
    }

    /// <summary>
    /// Draws nothing, while the world is covered, and takes a step instead towards drawing it without delay: the
    /// scenery's picture, then the layer that models are drawn into, then the shapes of the models in sight.
    /// </summary>
    public void GetReady(Stage stage, Viewport viewport)
    {
        if (!LookAround(stage, viewport))
        {
            return;
        }

        if (_finder.Scenery is { } scenery && _scenery.GetReady(scenery, _view, stage.ShowsShadows))
        {
            return;
        }

        if (_modelLayer.Reserve(new Vector2(viewport.Width, viewport.Height) * RenderTarget.Supersampling))
        {
            return;
        }

        foreach (var (renderer, _) in _finder.Models)
        {
            renderer.MeshAt(_view.Detail);
        }
    }

    /// <summary>Draws the ground and the props.</summary>
    public void DrawScenery(Matrix3x2 designToWindow)
    {
        if (_hasScenery)
        {
            Rlgl.DisableColorBlend();
            DrawLayer(_scenery.Region, _scenery.Frame, _view.Frame, designToWindow);
            Rlgl.EnableColorBlend();
        }
    }

    /// <summary>Draws the models over their shadows.</summary>
    public void DrawModels(Matrix3x2 designToWindow)
    {
        if (_models.ChunkCount == 0)
        {
            return;
        }

        var windowHeight = Raylib.GetRenderHeight();
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(_viewport.X, windowHeight - _viewport.Y - _viewport.Height, _viewport.Width, _viewport.Height);
        _painter.DrawBlended(_shadows, _view.Frame, Cover);
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), windowHeight);

        if (_models.Extent.Grow(1f / _view.PixelsPerUnit).Intersect(_view.Frame) is { IsEmpty: false } covered)
        {
            DrawLayer(_modelLayer.Region, _view.Frame, covered, designToWindow);
        }
    }

    public void Dispose()
    {
        _scenery.Dispose();
        _modelLayer.Dispose();
        _quads.Dispose();
    }

    // Starts a frame with nothing to draw, and finds what the camera, if there is one, may see.
    private bool LookAround(Stage stage, Viewport viewport)
    {
        _viewport = viewport;
        _hasScenery = false;
        _models.Clear();
        _shadows.Clear();
        if (stage.Camera is not { } camera)
        {
            return false;
        }

        _view = WorldView.Of(camera, viewport.Scale);
        _finder.Search(stage.Root);
        return true;
    }

    private void Add(ModelRenderer renderer, in Matrix4x4 placement, bool withShadow)
    {
        var model = renderer.Model;
        var toView = placement * _view.ToView;
        if (!_view.Sees(model.Bounds, toView, OverhangUnits))
        {
            return;
        }

        _models.Add(renderer, toView, _view.Detail);
        if (withShadow && renderer.CastsShadow && model.ShadowRadius > 0f)
        {
            var height = placement.Translation.Y;
            var share = height < 0f
                ? MathF.Max(0f, 1f + height / ShadowSinkingUnits)
                : ShadowHalvingUnits / (ShadowHalvingUnits + height);
            var radius = model.ShadowRadius * model.Scale * placement.X.Length() * share;

            // It stays under the model however high that is, because that is how the eye tells the height.
            var lean = Vector3.Transform(Vector3.UnitY * radius / 2f, Sun.OntoGround);
            var blob = Matrix4x4.CreateScale(radius);
            blob.Translation = (placement.Translation with { Y = 0f }) + lean;
            _shadows.AddBlob(blob * _view.ToView, ShadowColor.WithAlpha(ShadowColor.A * renderer.Tint.A));
        }
    }

    // Shows one part of a picture; the picture's frame and the part are both rectangles of the view.
    private void DrawLayer(AtlasRegion picture, Rect frame, Rect part, Matrix3x2 designToWindow)
    {
        Rect Within(Rect outer, Vector2 size) =>
            new((part.Min - outer.Min) / outer.Size * size, (part.Max - outer.Min) / outer.Size * size);

        var shares = Within(frame, Vector2.One);
        var region = new AtlasRegion(picture.Texture, shares.Min, shares.Max);
        _quads.Add(region, new Quad(Within(_view.Frame, DesignSpace.Size)), Color.White);
        _quads.Draw(designToWindow);
    }
}
