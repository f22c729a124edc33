using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace Platform.Storage;

/// <summary>
/// Key/value store of 32-bit ints and floats under case-sensitive keys. Reads and sets work on
/// memory; <see cref="Save"/> writes the keys changed since the last save in one transaction.
/// Nothing is ever deleted: a row that cannot be read moves to a table of its own. Used from one
/// thread only, that of the world it belongs to.
/// </summary>
/// <remarks>
/// Absent keys read as 0 (or the given default). A key holds the type of its last set; reading it
/// as the other type converts like a cast (see <see cref="SavedValue"/>). Disposing drops values
/// set since the last save.
/// </remarks>
public sealed class SavedStateStore : IDisposable
{
    /// <summary>Name of the store file in its folder.</summary>
    public const string FileName = "saved-state.db";

    // A failure is told again at most this often while it lasts; a new reason is told at once.
    private const long RepeatReportMilliseconds = 60_000;

    // At exit a store another program is writing to is tried again for this long.
    private const long ExitPatienceMilliseconds = 2_000;

    // SQLite's Unix file layer takes paths of under 513 bytes and names its side files by adding up to
    // 8 bytes to the store's ("-journal"), so a longer store path fails with "unable to open database file".
    private const int MaxStorePathBytes = 512 - 8;

    private readonly Dictionary<string, SavedValue> _values;
    private readonly StateDatabase? _database;
    private readonly string _path;
    private readonly Action<string> _report;
    private readonly StateFolderLock? _lock;

    // Keys set since the last save with their latest value, and each key's place in that list.
    private readonly List<KeyValuePair<string, SavedValue>> _pending = [];
    private readonly Dictionary<string, int> _pendingIndex = new(StringComparer.Ordinal);

    // Why the last save failed (null after a good one), how often in a row, and when to try and tell again.
    private string? _failure;
    private int _failedTries;
    private long _nextTryAt;
    private long _nextReportAt;

    // Keys a non-finite float was refused for, so each is reported once.
    private readonly HashSet<string> _refusedFloats = new(StringComparer.Ordinal);

    private bool _disposed;

    private SavedStateStore(Dictionary<string, SavedValue> values, StateDatabase? database, string path, Action<string> report, StateFolderLock? folderLock = null)
    {
        _values = values;
        _database = database;
        _path = path;
        _report = report;
        _lock = folderLock;
    }

    /// <summary>Rows the last <see cref="Save"/> committed.</summary>
    internal int LastSaveWrites { get; private set; }

    /// <summary>How long after a failed save the next one tries again; saves before that keep their changes pending.</summary>
    internal TimeSpan RetryDelay { get; set; } = TimeSpan.FromSeconds(1);

    /// <summary>A store that lives in memory only; saving commits nothing to disk.</summary>
    public static SavedStateStore InMemory() =>
        new(new Dictionary<string, SavedValue>(StringComparer.Ordinal), null, "", _ => { });

    /// <summary>
    /// Opens the store file in <paramref name="folder"/>, creating the folder and the file as
    /// needed, and loads every value. The folder is locked for this process until the store is
    /// disposed, before the file is touched. Problems are reported in one line each through
    /// <paramref name="report"/> (standard error when null): a file that cannot be read is moved
    /// aside and the store starts empty; rows that cannot be read are set aside and the rest kept;
    /// a store this version cannot write safely is opened read-only.
    /// </summary>
    /// <exception cref="StoreInUseException">Another process has the folder's store open.</exception>
    /// <exception cref="IOException">The folder or the file cannot be used; the message is one line.</exception>
    public static SavedStateStore Open(string folder, Action<string>? report = null)
    {
        report ??= Console.Error.WriteLine;
        CheckPathLength(folder);
        var fullFolder = CreateFolder(folder);
        var path = Path.Combine(fullFolder, FileName);
        var folderLock = StateFolderLock.Take(fullFolder);
        var values = new Dictionary<string, SavedValue>(StringComparer.Ordinal);
        try
        {
            return new SavedStateStore(values, OpenOrStartFresh(path, values, report), path, report, folderLock);
        }
        catch (SqliteException e)
        {
            folderLock.Dispose();
            throw new IOException($"Cannot open the saved-state file {path}: {OneLine(e.Message)}", e);
        }
        catch
        {
            folderLock.Dispose();
            throw;
        }
    }

    /// <summary>True when <paramref name="path"/> is the store file in <paramref name="folder"/> or one of its companions (log, moved-aside copies).</summary>
    public static bool IsStoreFile(string folder, string path) =>
        string.Equals(Path.GetDirectoryName(Path.GetFullPath(path)), Path.GetFullPath(folder).TrimEnd(Path.DirectorySeparatorChar), StringComparison.Ordinal)
        && Path.GetFileName(path).StartsWith(FileName, StringComparison.Ordinal);

    /// <summary>Whether the key holds a value.</summary>
    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>The key's value as an int; 0 when absent.</summary>
    public int GetInt(string key) => GetInt(key, 0);

    /// <summary>The key's value as an int; <paramref name="defaultValue"/> when absent.</summary>
    public int GetInt(string key, int defaultValue) =>
        _values.TryGetValue(key, out var value) ? value.AsInt() : defaultValue;

    /// <summary>The key's value as a float; 0 when absent.</summary>
    public float GetFloat(string key) => GetFloat(key, 0f);

    /// <summary>The key's value as a float; <paramref name="defaultValue"/> when absent.</summary>
    public float GetFloat(string key, float defaultValue) =>
        _values.TryGetValue(key, out var value) ? value.AsFloat() : defaultValue;

    /// <summary>Sets the key to an int; it is written at the next <see cref="Save"/>.</summary>
    public void SetInt(string key, int value) => Set(key, SavedValue.FromInt(value));

    /// <summary>
    /// Sets the key to a float; it is written at the next <see cref="Save"/>. A NaN or an infinity is
    /// not kept: the key keeps its value, and the first such set of each key is reported.
    /// </summary>
    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Set(key, SavedValue.FromFloat(value));
        else if (_refusedFloats.Add(key))
            _report($"Saved state {_path}: '{Printable.Of(key)}' was set to {value.ToString(CultureInfo.InvariantCulture)}, which is not kept; it keeps its value.");
    }

    /// <summary>
    /// Takes out a value the caller found outside the range the game writes: from now on the key reads
    /// as absent, and its row moves, as it is, to the table of rows that could not be read. Reported in
    /// one line saying <paramref name="why"/>.
    /// </summary>
    public void SetAside(string key, string why)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (!_values.Remove(key))
            return;
        if (_pendingIndex.Remove(key))
        {
            _pending.RemoveAll(change => change.Key == key);
            for (var i = 0; i < _pending.Count; i++)
                _pendingIndex[_pending[i].Key] = i;
        }
        var failure = _database is null ? "the store is not written to in this run" : _database.TrySetAside(key);
        _report(failure is null
            ? $"Saved state {_path}: '{Printable.Of(key)}' {why}; it was moved to the unreadable_values table and reads as absent."
            : $"Saved state {_path}: '{Printable.Of(key)}' {why}; it reads as absent, but setting it aside failed: {failure}");
    }

    /// <summary>
    /// Makes every value set so far persistent. With nothing changed since the last save it does
    /// no I/O. It never waits for the file and never throws for a failed write: nothing is
    /// committed, the failure is reported (once, and again now and then while it lasts), the
    /// changes stay pending and a save after <see cref="RetryDelay"/> tries them again.
    /// </summary>
    public void Save()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        LastSaveWrites = 0;
        if (_pending.Count > 0 && (_failure is null || Environment.TickCount64 >= _nextTryAt))
            Commit();
    }

    /// <summary>
    /// The last save before closing: writes the pending changes now, trying again for a moment
    /// while another program is writing to the file.
    /// </summary>
    /// <returns>Null when everything is saved, else one line telling what was lost and why.</returns>
    public string? SaveBeforeExit()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        var giveUpAt = Environment.TickCount64 + ExitPatienceMilliseconds;
        while (_pending.Count > 0 && !Commit())
        {
            if (_failure != StateDatabase.Locked || Environment.TickCount64 >= giveUpAt)
                return $"the last save failed: {Values(_pending.Count)} changed in this run could not be written to {_path}: {_failure}";
            Thread.Sleep(50);
        }
        return null;
    }

    /// <summary>Closes the file; values set since the last save are dropped.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        _database?.Dispose();
        _lock?.Dispose();
    }

    // Setting a key to the value it already holds changes nothing, so a per-frame set of an
    // unchanged value leaves the next save with nothing to write.
    private void Set(string key, SavedValue value)
    {
        ref var stored = ref CollectionsMarshal.GetValueRefOrAddDefault(_values, key, out var existed);
        if (existed && stored == value)
            return;
        stored = value;

        ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(_pendingIndex, key, out var queued);
        if (!queued)
        {
            index = _pending.Count;
            _pending.Add(default);
        }
        _pending[index] = new KeyValuePair<string, SavedValue>(key, value);
    }

    private bool Commit()
    {
        var failure = _database?.TryWrite(CollectionsMarshal.AsSpan(_pending));
        var now = Environment.TickCount64;
        if (failure is null)
        {
            if (_failure is not null)
                _report($"Saved state {_path} is saved again, after {_failedTries} failed tries.");
            _failure = null;
            _failedTries = 0;
            LastSaveWrites = _pending.Count;
            _pending.Clear();
            _pendingIndex.Clear();
            return true;
        }

        _failedTries++;
        _nextTryAt = now + (long)RetryDelay.TotalMilliseconds;
        if (failure != _failure || now >= _nextReportAt)
        {
            _report($"Cannot save to {_path}: {failure}; {Values(_pending.Count)} kept in memory, trying again.");
            _nextReportAt = now + RepeatReportMilliseconds;
        }
        _failure = failure;
        return false;
    }

    private static StateDatabase? OpenOrStartFresh(string path, Dictionary<string, SavedValue> values, Action<string> report)
    {
        var unreadableKeys = new List<string>();
        try
        {
            return Opened(path, values, unreadableKeys, report);
        }
        catch (UnreadableStoreException e)
        {
            values.Clear();
            unreadableKeys.Clear();
            string aside;
            try
            {
                aside = DamagedStore.MoveAside(path, DateTime.UtcNow);
            }
            catch (Exception moveError) when (moveError is IOException or UnauthorizedAccessException)
            {
                throw new IOException(
                    $"Saved state {path} cannot be read ({OneLine(e.Message)}) nor moved aside: {OneLine(moveError.Message)}", moveError);
            }
            report($"Saved state {path} could not be read ({OneLine(e.Message)}); moved it to {aside} and started a fresh store.");
            return Opened(path, values, unreadableKeys, report);
        }
    }

    private static StateDatabase? Opened(string path, Dictionary<string, SavedValue> values, List<string> unreadableKeys, Action<string> report)
    {
        var (database, setAsideFailure, readOnly) = StateDatabase.Open(path, values, unreadableKeys);
        if (readOnly is not null)
            report($"Saved state {path} is from a newer version of the game ({readOnly}); it is only read, and this run's progress will not be saved.");
        if (unreadableKeys.Count > 0)
        {
            var keys = string.Join(", ", unreadableKeys.Take(5).Select(key => $"'{Printable.Of(key)}'")) + (unreadableKeys.Count > 5 ? ", ..." : "");
            var where = readOnly is not null ? "left out"
                : setAsideFailure is null ? "moved to its unreadable_values table"
                : $"left out (setting them aside failed: {OneLine(setAsideFailure)})";
            report($"Saved state {path}: {Values(unreadableKeys.Count)} could not be read ({keys}) and {(unreadableKeys.Count == 1 ? "was" : "were")} {where}; kept the other {Values(values.Count)}.");
        }
        return database;
    }

    // Checked before anything is created, so a path that cannot work leaves no folders behind.
    private static void CheckPathLength(string folder)
    {
        string store;
        try { store = Path.Combine(Path.GetFullPath(folder), FileName); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new IOException($"Cannot use the saved-state folder {folder}: {OneLine(e.Message)}", e);
        }
        var bytes = System.Text.Encoding.UTF8.GetByteCount(store);
        if (bytes > MaxStorePathBytes)
            throw new IOException(
                $"The saved-state folder path is too long: the store file would be {store} ({bytes} bytes), and at most {MaxStorePathBytes} bytes work; choose a shorter folder.");
    }

    private static string CreateFolder(string folder)
    {
        try
        {
            return Directory.CreateDirectory(folder).FullName;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new IOException($"Cannot create the saved-state folder {folder}: {OneLine(e.Message)}", e);
        }
    }

    private static string Values(int count) => count == 1 ? "1 value" : $"{count} values";

    private static string OneLine(string message) => message.ReplaceLineEndings(" ");
}
