using Serilog.Events;

namespace Taborix.Engine;

/// <summary>The running game's log. Tests and the playtest host fail on every error written here.</summary>
public static class Log
{
    public static void Information(string message) => Write(LogEventLevel.Information, null, message);

    public static void Warning(string message) => Write(LogEventLevel.Warning, null, message);

    public static void Error(string message) => Write(LogEventLevel.Error, null, message);

    public static void Error(Exception error, string message) => Write(LogEventLevel.Error, error, message);

    private static void Write(LogEventLevel level, Exception? error, string message) =>
        Stage.Current.Report(level, error, message);
}
