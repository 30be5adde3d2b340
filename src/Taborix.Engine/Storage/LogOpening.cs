using System.Text;
using Serilog.Sinks.File;

namespace Taborix.Engine.Storage;

/// <summary>Notes whether the log's file was opened, since the file sink meets a file it cannot open with silence.</summary>
internal sealed class LogOpening : FileLifecycleHooks
{
    public bool IsOpen { get; private set; }

    public override Stream OnFileOpened(string path, Stream underlyingStream, Encoding encoding)
    {
        IsOpen = true;
        return underlyingStream;
    }
}
