using Microsoft.Data.Sqlite;

namespace Platform.Storage;

/// <summary>
/// Key/value store of 32-bit ints and floats under case-sensitive keys. Every value lives in memory;
/// Save writes only the keys changed since the last save, in one SQLite transaction. A save with
/// nothing changed touches nothing. WAL mode with synchronous=NORMAL: a committed save survives the
/// process being killed at any moment; only a power cut can lose the last commit, never damage the file.
/// </summary>
public sealed class SavedStateStore : IDisposable
{
    public const string FileName = "saved-state.db";

    private readonly Dictionary<string, StoredValue> _values = new(StringComparer.Ordinal);
    private readonly HashSet<string> _changed = new(StringComparer.Ordinal);
    private readonly SqliteConnection? _connection;
    private readonly SqliteCommand? _upsert;
    private readonly SqliteParameter? _key, _isFloat, _int, _float;

    /// <summary>Rows written by the last save; 0 when nothing had changed.</summary>
    public int LastSaveWrites { get; private set; }

    public string? FilePath { get; }

    /// <summary>A store kept in memory only.</summary>
    public SavedStateStore() { }

    private SavedStateStore(string path, SqliteConnection connection, Dictionary<string, StoredValue> values)
    {
        _values = values;
        FilePath = path;
        _connection = connection;
        _upsert = connection.CreateCommand();
        _upsert.CommandText =
            "INSERT INTO state(key, is_float, int_value, float_value) VALUES ($key, $isFloat, $int, $float) " +
            "ON CONFLICT(key) DO UPDATE SET is_float = excluded.is_float, int_value = excluded.int_value, float_value = excluded.float_value";
        _key = _upsert.Parameters.Add("$key", SqliteType.Text);
        _isFloat = _upsert.Parameters.Add("$isFloat", SqliteType.Integer);
        _int = _upsert.Parameters.Add("$int", SqliteType.Integer);
        _float = _upsert.Parameters.Add("$float", SqliteType.Real);
        _upsert.Prepare();
    }

    private static Dictionary<string, StoredValue> ReadAll(SqliteConnection connection)
    {
        var values = new Dictionary<string, StoredValue>(StringComparer.Ordinal);
        using var exists = connection.CreateCommand();
        exists.CommandText = "SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = 'state'";
        if ((long)exists.ExecuteScalar()! == 0) return values;
        using var read = connection.CreateCommand();
        read.CommandText = "SELECT key, is_float, int_value, float_value FROM state";
        using var rows = read.ExecuteReader();
        while (rows.Read())
            values[rows.GetString(0)] = rows.GetInt64(1) != 0
                ? StoredValue.Of((float)rows.GetDouble(3))
                : StoredValue.Of(checked((int)rows.GetInt64(2)));
        return values;
    }

    /// <summary>
    /// Opens the store in the folder, creating it. A file that cannot be opened or read is moved aside
    /// (kept, never deleted), reported through the callback in one line, and a fresh store is used.
    /// </summary>
    public static SavedStateStore Open(string folder, Action<string>? report = null)
    {
        report ??= Console.Error.WriteLine;
        try { Directory.CreateDirectory(folder); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new IOException($"cannot create the saved-state folder '{folder}': {e.Message}");
        }
        var path = Path.Combine(folder, FileName);
        try { return OpenFile(path); }
        catch (Exception e) when (e is SqliteException or InvalidCastException or FormatException or OverflowException)
        {
            var kept = MoveAside(path);
            report($"Saved state '{path}' could not be read ({FirstLine(e.Message)}); kept as '{kept}', starting fresh");
            return OpenFile(path);
        }
    }

    private static SavedStateStore OpenFile(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            // Checked and read before anything is written, so a damaged file is kept as it was.
            Execute(connection, "PRAGMA quick_check");
            var values = ReadAll(connection);
            Execute(connection, "PRAGMA journal_mode=WAL");
            Execute(connection, "PRAGMA synchronous=NORMAL");
            Execute(connection,
                "CREATE TABLE IF NOT EXISTS state (key TEXT PRIMARY KEY NOT NULL, is_float INTEGER NOT NULL, " +
                "int_value INTEGER NOT NULL, float_value REAL NOT NULL)");
            return new SavedStateStore(path, connection, values);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        while (reader.Read())
            if (sql.Contains("quick_check") && reader.GetString(0) != "ok")
                throw new SqliteException($"integrity check failed: {reader.GetString(0)}", 11);
    }

    private static string MoveAside(string path)
    {
        SqliteConnection.ClearAllPools();
        var kept = $"{path}.damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}";
        File.Move(path, kept);
        foreach (var suffix in new[] { "-wal", "-shm" })
            if (File.Exists(path + suffix)) File.Move(path + suffix, kept + suffix);
        return kept;
    }

    private static string FirstLine(string s) => s.Split('\n')[0].Trim();

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int absent = 0) => _values.TryGetValue(key, out var v) ? v.AsInt : absent;

    public float GetFloat(string key, float absent = 0f) => _values.TryGetValue(key, out var v) ? v.AsFloat : absent;

    public void SetInt(string key, int value) => Set(key, StoredValue.Of(value));

    public void SetFloat(string key, float value) => Set(key, StoredValue.Of(value));

    private void Set(string key, StoredValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_values.TryGetValue(key, out var old) && old == value) return;
        _values[key] = value;
        _changed.Add(key);
    }

    /// <summary>Makes every value set so far persistent.</summary>
    public void Save()
    {
        LastSaveWrites = 0;
        if (_changed.Count == 0 || _connection is null)
        {
            _changed.Clear();
            return;
        }
        using var transaction = _connection.BeginTransaction();
        _upsert!.Transaction = transaction;
        foreach (var key in _changed)
        {
            var v = _values[key];
            _key!.Value = key;
            _isFloat!.Value = v.IsFloat ? 1 : 0;
            _int!.Value = v.Int;
            _float!.Value = (double)v.Float;
            _upsert.ExecuteNonQuery();
        }
        transaction.Commit();
        LastSaveWrites = _changed.Count;
        _changed.Clear();
    }

    public void Dispose()
    {
        _upsert?.Dispose();
        _connection?.Dispose();
    }
}
