using Serilog;

namespace Taborix.Engine.Storage;

/// <summary>
/// The save of one folder with its backup: it opens the soundest state there is, never writes over a file that it
/// could not read, and outlives a failing disk.
/// </summary>
internal sealed class SaveFile(
    string folder, FolderLock folderLock, ISaveDisk disk, TimeProvider clock, ILogger logger, Action<SaveNotice> tell)
    : IPreferenceFile, IDisposable
{
    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(5);

    private readonly string _path = Path.Combine(folder, "save.db");
    private readonly string _backupPath = Path.Combine(folder, "save.backup.db");

    // The whole state, from which the file can be written anew, and the part of it that is not yet on the disk.
    private readonly Dictionary<string, object> _values = [];
    private readonly Dictionary<string, object?> _unsaved = [];
    private bool _needsNewFile;
    private bool _isUnreadable;
    private long? _failedAt;

    /// <summary>Checks and reads the save, and backs it up or restores it.</summary>
    public void Open()
    {
        try
        {
            _needsNewFile = !TryLoad(_path);
            if (folderLock.IsHeld && !_needsNewFile)
            {
                Attempt(() => disk.Replace(_backupPath, _values), "make the backup");
            }
        }
        catch (DamagedSaveException error)
        {
            logger.Warning(error, "The save is damaged");
            _needsNewFile = true;
            tell(TryLoadBackup() ? SaveNotice.RestoredFromBackup : SaveNotice.StartedAnew);
        }
        catch (Exception error) when (error.IsDiskError())
        {
            // The file may well be sound and ahead of whatever is played now, so this run leaves it alone.
            logger.Warning(error, "The save cannot be read");
            _isUnreadable = true;
            TryLoadBackup();
            tell(SaveNotice.Unreadable);
        }

        Flush();
    }

    public IEnumerable<KeyValuePair<string, object>> ReadAll() =>
        _values.Select(entry => KeyValuePair.Create(entry.Key, Narrow(entry.Value)));

    public bool TryWrite(IReadOnlyDictionary<string, object?> changes)
    {
        Remember(changes);
        if (_failedAt is not { } failedAt || clock.GetElapsedTime(failedAt).Duration() >= RetryInterval)
        {
            Flush();
        }

        return _failedAt is null;
    }

    public void Dispose()
    {
        Flush();
        disk.Dispose();
    }

    /// <summary>An integer too large for the game stays as it is, and so reads as a key of the wrong type.</summary>
    private static object Narrow(object stored) => stored switch
    {
        long number and >= int.MinValue and <= int.MaxValue => (int)number,
        double number => (float)number,
        _ => stored,
    };

    private bool TryLoad(string path)
    {
        var values = disk.Read(path);
        foreach (var (key, value) in values ?? [])
        {
            _values[key] = value;
        }

        return values is not null;
    }

    private bool TryLoadBackup()
    {
        var exists = false;
        return Attempt(() => exists = TryLoad(_backupPath), "read the backup") && exists;
    }

    private void Remember(IReadOnlyDictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            _unsaved[key] = value;
            if (value is null)
            {
                _values.Remove(key);
            }
            else
            {
                _values[key] = value;
            }
        }
    }

    private void Flush()
    {
        if (_isUnreadable || (_unsaved.Count == 0 && !_needsNewFile))
        {
            return;
        }

        var wasFailing = _failedAt is not null;
        var isSaved = Attempt(WriteUnsaved, "save");
        _failedAt = isSaved ? null : clock.GetTimestamp();
        if (isSaved == wasFailing)
        {
            tell(isSaved ? SaveNotice.SavingAgain : SaveNotice.NotSaving);
        }
    }

    private void WriteUnsaved()
    {
        folderLock.Take();
        try
        {
            if (!_needsNewFile)
            {
                disk.Update(_path, _unsaved);
            }
        }
        catch (DamagedSaveException error)
        {
            logger.Warning(error, "The save was damaged during play, and is written anew");
            _needsNewFile = true;
        }

        if (_needsNewFile)
        {
            disk.SetAside(_path);
            disk.Replace(_path, _values);
            _needsNewFile = false;
        }

        _unsaved.Clear();
    }

    private bool Attempt(Action operation, string purpose)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception error) when (error.IsDiskError())
        {
            logger.Warning("Could not {Purpose:l}: {Reason:l}", purpose, error.Message);
            return false;
        }
    }
}
