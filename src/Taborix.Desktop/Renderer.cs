/*
 * Composes a frame out of the world, the effects and the interface, whose renderers share one
 * atlas. Draw opens the frame on the painter, the studio and the atlas, lets each renderer gather
 * what it will show, and then draws from back to front. The memory check comes last, once the
 * frame no longer needs the level.
 */
using Raylib_cs;
using Taborix.Desktop.Effects;
using Taborix.Desktop.Interface;
using Taborix.Desktop.Windowing;
using Taborix.Desktop.World;
using Taborix.Engine;

namespace Taborix.Desktop;

/// <summary>Draws one stage into the window: the world, then the interface over it.</summary>
public sealed class Renderer : IDisposable
{
    private static readonly Color Letterbox = new(0x2b, 0x1d, 0x33);

    private readonly GameWindow _window;
    private readonly Stage _stage;
    private readonly ToonPainter _painter = new();
    private readonly ModelStudio _studio;
    private readonly SpriteAtlas _atlas;
    private readonly WorldRenderer _world;
    private readonly EffectRenderer _effects;
    private readonly InterfaceRenderer _interface;
    private readonly MemoryReturn _memory = new();

    public Renderer(GameWindow window, Stage stage)
    {
        _window = window;
        _stage = stage;
        // Each object here is given ones made before it; the painter exists already, as field
        // initialisers run ahead of this body.
        _studio = new ModelStudio(_painter);
        _atlas = new SpriteAtlas(stage.Content.Files.PathOf("art"), _studio);
        _world = new WorldRenderer(_painter, _atlas);
        _effects = new EffectRenderer(stage, _atlas, _studio);
        _interface = new InterfaceRenderer(_atlas, _studio);
    }

    /// <summary>The draw calls of the last frame.</summary>
    public int DrawCalls => _painter.DrawCalls + _world.LayersDrawn + Batches.Sum(batch => batch.DrawCalls);

    /// <summary>The triangles of the last frame.</summary>
    public int Triangles => _painter.Triangles + _world.LayersDrawn * 2 + Batches.Sum(batch => batch.Triangles);

    /// <summary>Whether the last frame showed every picture at its size, leaving none to sharpen in later frames.</summary>
    public bool IsSharp => !_atlas.IsMakingDo;

    private QuadBatch[] Batches => [_effects.UnderModels, _effects.OverModels, _interface.Batch];

    public void Draw()
    {
        var viewport = _window.Viewport;
        _painter.ResetCounts();
        _studio.BeginFrame();
        _atlas.BeginFrame(viewport.Scale);
        // One of the two runs before the drawing below, which takes place even when the world is
        // covered.
        if (_stage.IsWorldCovered)
        {
            _world.GetReady(_stage, viewport);
        }
        else
        {
            _world.Prepare(_stage, viewport);
        }

        _effects.Collect();
        _interface.Collect(_stage.Interface, viewport.Scale);
        Raylib.ClearBackground(Letterbox);
        _world.DrawScenery(viewport.FromDesign);
        _effects.UnderModels.Draw(viewport.FromDesign);
        _world.DrawModels(viewport.FromDesign);
        _effects.OverModels.Draw(viewport.FromDesign);
        _interface.Batch.Draw(viewport.FromDesign);
        // Look answers true on the one frame where the level has turned to null. The atlas sheds
        // at once, while the collection waits for the Look of the next Draw, and so comes after
        // the shedding.
        if (_memory.Look(_stage.Levels.Root))
        {
            _atlas.ShedIfCrowded();
        }
    }

    public void Dispose()
    {
        // Goes against the order of construction, so that nothing is disposed before the objects
        // that were given it.
        _interface.Dispose();
        _effects.Dispose();
        _world.Dispose();
        _atlas.Dispose();
        _studio.Dispose();
        _painter.Dispose();
    }
}
