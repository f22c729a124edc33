using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Platform.Storage;

/// <summary>
/// The SQLite file behind a store: one table of (key, type, value), opened once and kept open for
/// the process. Keys only ever reach SQLite as bound parameters.
/// </summary>
internal sealed class StateDatabase : IDisposable
{
    // SQLite result codes that mean the file is not a store we can read. SQLITE_ERROR comes from
    // preparing our own statements against a table of another shape.
    private const int SqliteError = 1;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    // A float is stored as its raw bits: SQLite turns a NaN REAL into NULL, and bits round-trip exactly.
    private const string CreateTableSql = """
        CREATE TABLE IF NOT EXISTS saved_values (
            key TEXT PRIMARY KEY NOT NULL,
            type INTEGER NOT NULL,
            value INTEGER NOT NULL
        ) WITHOUT ROWID, STRICT;
        """;

    private const string UpsertSql = """
        INSERT INTO saved_values (key, type, value) VALUES ($key, $type, $value)
        ON CONFLICT (key) DO UPDATE SET type = excluded.type, value = excluded.value;
        """;

    // The last column tells whether the row holds a value this store could have written.
    private const string LoadSql = """
        SELECT key, type, value,
               typeof(key) = 'text' AND typeof(type) = 'integer' AND typeof(value) = 'integer'
               AND type IN (0, 1) AND value BETWEEN -2147483648 AND 2147483647
        FROM saved_values;
        """;

    // Boxed once so binding the type of a row does not allocate.
    private static readonly object[] BoxedKinds = [(long)SavedValueKind.Int, (long)SavedValueKind.Float];

    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert;
    private readonly SqliteParameter keyParameter;
    private readonly SqliteParameter typeParameter;
    private readonly SqliteParameter valueParameter;

    private StateDatabase(SqliteConnection connection)
    {
        this.connection = connection;
        upsert = connection.CreateCommand();
        upsert.CommandText = UpsertSql;
        keyParameter = upsert.Parameters.Add("$key", SqliteType.Text);
        typeParameter = upsert.Parameters.Add("$type", SqliteType.Integer);
        valueParameter = upsert.Parameters.Add("$value", SqliteType.Integer);
        upsert.Prepare();
    }

    /// <summary>
    /// Opens or creates the database at <paramref name="path"/> and loads every row into
    /// <paramref name="values"/>. Throws <see cref="UnreadableStoreException"/> when the file is not
    /// a database, is corrupt or holds a table of another shape.
    /// </summary>
    public static StateDatabase Open(string path, Dictionary<string, SavedValue> values)
    {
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
            CheckIntegrity(connection);
            Execute(connection, CreateTableSql);
            var database = new StateDatabase(connection);
            database.LoadInto(values);
            CheckpointOnClose(connection, true);
            // A commit in WAL mode is in the WAL file once it returns. With synchronous=NORMAL the
            // WAL is not fsynced per commit, so a killed process keeps every committed save (the OS
            // still holds the written pages) and only a power loss may drop the latest commits; the
            // file stays consistent either way. FULL would fsync on every per-frame save.
            Execute(connection, "PRAGMA journal_mode=WAL;");
            Execute(connection, "PRAGMA synchronous=NORMAL;");
            return database;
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

    /// <summary>Writes the given rows in one transaction; on failure nothing is written.</summary>
    public void Write(ReadOnlySpan<KeyValuePair<string, SavedValue>> changes)
    {
        using var transaction = connection.BeginTransaction();
        upsert.Transaction = transaction;
        foreach (var (key, value) in changes)
        {
            keyParameter.Value = key;
            typeParameter.Value = BoxedKinds[(int)value.Kind];
            valueParameter.Value = value.Bits;
            upsert.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    public void Dispose()
    {
        upsert.Dispose();
        connection.Dispose();
    }

    private void LoadInto(Dictionary<string, SavedValue> values)
    {
        using var load = connection.CreateCommand();
        load.CommandText = LoadSql;
        using var reader = load.ExecuteReader();
        while (reader.Read())
        {
            if (!reader.GetBoolean(3))
                throw new UnreadableStoreException("a row holds no int or float value");
            values[reader.GetString(0)] = new SavedValue((SavedValueKind)reader.GetInt64(1), reader.GetInt32(2));
        }
    }

    private static void CheckIntegrity(SqliteConnection connection)
    {
        using var check = connection.CreateCommand();
        check.CommandText = "PRAGMA quick_check;";
        using var reader = check.ExecuteReader();
        while (reader.Read())
        {
            var result = reader.GetString(0);
            if (result != "ok")
                throw new UnreadableStoreException($"integrity check failed: {result}");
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
}
