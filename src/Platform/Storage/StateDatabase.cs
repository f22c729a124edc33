using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Platform.Storage;

/// <summary>
/// The SQLite file behind a store: one table of (key, type, value), opened once and kept open for
/// the process. Keys only ever reach SQLite as bound parameters.
/// </summary>
internal sealed partial class StateDatabase : IDisposable
{
    // SQLite result codes that mean the file is not a store we can read. SQLITE_ERROR comes from
    // preparing our own statements against a table of another shape.
    private const int SqliteError = 1;
    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;
    private const int SqliteIoError = 10;
    private const int SqliteCorrupt = 11;
    private const int SqliteFull = 13;
    private const int SqliteNotADatabase = 26;

    private const string TableName = "saved_values";

    /// <summary>Why a write failed when another program holds the store's write lock.</summary>
    public const string Locked = "another program is writing to it";

    // A float is stored as its raw bits: SQLite turns a NaN REAL into NULL, and bits round-trip exactly.
    private const string CreateTableSql = """
        CREATE TABLE saved_values (
            key TEXT PRIMARY KEY NOT NULL,
            type INTEGER NOT NULL,
            value INTEGER NOT NULL
        ) WITHOUT ROWID, STRICT
        """;

    private const string UpsertSql = """
        INSERT INTO saved_values (key, type, value) VALUES (?1, ?2, ?3)
        ON CONFLICT (key) DO UPDATE SET type = excluded.type, value = excluded.value;
        """;

    // Whether a row holds a value this store could have written: a text key, an int, or the bits of a
    // finite float (a NaN or an infinity has all eight exponent bits set). The types are checked as well
    // because a table made without STRICT holds whatever a tool put in it.
    private const string ReadableRow = """
        typeof(key) = 'text' AND typeof(type) = 'integer' AND type IN (0, 1)
        AND typeof(value) = 'integer' AND value BETWEEN -2147483648 AND 2147483647
        AND (type = 0 OR (value & 2139095040) != 2139095040)
        """;

    private const string LoadSql = $"SELECT key, type, value, {ReadableRow} FROM saved_values;";

    // Rows that cannot be read move, as they are, to a table of their own: kept, but out of the way.
    private const string SetAsideTableSql = "CREATE TABLE IF NOT EXISTS unreadable_values (key, type, value, set_aside_at TEXT NOT NULL);";

    private const string SetAsideSql = $"""
        {SetAsideTableSql}
        INSERT INTO unreadable_values SELECT key, type, value, datetime('now') FROM saved_values WHERE NOT ({ReadableRow});
        DELETE FROM saved_values WHERE NOT ({ReadableRow});
        """;

    private const string SetAsideKeySql = $"""
        {SetAsideTableSql}
        INSERT INTO unreadable_values SELECT key, type, value, datetime('now') FROM saved_values WHERE key = $key;
        DELETE FROM saved_values WHERE key = $key;
        """;

    private readonly SqliteConnection _connection;
    private readonly sqlite3 _handle;
    private readonly sqlite3_stmt _upsert;

    private StateDatabase(SqliteConnection connection)
    {
        _connection = connection;
        _handle = connection.Handle!;
        // The writes go through SQLite directly, without the library's wait-and-retry on a held
        // lock: with no busy timeout a save that finds the store locked fails at once and is tried
        // again later, so it never holds up a frame.
        raw.sqlite3_busy_timeout(_handle, 0);
        SqliteException.ThrowExceptionForRC(raw.sqlite3_prepare_v2(_handle, UpsertSql, out _upsert), _handle);
    }

    /// <summary>
    /// Opens or creates the database at <paramref name="path"/> and loads every readable row into
    /// <paramref name="values"/>; rows that hold no int or float are set aside and their keys added
    /// to <paramref name="unreadableKeys"/>. Throws <see cref="UnreadableStoreException"/> when the
    /// file is not a database, is damaged, or lacks the table of a store or holds it in another shape.
    /// </summary>
    /// <returns>
    /// The database; why the unreadable rows could not be set aside (null when they were); and why this
    /// version may not write to it (null when it may), in which case nothing was written and the
    /// database is already closed.
    /// </returns>
    public static (StateDatabase? database, string? setAsideFailure, string? readOnly) Open(
        string path, Dictionary<string, SavedValue> values, List<string> unreadableKeys)
    {
        // Only a file that does not exist yet (or is empty, with no log) is a first run. Anything
        // else without our table is a damaged store, for instance one whose log came from another database.
        var firstRun = IsEmptyOrMissing(path) && IsEmptyOrMissing(path + "-wal");
        // No pooling: disposing must really close the file, so a damaged one can be moved aside.
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString());
        try
        {
            connection.Open();
            // Everything is checked before the first write, so a file found unreadable is moved
            // aside exactly as it was. Creating the table writes only to a file that has none.
            // Until then closing must not checkpoint: SQLite would fold a WAL it found into the
            // file, or delete it, before it could be moved aside.
            CheckpointOnClose(connection, false);
            if (!firstRun)
                CheckWholePages(connection, path);
            CheckIntegrity(connection);
            var readOnly = CheckOrCreateTable(connection, firstRun);
            LoadInto(connection, values, unreadableKeys);
            if (readOnly is not null)
            {
                connection.Dispose();
                return (null, null, readOnly);
            }
            CheckpointOnClose(connection, true);
            // A commit in WAL mode is in the WAL file once it returns. With synchronous=NORMAL the
            // WAL is not fsynced per commit, so a killed process keeps every committed save (the OS
            // still holds the written pages) and only a power loss may drop the latest commits; the
            // file stays consistent either way. FULL would fsync on every per-frame save.
            Execute(connection, "PRAGMA journal_mode=WAL;");
            Execute(connection, "PRAGMA synchronous=NORMAL;");
            var setAsideFailure = unreadableKeys.Count > 0 ? TrySetAside(connection) : null;
            return (new StateDatabase(connection), setAsideFailure, null);
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SqliteError or SqliteCorrupt or SqliteNotADatabase)
        {
            connection.Dispose();
            throw new UnreadableStoreException(e.Message, e);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Writes the given rows in one transaction, or nothing. Never waits for a lock another
    /// program holds.
    /// </summary>
    /// <returns>Null when committed, else why not, in one line.</returns>
    public string? TryWrite(ReadOnlySpan<KeyValuePair<string, SavedValue>> changes)
    {
        var result = raw.sqlite3_exec(_handle, "BEGIN IMMEDIATE;");
        if (result != raw.SQLITE_OK)
            return Explain(result);
        foreach (var (key, value) in changes)
        {
            raw.sqlite3_bind_text(_upsert, 1, key);
            raw.sqlite3_bind_int64(_upsert, 2, (long)value.Kind);
            raw.sqlite3_bind_int64(_upsert, 3, value.Bits);
            result = raw.sqlite3_step(_upsert);
            raw.sqlite3_reset(_upsert);
            if (result != raw.SQLITE_DONE)
                return RollBack(Explain(result));
        }
        result = raw.sqlite3_exec(_handle, "COMMIT;");
        return result == raw.SQLITE_OK ? null : RollBack(Explain(result));
    }

    public void Dispose()
    {
        _upsert.Dispose();
        _connection.Dispose();
    }

    private string RollBack(string failure)
    {
        if (raw.sqlite3_get_autocommit(_handle) == 0)
            raw.sqlite3_exec(_handle, "ROLLBACK;");
        return failure;
    }

    private string Explain(int result) => (result & 0xFF) switch
    {
        SqliteBusy or SqliteLocked => Locked,
        SqliteFull => "the disk is full",
        SqliteIoError => ExplainRefusedWrite(result),
        _ => raw.sqlite3_errmsg(_handle).utf8_to_string(),
    };

    // A write the file system refused: why, from the error number SQLite got from the system.
    private string ExplainRefusedWrite(int result)
    {
        var errno = SystemErrno(_handle.DangerousGetHandle());
        return errno switch
        {
            1 or 13 or 30 => $"the file is read-only or immutable (errno {errno})", // EPERM, EACCES, EROFS
            28 or 122 => $"the disk is full (errno {errno})", // ENOSPC, EDQUOT
            _ => $"the file system refused the write (SQLite I/O error {result}, errno {errno})",
        };
    }

    [LibraryImport("e_sqlite3", EntryPoint = "sqlite3_system_errno")]
    private static partial int SystemErrno(nint database);

    private static bool IsEmptyOrMissing(string path)
    {
        var file = new FileInfo(path);
        return !file.Exists || file.Length == 0;
    }

    // A file cut short by a part of a page still passes SQLite's checks, with the cut bytes read as
    // zeros: a key or a value would come back changed.
    private static void CheckWholePages(SqliteConnection connection, string path)
    {
        var pageSize = (long)ExecuteScalar(connection, "PRAGMA page_size;")!;
        var length = new FileInfo(path).Length;
        if (length % pageSize != 0)
            throw new UnreadableStoreException($"the file is {length} bytes long, not a whole number of {pageSize}-byte pages");
    }

    private static void CheckIntegrity(SqliteConnection connection)
    {
        using var check = connection.CreateCommand();
        check.CommandText = "PRAGMA integrity_check;";
        using var reader = check.ExecuteReader();
        while (reader.Read())
        {
            var result = reader.GetString(0);
            if (result != "ok")
                throw new UnreadableStoreException($"integrity check failed: {result}");
        }
    }

    // The table is judged by its columns, not by the text that made it: key (text, the whole primary
    // key), type and value (integers). Spacing, STRICT and WITHOUT ROWID do not matter, nor do columns
    // another version added, as long as a row that fills only our three may be written; when one may
    // not, the reason is returned and the store is only read.
    private static string? CheckOrCreateTable(SqliteConnection connection, bool firstRun)
    {
        var columns = Columns(connection);
        if (columns.Count == 0 && firstRun)
        {
            Execute(connection, CreateTableSql);
            return null;
        }
        if (columns.Count == 0)
            throw new UnreadableStoreException($"the file holds no {TableName} table");
        if (!columns.TryGetValue("key", out var key) || !HasTextAffinity(key.Type) || key.PrimaryKeyPart != 1
            || columns.Values.Count(c => c.PrimaryKeyPart > 0) != 1)
            throw new UnreadableStoreException($"the {TableName} table has no text key column that is its whole primary key");
        foreach (var name in (string[])["type", "value"])
        {
            if (!columns.TryGetValue(name, out var column) || !HasIntegerAffinity(column.Type))
                throw new UnreadableStoreException($"the {TableName} table has no integer {name} column");
        }
        var unfillable = columns.Where(c => c.Key.ToLowerInvariant() is not ("key" or "type" or "value") && c.Value.NotNull && !c.Value.HasDefault)
            .Select(c => Printable.Of(c.Key)).ToList();
        return unfillable.Count == 0 ? null : $"its {TableName} table has columns this version cannot fill ({string.Join(", ", unfillable)})";
    }

    private readonly record struct Column(string Type, bool NotNull, bool HasDefault, long PrimaryKeyPart);

    private static Dictionary<string, Column> Columns(SqliteConnection connection)
    {
        var columns = new Dictionary<string, Column>(StringComparer.OrdinalIgnoreCase);
        using var info = connection.CreateCommand();
        info.CommandText = $"PRAGMA table_info({TableName});";
        using var reader = info.ExecuteReader();
        while (reader.Read())
            columns[reader.GetString(1)] = new Column(reader.GetString(2), reader.GetInt64(3) != 0, !reader.IsDBNull(4), reader.GetInt64(5));
        return columns;
    }

    // SQLite's affinity rules: a declared type holding INT is an integer one; else one holding CHAR, CLOB or TEXT is text.
    private static bool HasIntegerAffinity(string type) => type.Contains("INT", StringComparison.OrdinalIgnoreCase);

    private static bool HasTextAffinity(string type) =>
        !HasIntegerAffinity(type) && (type.Contains("CHAR", StringComparison.OrdinalIgnoreCase)
            || type.Contains("CLOB", StringComparison.OrdinalIgnoreCase) || type.Contains("TEXT", StringComparison.OrdinalIgnoreCase));

    private static void LoadInto(SqliteConnection connection, Dictionary<string, SavedValue> values, List<string> unreadableKeys)
    {
        using var load = connection.CreateCommand();
        load.CommandText = LoadSql;
        using var reader = load.ExecuteReader();
        while (reader.Read())
        {
            if (reader.GetBoolean(3))
                values[reader.GetString(0)] = new SavedValue((SavedValueKind)reader.GetInt64(1), reader.GetInt32(2));
            else
                unreadableKeys.Add(reader.IsDBNull(0) ? "" : Convert.ToString(reader.GetValue(0), CultureInfo.InvariantCulture) ?? "");
        }
    }

    /// <summary>Moves the key's row to the table of unreadable rows, in one transaction.</summary>
    /// <returns>Null when it moved, else why not.</returns>
    public string? TrySetAside(string key) => TrySetAside(_connection, SetAsideKeySql, key);

    private static string? TrySetAside(SqliteConnection connection, string sql = SetAsideSql, string? key = null)
    {
        try
        {
            using var transaction = connection.BeginTransaction();
            using var command = connection.CreateCommand();
            command.Transaction = transaction;
            command.CommandText = sql;
            if (key is not null) command.Parameters.AddWithValue("$key", key);
            command.ExecuteNonQuery();
            transaction.Commit();
            return null;
        }
        catch (SqliteException e)
        {
            return e.Message;
        }
    }

    private static void CheckpointOnClose(SqliteConnection connection, bool checkpoint)
    {
        var result = raw.sqlite3_db_config(connection.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, checkpoint ? 0 : 1, out _);
        SqliteException.ThrowExceptionForRC(result, connection.Handle);
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static object? ExecuteScalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
