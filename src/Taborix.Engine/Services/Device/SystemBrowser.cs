using System.ComponentModel;
using System.Diagnostics;

namespace Taborix.Engine.Services;

/// <summary>Hands web addresses to the system's opener as one argument, with no shell in between.</summary>
public sealed class SystemBrowser : IBrowser
{
    /// <summary>The command that opens the address; null for anything but an http or https address.</summary>
    public static ProcessStartInfo? CommandFor(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            return null;
        }

        return OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", uri.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [uri.AbsoluteUri]);
    }

    public void Open(string address)
    {
        if (CommandFor(address) is not { } command)
        {
            Log.Warning($"Refused to open \"{address}\": it is not a web address.");
            return;
        }

        try
        {
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"Found no browser for {address}: {error.Message}");
        }
    }
}
