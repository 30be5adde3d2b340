using Raylib_cs;
using Taborix.Desktop.Effects;
using Taborix.Desktop.Interface;
using Taborix.Desktop.Windowing;
using Taborix.Engine;

namespace Taborix.Desktop;

/// <summary>Draws one stage into the window: the world, then the interface over it.</summary>
public sealed class Renderer : IDisposable
{
    private static readonly Color Letterbox = new(0x2b, 0x1d, 0x33);

    private readonly GameWindow _window;
    private readonly Stage _stage;
    private readonly SpriteAtlas _atlas;
    private readonly EffectRenderer _effects;
    private readonly InterfaceRenderer _interface;

    public Renderer(GameWindow window, Stage stage)
    {
        _window = window;
        _stage = stage;
        _atlas = new SpriteAtlas(stage.Content.Files.PathOf("art"));
        _effects = new EffectRenderer(stage, _atlas);
        _interface = new InterfaceRenderer(_atlas);
    }

    public void Draw()
    {
        var viewport = _window.Viewport;
        _atlas.BeginFrame(viewport.Scale);
        _effects.Collect();
        _interface.Collect(_stage.Interface, viewport.Scale);
        Raylib.ClearBackground(Letterbox);
        _effects.UnderModels.Draw(viewport.FromDesign);
        _effects.OverModels.Draw(viewport.FromDesign);
        _interface.Batch.Draw(viewport.FromDesign);
    }

    public void Dispose()
    {
        _interface.Dispose();
        _effects.Dispose();
        _atlas.Dispose();
    }
}
