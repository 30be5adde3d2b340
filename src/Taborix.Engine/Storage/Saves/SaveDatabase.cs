/*
 * Wraps one SQLite connection for SqliteSaveDisk, which opens it to read, to write or to create a
 * draft, and turns its SqliteExceptions into damage or disk errors by way of IsDamage. Reading
 * checks the whole file before it takes any row. Writing goes through two commands that are built
 * on first use and live as long as the connection, so a database kept open between frames reuses
 * them.
 */
using Microsoft.Data.Sqlite;

namespace Taborix.Engine.Storage;

/// <summary>An open SQLite file with the one table of preferences.</summary>
internal sealed class SaveDatabase : IDisposable
{
    private const int GenericErrorCode = 1;
    private const int CorruptErrorCode = 11;
    private const int NotADatabaseErrorCode = 26;
    /// <summary>
    /// A locked file holds up the caller for about this long; the busy error then counts as a disk
    /// error, not damage, and SaveFile tries again later.
    /// </summary>
    private const int BusyTimeoutSeconds = 1;

    private readonly SqliteConnection _connection;
    private SqliteCommand? _write;
    private SqliteCommand? _delete;

    private SaveDatabase(string source, SqliteOpenMode mode)
    {
        // Without pooling, Dispose really closes the file, which has to happen before
        // SqliteSaveDisk moves or deletes it.
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = source,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = BusyTimeoutSeconds,
        };
        _connection = new SqliteConnection(settings.ToString());
        _connection.Open();
    }

    /// <summary>Whether an error blames what the file holds (a missing table included) and not the disk.</summary>
    public static bool IsDamage(SqliteException error) =>
        error.SqliteErrorCode is GenericErrorCode or CorruptErrorCode or NotADatabaseErrorCode;

    /// <summary>Opens a file for reading. Without its write-ahead log this works even on a full disk.</summary>
    public static SaveDatabase OpenToRead(string path, bool withWriteAheadLog)
    {
        // The percent sign goes first, or it would escape the other escapes again: "a#1%" becomes
        // "a%231%25".
        var escaped = path.Replace("%", "%25").Replace("?", "%3f").Replace("#", "%23");
        // An immutable file is read without locks and without its log, so a log that holds commits
        // must be asked for, or they would be missed.
        return new SaveDatabase(withWriteAheadLog ? path : $"file:{escaped}?immutable=1", SqliteOpenMode.ReadOnly);
    }

    public static SaveDatabase OpenToWrite(string path) => new(path, SqliteOpenMode.ReadWrite);

    public static void Create(string path, IReadOnlyDictionary<string, object> values)
    {
        using var database = new SaveDatabase(path, SqliteOpenMode.ReadWriteCreate);
        // The value column has no declared type, so an integer, a real or a text is stored as
        // given.
        database.Run("PRAGMA journal_mode=MEMORY; CREATE TABLE preferences(key TEXT PRIMARY KEY, value)");
        database.Write(values.Select(entry => new KeyValuePair<string, object?>(entry.Key, entry.Value)));
    }

    /// <summary>Makes commits cheap enough for every frame; they stay whole when the power fails.</summary>
    public void UseWriteAheadLog() => Run("PRAGMA journal_mode=WAL; PRAGMA synchronous=NORMAL");

    public Dictionary<string, object> CheckAndRead()
    {
        if (Run("PRAGMA integrity_check(1)") is string verdict and not "ok")
        {
            throw new DamagedSaveException(verdict);
        }

        using var command = Command(
            "SELECT key, value FROM preferences " +
            "WHERE typeof(key) = 'text' AND typeof(value) IN ('integer', 'real', 'text')");
        using var rows = command.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
        {
            // Integers arrive as long and reals as double; SaveFile narrows them for the game.
            values[rows.GetString(0)] = rows.GetValue(1);
        }

        return values;
    }

    /// <summary>Writes all changes in one transaction.</summary>
    public void Write(IEnumerable<KeyValuePair<string, object?>> changes)
    {
        _write ??= Command("INSERT OR REPLACE INTO preferences(key, value) VALUES($key, $value)", "$key", "$value");
        _delete ??= Command("DELETE FROM preferences WHERE key = $key", "$key");
        // Leaving before Commit, as when a command throws, rolls back the whole batch.
        using var transaction = _connection.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            // SQLite cannot hold "not a number"; refusing it would hold up every later save.
            var command = value is null or double.NaN or float.NaN ? _delete : _write;
            command.Transaction = transaction;
            command.Parameters[0].Value = key;
            // Set even when _delete runs; a null left here is overwritten before _write next
            // executes.
            _write.Parameters[1].Value = value;
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    public void Dispose()
    {
        _write?.Dispose();
        _delete?.Dispose();
        _connection.Dispose();
    }

    private object? Run(string sql)
    {
        using var command = Command(sql);
        return command.ExecuteScalar();
    }

    private SqliteCommand Command(string sql, params ReadOnlySpan<string> parameters)
    {
        var command = new SqliteCommand(sql, _connection);
        foreach (var name in parameters)
        {
            // Write fills parameters by position, so the key has to be named first.
            command.Parameters.Add(new SqliteParameter(name, null));
        }

        return command;
    }
}
