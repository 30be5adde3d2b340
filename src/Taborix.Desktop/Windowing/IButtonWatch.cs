namespace Taborix.Desktop.Windowing;

/// <summary>Hears every press and release of the primary mouse button, however brief.</summary>
internal interface IButtonWatch : IDisposable
{
    /// <summary>True for a press, false for a release, null when nothing more has happened.</summary>
    bool? NextChange();

    /// <summary>The watch that this system offers, or null where it has none.</summary>
    static IButtonWatch? TryOpen() => X11ButtonWatch.TryOpen() ?? (IButtonWatch?)Win32ButtonWatch.TryOpen();
}
