using Raylib_cs;
using Taborix.Desktop.Windowing;
using Taborix.Engine;

namespace Taborix.Desktop;

/// <summary>Draws one stage into the window: the world, then the interface over it.</summary>
public sealed class Renderer(GameWindow window, Stage stage) : IDisposable
{
    private static readonly Color Letterbox = new(0x2b, 0x1d, 0x33);

    public void Draw()
    {
        var viewport = window.Viewport;
        Raylib.ClearBackground(Letterbox);
        _ = (stage, viewport);
    }

    public void Dispose()
    {
    }
}
