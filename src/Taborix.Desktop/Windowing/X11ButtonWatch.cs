/*
 * Listens for raw button events over an X connection of its own, apart from the window's input, so
 * that a click shorter than a frame still leaves a press and a release in the queue. TryOpen
 * checks for the library, the display and the input extension before the constructor subscribes.
 * NextChange then takes one change per call, and Dispose closes the connection, after which the
 * watch must not be asked again.
 */
using System.Runtime.InteropServices;

namespace Taborix.Desktop.Windowing;

/// <summary>Hears every press and release of the primary mouse button on an X display, however brief.</summary>
internal sealed unsafe partial class X11ButtonWatch : IButtonWatch
{
    private const string Core = "libX11.so.6";
    private const string Input = "libXi.so.6";
    private const int AllMasterDevices = 1;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;

    private readonly nint _display;
    private readonly int _primaryButton;

    private X11ButtonWatch(nint display)
    {
        _display = display;

        // Raw events name the physical button, which on a left-handed mouse is not the first.
        var mapping = stackalloc byte[3];
        _ = XGetPointerMapping(display, mapping, 3);
        // Entry i holds the logical number of physical button i + 1. A mapping of 3, 2, 1
        // therefore has 1 at index 2, and the primary button is physical button 3.
        _primaryButton = mapping[2] == 1 ? 3 : 1;

        // Bits 15 and 16 give 98304, which fits the four bytes that Length declares. The root
        // window is the one that raw events are selected on.
        var bits = 1 << RawButtonPress | 1 << RawButtonRelease;
        var mask = new EventMask { Device = AllMasterDevices, Length = sizeof(int), Bits = &bits };
        _ = XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
    }

    /// <summary>A watch, or null where there is no X display with raw input.</summary>
    public static X11ButtonWatch? TryOpen()
    {
        // The order matters: off Linux nothing is loaded, and no connection is opened unless the
        // input library is there to use it.
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Input, out _)
            || XOpenDisplay(0) is not (not 0 and var display))
        {
            return null;
        }

        var (major, minor) = (2, 2);
        if (XIQueryVersion(display, &major, &minor) == 0)
        {
            return new X11ButtonWatch(display);
        }

        // No watch has taken over the connection, so it is closed here.
        _ = XCloseDisplay(display);
        return null;
    }

    public bool? NextChange()
    {
        // XNextEvent blocks on an empty queue, so it is called only when something is pending.
        // Events without data and other buttons are passed over rather than answered with null,
        // which would end the caller's loop early.
        while (XPending(_display) > 0)
        {
            Event next;
            _ = XNextEvent(_display, &next);
            if (XGetEventData(_display, &next) == 0)
            {
                continue;
            }

            // The button lies in the data that the next call frees, so it is read first. Kind lies
            // in the event itself and outlasts it.
            var isPrimary = next.Data->Button == _primaryButton;
            XFreeEventData(_display, &next);
            if (isPrimary)
            {
                return next.Kind == RawButtonPress;
            }
        }

        return null;
    }

    public void Dispose() => _ = XCloseDisplay(_display);

    [LibraryImport(Core)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Core)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Core)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(Core)]
    private static partial int XGetPointerMapping(nint display, byte* mapping, int length);

    [LibraryImport(Core)]
    private static partial int XPending(nint display);

    [LibraryImport(Core)]
    private static partial int XNextEvent(nint display, Event* next);

    [LibraryImport(Core)]
    private static partial int XGetEventData(nint display, Event* next);

    [LibraryImport(Core)]
    private static partial void XFreeEventData(nint display, Event* next);

    [LibraryImport(Input)]
    private static partial int XIQueryVersion(nint display, int* major, int* minor);

    [LibraryImport(Input)]
    private static partial int XISelectEvents(nint display, nuint window, EventMask* masks, int count);

    private struct EventMask
    {
        public int Device;
        public int Length;
        public int* Bits;
    }

    // Only the fields in use, at their places in the 64-bit structures.
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct Event
    {
        [FieldOffset(36)]
        public int Kind;

        [FieldOffset(48)]
        public RawEvent* Data;
    }

    [StructLayout(LayoutKind.Explicit)]
    private struct RawEvent
    {
        [FieldOffset(56)]
        public int Button;
    }
}
