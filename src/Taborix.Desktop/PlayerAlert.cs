using System.Runtime.InteropServices;
using Taborix.Engine;
using Taborix.Engine.Storage;

namespace Taborix.Desktop;

/// <summary>
/// Tells the player why the game will not start, or why it stopped: on the console and in the log, and on Windows in a
/// message box as well, since nobody sees the console of a windowed program there.
/// </summary>
internal static partial class PlayerAlert
{
    /// <summary>The title of the box that tells why the game will not start, unlike that of the game's window.</summary>
    public const string RefusalTitle = "Taborix cannot start";

    public const string CrashTitle = "Taborix has stopped";

    /// <summary>The exit code of a start that was turned away.</summary>
    public const int RefusedCode = 1;

    /// <summary>The exit code of a run that ended on an error the game did not expect.</summary>
    public const int CrashedCode = 2;

    private const uint WarningIcon = 0x30;
    private const uint ErrorIcon = 0x10;
    private const uint ToTheFront = 0x10000;

    /// <summary>Tells the player why the game will not start.</summary>
    /// <returns>The exit code of a refusal.</returns>
    public static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        if (Stage.IsRunning)
        {
            Log.Warning(reason);
        }

        Show(reason, RefusalTitle, WarningIcon);
        return RefusedCode;
    }

    /// <summary>Writes down an error that ended the game, and tells the player where to read it.</summary>
    /// <returns>The exit code of a crash.</returns>
    public static int Crash(Exception error)
    {
        const string What = "Taborix has stopped on an error that it did not expect";
        if (Stage.IsRunning)
        {
            Log.Error(error, What);
        }
        else
        {
            Console.Error.WriteLine($"{What}: {error}");
        }

        var log = Path.Combine(PlayerFiles.DefaultFolder, PlayerFiles.LogName);
        Show($"{What}. What happened is written in its log, {log}", CrashTitle, ErrorIcon);
        return CrashedCode;
    }

    private static void Show(string message, string title, uint icon)
    {
        if (OperatingSystem.IsWindows())
        {
            _ = MessageBoxW(0, message, title, icon | ToTheFront);
        }
    }

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string title, uint style);
}
