using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace Platform.Storage;

/// <summary>
/// Key/value store of 32-bit ints and floats under case-sensitive keys. Reads and sets work on
/// memory; <see cref="Save"/> writes the keys changed since the last save in one transaction.
/// Nothing is ever deleted. Used from the main thread only.
/// </summary>
/// <remarks>
/// Absent keys read as 0 (or the given default). A key holds the type of its last set; reading it
/// as the other type converts like a cast (see <see cref="SavedValue"/>). Disposing drops values
/// set since the last save.
/// </remarks>
public sealed class SavedStateStore : IDisposable
{
    public const string FileName = "saved-state.db";

    private readonly Dictionary<string, SavedValue> values;
    private readonly StateDatabase? database;

    // Keys set since the last save with their latest value, and each key's place in that list.
    private readonly List<KeyValuePair<string, SavedValue>> pending = [];
    private readonly Dictionary<string, int> pendingIndex = new(StringComparer.Ordinal);

    private bool disposed;

    private SavedStateStore(Dictionary<string, SavedValue> values, StateDatabase? database)
    {
        this.values = values;
        this.database = database;
    }

    /// <summary>Rows the last <see cref="Save"/> committed.</summary>
    internal int LastSaveWrites { get; private set; }

    /// <summary>A store that lives in memory only; saving commits nothing to disk.</summary>
    public static SavedStateStore InMemory() => new(new Dictionary<string, SavedValue>(StringComparer.Ordinal), null);

    /// <summary>
    /// Opens the store file in <paramref name="folder"/>, creating the folder and the file as
    /// needed, and loads every value. A file that cannot be read is moved aside and reported in one
    /// line through <paramref name="report"/> (standard error when null); the store then starts empty.
    /// </summary>
    /// <exception cref="IOException">The folder or the file cannot be used; the message is one line.</exception>
    public static SavedStateStore Open(string folder, Action<string>? report = null)
    {
        var path = Path.Combine(CreateFolder(folder), FileName);
        var values = new Dictionary<string, SavedValue>(StringComparer.Ordinal);
        try
        {
            return new SavedStateStore(values, OpenOrStartFresh(path, values, report ?? Console.Error.WriteLine));
        }
        catch (SqliteException e)
        {
            throw new IOException($"Cannot open the saved-state file {path}: {OneLine(e.Message)}", e);
        }
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key) => GetInt(key, 0);

    public int GetInt(string key, int defaultValue) =>
        values.TryGetValue(key, out var value) ? value.AsInt() : defaultValue;

    public float GetFloat(string key) => GetFloat(key, 0f);

    public float GetFloat(string key, float defaultValue) =>
        values.TryGetValue(key, out var value) ? value.AsFloat() : defaultValue;

    public void SetInt(string key, int value) => Set(key, SavedValue.FromInt(value));

    public void SetFloat(string key, float value) => Set(key, SavedValue.FromFloat(value));

    /// <summary>
    /// Makes every value set so far persistent. With nothing changed since the last save it does
    /// no I/O. If writing fails nothing is committed and the changes stay pending for the next save.
    /// </summary>
    public void Save()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (pending.Count > 0)
            database?.Write(CollectionsMarshal.AsSpan(pending));
        LastSaveWrites = pending.Count;
        pending.Clear();
        pendingIndex.Clear();
    }

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        database?.Dispose();
    }

    // Setting a key to the value it already holds changes nothing, so a per-frame set of an
    // unchanged value leaves the next save with nothing to write.
    private void Set(string key, SavedValue value)
    {
        ref var stored = ref CollectionsMarshal.GetValueRefOrAddDefault(values, key, out var existed);
        if (existed && stored == value)
            return;
        stored = value;

        ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(pendingIndex, key, out var queued);
        if (!queued)
        {
            index = pending.Count;
            pending.Add(default);
        }
        pending[index] = new KeyValuePair<string, SavedValue>(key, value);
    }

    private static StateDatabase OpenOrStartFresh(string path, Dictionary<string, SavedValue> values, Action<string> report)
    {
        try
        {
            return StateDatabase.Open(path, values);
        }
        catch (UnreadableStoreException e)
        {
            values.Clear();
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
            return StateDatabase.Open(path, values);
        }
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

    private static string OneLine(string message) => message.ReplaceLineEndings(" ");
}
