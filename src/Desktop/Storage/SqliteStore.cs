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
    private bool failing;

    public SqliteStore(string path)
    {
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            var found = TryOpen();
            if (found is Opened.Sound) return;
            Dictionary<string, object?> carried = [];
            if (found is Opened.Unwritable)
            {
                carried = atStart.ToDictionary(
                    pair => pair.Key, pair => pair.Value is Func<string?> fetch ? fetch() : pair.Value);
                Close();
                FormerCopy = MoveAside(path, "old");
            }
            else DamagedCopy = MoveAside(path, "damaged");
            if (TryOpen() is not Opened.Sound || !Commit(carried)) throw new IOException("A fresh store cannot be made.");
            foreach (var (key, value) in carried) atStart[key] = value!;
        }
        catch (Exception problem) when (problem is SqliteException or IOException or UnauthorizedAccessException)
        {
            connection.Dispose();
            throw new StartupException($"{path} cannot be opened for writing. {problem.Message}");
        }
    }

    public string? DamagedCopy { get; }

    public string? FormerCopy { get; }

    public IEnumerable<KeyValuePair<string, object>> Load() => atStart;

    // This goes past the provider's commands, which would retry a locked file for a whole second in the middle of a frame.
    public bool Commit(IReadOnlyDictionary<string, object?> changes)
    {
        bool written = Run("BEGIN IMMEDIATE") && WriteAll(changes) && Run("COMMIT");
        if (!written)
        {
            // Only the first of a run of failures is told, since the studio goes on trying.
            if (!failing) Log.Write($"The store took no changes: {raw.sqlite3_errmsg(connection.Handle).utf8_to_string()}");
            Run("ROLLBACK");
        }
        failing = !written;
        return written;
    }

    public void Dispose() => connection.Dispose();

    private enum Opened { Sound, Unwritable, Damaged }

    /// <summary>
    /// What the file turned out to be. One that reads but takes no writes, such as a table of another shape that some tool
    /// made, keeps what it read in <see cref="atStart"/>.
    /// </summary>
    private Opened TryOpen()
    {
        try
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandTimeout = 2;
            command.CommandText = """
                BEGIN IMMEDIATE;
                CREATE TABLE IF NOT EXISTS settings(key TEXT PRIMARY KEY, value);
                """;
            command.ExecuteNonQuery();
            var found = Opened.Damaged;
            try
            {
                command.CommandText = $"""
                    SELECT key, CASE WHEN octet_length(value) <= {LongText} THEN value END FROM settings
                    WHERE typeof(key) = 'text' AND typeof(value) IN ('integer', 'real', 'text');
                    """;
                ReadAll(command);
                command.CommandText = "PRAGMA quick_check(1)";
                if (command.ExecuteScalar() is "ok") found = TakesWrites() ? Opened.Sound : Opened.Unwritable;
            }
            finally
            {
                // Only a sound store is changed at all: in a file of another kind even the new table is undone.
                if (!Run(found is Opened.Sound ? "COMMIT" : "ROLLBACK")) found = Opened.Damaged;
            }
            if (found is Opened.Sound)
            {
                command.CommandText = "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL;";
                command.ExecuteNonQuery();
            }
            if (found is not Opened.Damaged) return found;
        }
        catch (SqliteException problem)
            when (problem.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB or raw.SQLITE_ERROR)
        {
            Log.Write(problem.Message);
        }
        Close();
        return Opened.Damaged;
    }

    /// <summary>
    /// Whether each kind of value is written, overwritten and read back as it was, by writes that are then undone. A view, a
    /// key without a unique index, a key that is not text or a value column of one type all fail here.
    /// </summary>
    private bool TakesWrites()
    {
        if (!Run("SAVEPOINT trial")) return false;
        try
        {
            return WritesBack(new() { ["1"] = 1, ["2"] = 0.5f, ["3"] = "4" });
        }
        finally
        {
            Run("ROLLBACK TO trial");
            Run("RELEASE trial");
        }
    }

    private bool WritesBack(Dictionary<string, object?> trial)
    {
        if (!WriteAll(trial) || !WriteAll(trial)) return false;
        if (Prepare("SELECT value FROM settings WHERE key = ? AND typeof(key) = 'text'") is not { } read) return false;
        using (read)
        {
            return trial.All(pair =>
            {
                raw.sqlite3_reset(read);
                raw.sqlite3_bind_text(read, 1, pair.Key);
                if (raw.sqlite3_step(read) != raw.SQLITE_ROW) return false;
                int type = raw.sqlite3_column_type(read, 0);
                return pair.Value switch
                {
                    int whole => type == raw.SQLITE_INTEGER && raw.sqlite3_column_int(read, 0) == whole,
                    float real => type == raw.SQLITE_FLOAT && raw.sqlite3_column_double(read, 0) == real,
                    _ => type == raw.SQLITE_TEXT && raw.sqlite3_column_text(read, 0).utf8_to_string() == (string)pair.Value!,
                };
            });
        }
    }

    private void Close()
    {
        atStart.Clear();
        connection.Close();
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
        if (query is null) return null;
        raw.sqlite3_bind_text(query, 1, key);
        return raw.sqlite3_step(query) == raw.SQLITE_ROW ? raw.sqlite3_column_text(query, 0).utf8_to_string() : null;
    }

    private bool WriteAll(IReadOnlyDictionary<string, object?> changes)
    {
        using var write = Prepare(
            "INSERT INTO settings(key, value) VALUES(?, ?) ON CONFLICT(key) DO UPDATE SET value = excluded.value");
        using var delete = Prepare("DELETE FROM settings WHERE key = ?");
        if (write is null || delete is null) return false;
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

    /// <summary>The statement, or null if the table cannot take it.</summary>
    private sqlite3_stmt? Prepare(string sql)
    {
        if (raw.sqlite3_prepare_v2(connection.Handle, sql, out var statement) == raw.SQLITE_OK) return statement;
        statement?.Dispose();
        Log.Write(raw.sqlite3_errmsg(connection.Handle).utf8_to_string());
        return null;
    }

    private bool Run(string sql) => raw.sqlite3_exec(connection.Handle, sql) == raw.SQLITE_OK;

    /// <summary>Renames the store, and the log that belongs to it, to a name that nothing has yet.</summary>
    private static string MoveAside(string path, string word)
    {
        string aside = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => Path.ChangeExtension(path, $"{word}-{number}.db")).First(name => !Path.Exists(name));
        foreach (string suffix in (string[])["-wal", "-shm", "-journal", ""])
        {
            if (File.Exists(path + suffix)) File.Move(path + suffix, aside + suffix);
        }
        return aside;
    }
}
