using Microsoft.Data.Sqlite;

namespace Taborix.Engine.Storage;

/// <summary>Keeps saves as SQLite files, and holds the one being played open between frames.</summary>
public sealed class SqliteSaveDisk : ISaveDisk
{
    private const string WriteAheadLogSuffix = "-wal";
    private const int SmallestPageBytes = 512;
    private const int WriteVersionOffset = 18;
    private const int HighestWriteVersion = 2;

    private static readonly string[] CompanionSuffixes = [WriteAheadLogSuffix, "-shm", "-journal"];

    private SaveDatabase? _open;

    public Dictionary<string, object>? Read(string path)
    {
        if (LengthOf(path) is not { } length)
        {
            return null;
        }

        var hasLog = LengthOf(path + WriteAheadLogSuffix) > 0;
        CheckOutline(path, length, hasLog);
        try
        {
            using var database = SaveDatabase.OpenToRead(path, hasLog);
            return database.CheckAndRead();
        }
        catch (SqliteException error)
        {
            throw Translate(error);
        }
    }

    public void Replace(string path, IReadOnlyDictionary<string, object> values)
    {
        Close();
        var draft = path + ".new";
        File.Delete(draft);
        try
        {
            SaveDatabase.Create(draft, values);
        }
        catch (SqliteException error)
        {
            File.Delete(draft);
            throw new IOException(error.Message, error);
        }

        // A log left over from the old file would be replayed into the new one.
        foreach (var suffix in CompanionSuffixes)
        {
            File.Delete(path + suffix);
        }

        File.Move(draft, path, overwrite: true);
    }

    public void Update(string path, IReadOnlyDictionary<string, object?> changes)
    {
        try
        {
            if (_open is null)
            {
                _open = SaveDatabase.OpenToWrite(path);
                _open.UseWriteAheadLog();
            }

            _open.Write(changes);
        }
        catch (SqliteException error)
        {
            // A connection that was opened on a read-only disk would stay read-only.
            Close();
            throw File.Exists(path) ? Translate(error) : new DamagedSaveException("The file has gone.", error);
        }
    }

    public void SetAside(string path)
    {
        Close();
        if (!File.Exists(path))
        {
            return;
        }

        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(path, $"damaged-{number}.db"))
            .First(name => !Path.Exists(name));
        var draft = path + ".new";
        if (LengthOf(path + WriteAheadLogSuffix) > 0)
        {
            File.Copy(path + WriteAheadLogSuffix, aside + WriteAheadLogSuffix, overwrite: true);
        }

        // Copied and not moved, so that the save is never missing: that would read as a new game.
        File.Copy(path, draft, overwrite: true);
        File.Move(draft, aside);
    }

    public void Dispose() => Close();

    /// <summary>Finds the damage that SQLite's own check lets through.</summary>
    private static void CheckOutline(string path, long length, bool hasLog)
    {
        // It would take an empty file for a new database, and pad a cut page with zeros.
        if (length == 0 || (!hasLog && length % SmallestPageBytes != 0))
        {
            throw new DamagedSaveException("The file has been cut short.");
        }

        // It would read a file of an unknown version, and refuse every write to it.
        using var file = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        file.Position = WriteVersionOffset;
        if (file.ReadByte() > HighestWriteVersion)
        {
            throw new DamagedSaveException("The file's header is damaged.");
        }
    }

    private static IOException Translate(SqliteException error) => SaveDatabase.IsDamage(error)
        ? new DamagedSaveException(error.Message, error)
        : new IOException(error.Message, error);

    /// <summary>Unlike <see cref="File.Exists"/>, this tells a missing file from one that is out of reach.</summary>
    private static long? LengthOf(string path)
    {
        try
        {
            using var file = File.OpenHandle(path, share: FileShare.ReadWrite);
            return RandomAccess.GetLength(file);
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    private void Close()
    {
        _open?.Dispose();
        _open = null;
    }
}
