using Raylib_cs;
using Taborix.Engine.Input;

namespace Taborix.Desktop.Windowing;

/// <summary>Reports the left mouse button as a finger, with the wheel and the window's focus.</summary>
public sealed class MouseFinger(GameWindow window, Touchscreen touch) : IDisposable
{
    private readonly IButtonWatch? _watch = IButtonWatch.TryOpen();
    private bool _wasDown;
    private bool _isPressUnseen;

    public void Poll()
    {
        // The window only tells how the button stands now, and a touchpad's tap is over within one frame.
        var missedClicks = CountUnseenClicks();
        Raylib.PollInputEvents();

        var density = (float)Raylib.GetRenderWidth() / Math.Max(1, Raylib.GetScreenWidth());
        var position = window.Viewport.ToDesign(Raylib.GetMousePosition() * density);
        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        touch.SetFocus(Raylib.IsWindowFocused());
        touch.Move(position);
        touch.TurnWheel(Raylib.GetMouseWheelMove());
        for (; missedClicks > 0 && !isDown && Raylib.IsCursorOnScreen(); missedClicks--)
        {
            touch.Press(position);
            touch.Release();
        }

        if (isDown && !_wasDown)
        {
            touch.Press(position);
        }
        else if (!isDown)
        {
            touch.Release();
        }

        _wasDown = isDown;
        _isPressUnseen &= !isDown;
#if DEBUG
        if (Raylib.GetKeyPressed() == (int)KeyboardKey.Space)
        {
            touch.PressSpace();
        }
#endif
    }

    public void Dispose() => _watch?.Dispose();

    private int CountUnseenClicks()
    {
        var clicks = 0;
        while (_watch?.NextChange() is { } isPress)
        {
            clicks += !isPress && _isPressUnseen ? 1 : 0;
            _isPressUnseen = isPress && !_wasDown;
        }

        return clicks;
    }
}
