using Serilog;
using Serilog.Core;

namespace Taborix.Engine.Storage;

/// <summary>The folder with the player's save, log and journals; it must outlive the stage.</summary>
public sealed class PlayerFiles : IDisposable
{
    /// <summary>The name of the log in the folder.</summary>
    public const string LogName = "taborix.log";

    private const long JournalCapBytes = 1024 * 1024;
    private const long LogCapBytes = 2 * 1024 * 1024;

    private readonly FolderLock _lock;
    private readonly Logger _logger;
    private readonly SaveFile _save;
    private readonly Queue<SaveNotice> _unheard = [];
    private Action<SaveNotice>? _notice;

    private PlayerFiles(string folder, FolderLock folderLock, TimeProvider clock, ISaveDisk disk)
    {
        _lock = folderLock;
        var log = Path.Combine(folder, LogName);
        (_logger, var isLogOpen) = OpenLog(log);
        LogPath = isLogOpen ? log : null;
        Analytics = new Journal(Path.Combine(folder, "analytics.jsonl"), JournalCapBytes);
        Notifications = new Journal(Path.Combine(folder, "notifications.jsonl"), JournalCapBytes);
        _save = new SaveFile(folder, folderLock, disk, clock, _logger, Tell);
        try
        {
            _save.Open();
        }
        catch
        {
            // A save that fails on something other than the disk, such as a missing library, ends the game; the next
            // copy may still have the folder.
            _logger.Dispose();
            throw;
        }
    }

    /// <summary>What the player has to be told. The first listener also hears what came up before.</summary>
    public event Action<SaveNotice> Notice
    {
        add
        {
            _notice += value;
            while (_unheard.TryDequeue(out var notice))
            {
                value(notice);
            }
        }
        remove => _notice -= value;
    }

    /// <summary>The game's folder under the user's local application data.</summary>
    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Taborix");

    public IPreferenceFile Save => _save;

    public ILogger Logger => _logger;

    /// <summary>Where the log is written, or null if the game runs without one.</summary>
    public string? LogPath { get; }

    public Journal Analytics { get; }

    public Journal Notifications { get; }

    /// <summary>Opens a folder, creating it if need be. A bad disk or save only raises a notice.</summary>
    /// <exception cref="SaveInUseException">Another copy of the game is playing on this save.</exception>
    public static PlayerFiles Open(string folder, TimeProvider? clock = null, ISaveDisk? disk = null)
    {
        folder = Path.GetFullPath(folder);
        var folderLock = new FolderLock(folder);
        try
        {
            folderLock.Take();
        }
        catch (Exception error) when (error.IsDiskError() && error is not SaveInUseException)
        {
            // The save asks for the lock again before each write, and tells the player if it cannot have it.
        }

        try
        {
            return new PlayerFiles(folder, folderLock, clock ?? TimeProvider.System, disk ?? new SqliteSaveDisk());
        }
        catch
        {
            folderLock.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        // The last attempt to save comes after the screen that would show its notice has gone.
        _notice = null;
        try
        {
            _save.Dispose();
        }
        finally
        {
            // Whatever the save failed on, the next copy of the game may have the folder.
            _logger.Dispose();
            _lock.Dispose();
        }
    }

    /// <returns>The logger, and whether it writes to the file: if not, the game runs without a log.</returns>
    private static (Logger Logger, bool IsOpen) OpenLog(string path)
    {
        var configuration = new LoggerConfiguration();
        var opening = new LogOpening();
        try
        {
            // The sink falls silent at its cap, so every run starts with at least half of it free.
            CappedFile.StartOverIfLongerThan(path, LogCapBytes / 2);
            configuration.WriteTo.File(path, fileSizeLimitBytes: LogCapBytes, hooks: opening);
        }
        catch (Exception error) when (error.IsDiskError())
        {
            // The game runs without a log.
        }

        return (configuration.CreateLogger(), opening.IsOpen);
    }

    private void Tell(SaveNotice notice)
    {
        if (_notice is null)
        {
            _unheard.Enqueue(notice);
        }
        else
        {
            _notice(notice);
        }
    }
}
