using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Taborix.Engine.Storage;

/// <summary>A size-capped file of one JSON object a line; a line that the disk refuses is dropped.</summary>
public sealed class Journal(string path, long capBytes)
{
    private static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public void Append(Action<Utf8JsonWriter> writeFields)
    {
        var line = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(line, Options))
        {
            json.WriteStartObject();
            writeFields(json);
            json.WriteEndObject();
        }

        line.Write("\n"u8);
        try
        {
            CappedFile.StartOverIfLongerThan(path, capBytes - line.WrittenCount);
            using var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
            MoveToFreshLine(file);
            file.Write(line.WrittenSpan);
        }
        catch (Exception error) when (error.IsDiskError())
        {
            // The player hears of a bad disk from the save, and nothing in the game depends on a journal.
        }
    }

    /// <summary>A line torn by a crash or a full disk must not spoil the next one.</summary>
    private static void MoveToFreshLine(FileStream file)
    {
        if (file.Length == 0)
        {
            return;
        }

        file.Seek(-1, SeekOrigin.End);
        if (file.ReadByte() != '\n')
        {
            file.Write("\n"u8);
        }
    }
}
