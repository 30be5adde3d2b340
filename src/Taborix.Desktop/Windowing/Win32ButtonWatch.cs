using System.Runtime.InteropServices;
using Raylib_cs;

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

    // The handler is called by the system, with no way to name the watch, and there is only one window.
    private static readonly Queue<bool> Changes = new();
    private static nint _originalHandler;

    private readonly nint _window;

    private Win32ButtonWatch(nint window)
    {
        _window = window;
        delegate* unmanaged<nint, uint, nint, nint, nint> handler = &HandleMessage;
        _originalHandler = SetWindowLongPtrW(window, MessageHandlerSlot, (nint)handler);
    }

    /// <summary>A watch on the game's window, or null where the system is not Windows.</summary>
    public static Win32ButtonWatch? TryOpen() =>
        OperatingSystem.IsWindows() && (nint)Raylib.GetWindowHandle() is not 0 and var window
            ? new Win32ButtonWatch(window)
            : null;

    public bool? NextChange() => Changes.TryDequeue(out var isPress) ? isPress : null;

    public void Dispose()
    {
        _ = SetWindowLongPtrW(_window, MessageHandlerSlot, _originalHandler);
        Changes.Clear();
    }

    [UnmanagedCallersOnly]
    private static nint HandleMessage(nint window, uint message, nint first, nint second)
    {
        if (message is PrimaryButtonDown or PrimaryButtonUp)
        {
            Changes.Enqueue(message == PrimaryButtonDown);
        }

        return CallWindowProcW(_originalHandler, window, message, first, second);
    }

    [LibraryImport(User)]
    private static partial nint SetWindowLongPtrW(nint window, int slot, nint value);

    [LibraryImport(User)]
    private static partial nint CallWindowProcW(nint handler, nint window, uint message, nint first, nint second);
}
