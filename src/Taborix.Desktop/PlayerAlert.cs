using System.Runtime.InteropServices;
using Taborix.Engine;

namespace Taborix.Desktop;

/// <summary>
/// Why the game will not start, or why it stopped. It is written on the console and in the log as it is made, and shown
/// on Windows in a message box as well, since nobody sees the console of a windowed program there.
/// </summary>
internal sealed partial record PlayerAlert(string Message, string Title, uint Icon, int Code)
{
    /// <summary>The title of the box that tells why the game will not start, unlike that of the game's window.</summary>
    public const string RefusalTitle = "Taborix cannot start";

    /// <summary>The title of the box that tells why the game cannot go on with its content.</summary>
    public const string FaultyContentTitle = "Taborix cannot run";

    public const string CrashTitle = "Taborix has stopped";

    /// <summary>The exit code of a start that was turned away.</summary>
    public const int RefusedCode = 1;

    /// <summary>The exit code of a run that ended on an error the game did not expect.</summary>
    public const int CrashedCode = 2;

    private const uint WarningIcon = 0x30;
    private const uint ErrorIcon = 0x10;
    private const uint ToTheFront = 0x10000;

    /// <summary>Writes down why the game will not go on, for the player to be told.</summary>
    public static PlayerAlert Refusal(string reason, string title = RefusalTitle)
    {
        Console.Error.WriteLine(reason);
        if (Stage.IsRunning)
        {
            Log.Warning(reason);
        }

        return new PlayerAlert(reason, title, WarningIcon, RefusedCode);
    }

    /// <summary>Writes down an error that ended the game, for the player to be told where to read it.</summary>
    /// <param name="error">The error.</param>
    /// <param name="log">The path of the log that the running stage writes to, or null if there is no log.</param>
    public static PlayerAlert Crash(Exception error, string? log)
    {
        const string What = "Taborix has stopped on an error that it did not expect";
        if (log is null)
        {
            // Without a log the player is given the error itself: its cause, since the errors around it, such as that
            // of a type that could not be made, say nothing of what is missing.
            Console.Error.WriteLine($"{What}: {error}");
            return new PlayerAlert($"{What}: {error.GetBaseException().Message}", CrashTitle, ErrorIcon, CrashedCode);
        }

        Log.Error(error, What);
        var message = $"{What}. What happened is written in its log, {log}";
        Console.Error.WriteLine(message);
        return new PlayerAlert(message, CrashTitle, ErrorIcon, CrashedCode);
    }

    /// <summary>Shows the alert where the console is not seen, and waits until the player has read it.</summary>
    /// <returns>The exit code for the alert.</returns>
    public int Show()
    {
        if (OperatingSystem.IsWindows())
        {
            _ = MessageBoxW(0, Message, Title, Icon | ToTheFront);
        }

        return Code;
    }

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string title, uint style);
}
