using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Zivuveri.Desktop;

/// <summary>
/// The settings in one SQLite table. Each commit is one transaction in a write-ahead log, so it is there whole or not at all.
/// </summary>
public sealed class SqliteStore : ISettingsStore, IDisposable
{
    /// <summary>Texts of more bytes than this, which are mostly pictures, stay on disk until they are asked for.</summary>
    private const int LongText = 2000;

    private readonly SqliteConnection connection;
    private readonly Dictionary<string, object> atStart = [];

    public SqliteStore(string path)
    {
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            if (TryOpen()) return;
            DamagedCopy = MoveAside(path);
            if (!TryOpen()) throw new IOException("A fresh store cannot be made.");
        }
        catch (Exception problem) when (problem is SqliteException or IOException or UnauthorizedAccessException)
        {
            connection.Dispose();
            throw new StartupException($"{path} cannot be opened for writing. {problem.Message}");
        }
    }

    public string? DamagedCopy { get; }

    public IEnumerable<KeyValuePair<string, object>> Load() => atStart;

    // This goes past the provider's commands, which would retry a locked file for a whole second in the middle of a frame.
    public bool Commit(IReadOnlyDictionary<string, object?> changes)
    {
        if (!Run("BEGIN IMMEDIATE")) return false;
        if (WriteAll(changes) && Run("COMMIT")) return true;
        Run("ROLLBACK");
        return false;
    }

    public void Dispose() => connection.Dispose();

    /// <summary>False if the file is not a sound store.</summary>
    private bool TryOpen()
    {
        try
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandTimeout = 2;
            command.CommandText = """
                PRAGMA journal_mode = WAL;
                PRAGMA synchronous = NORMAL;
                CREATE TABLE IF NOT EXISTS settings(key TEXT PRIMARY KEY, value);
                BEGIN IMMEDIATE;
                COMMIT;
                """;
            command.ExecuteNonQuery();
            command.CommandText = $"""
                SELECT key, CASE WHEN octet_length(value) <= {LongText} THEN value END FROM settings
                WHERE typeof(key) = 'text' AND typeof(value) IN ('integer', 'real', 'text');
                """;
            ReadAll(command);
            command.CommandText = "PRAGMA quick_check(1)";
            if (command.ExecuteScalar() is "ok") return true;
        }
        catch (SqliteException problem)
            when (problem.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB or raw.SQLITE_ERROR)
        {
            Log.Write(problem.Message);
        }
        atStart.Clear();
        connection.Close();
        return false;
    }

    private void ReadAll(SqliteCommand query)
    {
        using var rows = query.ExecuteReader();
        while (rows.Read())
        {
            string key = rows.GetString(0);
            atStart[key] = rows.GetValue(1) switch
            {
                long whole when whole == (int)whole => (int)whole,
                double real => (float)real,
                DBNull => () => Fetch(key),
                var other => other,
            };
        }
    }

    private string? Fetch(string key)
    {
        using var query = Prepare("SELECT value FROM settings WHERE key = ?");
        raw.sqlite3_bind_text(query, 1, key);
        return raw.sqlite3_step(query) == raw.SQLITE_ROW ? raw.sqlite3_column_text(query, 0).utf8_to_string() : null;
    }

    private bool WriteAll(IReadOnlyDictionary<string, object?> changes)
    {
        using var write = Prepare(
            "INSERT INTO settings(key, value) VALUES(?, ?) ON CONFLICT(key) DO UPDATE SET value = excluded.value");
        using var delete = Prepare("DELETE FROM settings WHERE key = ?");
        foreach (var (key, value) in changes)
        {
            var statement = value is null ? delete : write;
            int bound = raw.sqlite3_bind_text(statement, 1, key) | value switch
            {
                int whole => raw.sqlite3_bind_int(write, 2, whole),
                float real => raw.sqlite3_bind_double(write, 2, real),
                string text => raw.sqlite3_bind_text(write, 2, text),
                _ => raw.SQLITE_OK,
            };
            if (bound != raw.SQLITE_OK || raw.sqlite3_step(statement) != raw.SQLITE_DONE) return false;
            raw.sqlite3_reset(statement);
        }
        return true;
    }

    private sqlite3_stmt Prepare(string sql)
    {
        raw.sqlite3_prepare_v2(connection.Handle, sql, out var statement);
        return statement;
    }

    private bool Run(string sql) => raw.sqlite3_exec(connection.Handle, sql) == raw.SQLITE_OK;

    /// <summary>Renames the store, and the log that belongs to it, to a name that nothing has yet.</summary>
    private static string MoveAside(string path)
    {
        string aside = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => Path.ChangeExtension(path, $"damaged-{number}.db")).First(name => !Path.Exists(name));
        foreach (string suffix in (string[])["-wal", "-shm", "-journal", ""])
        {
            if (File.Exists(path + suffix)) File.Move(path + suffix, aside + suffix);
        }
        return aside;
    }
}
