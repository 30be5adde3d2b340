using System.Runtime.InteropServices;
using Raylib_cs;
using Taborix.Engine;

namespace Taborix.Desktop.Windowing;

/// <summary>
/// Hears the presses and releases of the primary mouse button that reach the game's window on Windows, by standing in
/// front of the window's own message handler. The changes it hears during one poll of the window are told at the next.
/// </summary>
internal sealed unsafe partial class Win32ButtonWatch : IButtonWatch
{
    private const string User = "user32.dll";
    private const int MessageHandlerSlot = -4;
    private const uint PrimaryButtonDown = 0x0201;
    private const uint PrimaryButtonUp = 0x0202;

    // The handler is called by the system, with no way to name the watch, so a process has one watch at most. While
    // the handler stands in a window's chain, it hands every message on to the one it stood in front of.
    private static readonly Queue<bool> Changes = new();
    private static nint _nextHandler;
    private static bool _isHeard;
    private static bool _isFailureTold;

    private readonly nint _window;

    private Win32ButtonWatch(nint window) => _window = window;

    private static nint Handler => (nint)(delegate* unmanaged<nint, uint, nint, nint, nint>)&HandleMessage;

    /// <summary>A watch on the game's window, or null off Windows and where the window cannot be watched.</summary>
    public static Win32ButtonWatch? TryOpen()
    {
        if (!OperatingSystem.IsWindows())
        {
            return null;
        }

        if ((nint)Raylib.GetWindowHandle() is not (not 0 and var window))
        {
            TellFailure("the window has no handle");
            return null;
        }

        // A second watch would take the first one's handler for the window's own, and call itself for ever.
        if (_nextHandler != 0)
        {
            TellFailure("its handler already stands in front of a window");
            return null;
        }

        var replaced = SetWindowLongPtrW(window, MessageHandlerSlot, Handler);
        if (replaced == 0)
        {
            TellFailure($"the window refused its handler (error {Marshal.GetLastPInvokeError()})");
            return null;
        }

        _nextHandler = replaced;
        _isHeard = true;
        return new Win32ButtonWatch(window);
    }

    public bool? NextChange() => Changes.TryDequeue(out var isPress) ? isPress : null;

    public void Dispose()
    {
        _isHeard = false;
        Changes.Clear();

        // A handler that has stood in front of this one since would be cut out of the chain, so then this one stays in
        // it, and only hands messages on.
        if (GetWindowLongPtrW(_window, MessageHandlerSlot) == Handler)
        {
            _ = SetWindowLongPtrW(_window, MessageHandlerSlot, _nextHandler);
            _nextHandler = 0;
        }
    }

    private static void TellFailure(string cause)
    {
        if (!_isFailureTold)
        {
            _isFailureTold = true;
            Log.Warning($"The mouse button cannot be watched, so a click within one frame may be lost: {cause}.");
        }
    }

    [UnmanagedCallersOnly]
    private static nint HandleMessage(nint window, uint message, nint first, nint second)
    {
        if (_isHeard && message is PrimaryButtonDown or PrimaryButtonUp)
        {
            Changes.Enqueue(message == PrimaryButtonDown);
        }

        return CallWindowProcW(_nextHandler, window, message, first, second);
    }

    [LibraryImport(User, SetLastError = true)]
    private static partial nint SetWindowLongPtrW(nint window, int slot, nint value);

    [LibraryImport(User)]
    private static partial nint GetWindowLongPtrW(nint window, int slot);

    [LibraryImport(User)]
    private static partial nint CallWindowProcW(nint handler, nint window, uint message, nint first, nint second);
}
