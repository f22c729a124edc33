using Platform.Storage;

namespace Game.Tests;

/// <summary>
/// What a killed game would leave: a copy of a store's files (with its write-ahead log) opened in a folder
/// of its own, while the running game keeps its folder locked. Disposing closes the copy and removes it.
/// </summary>
internal sealed class StoreOnDisk : IDisposable
{
    private readonly string _copy = Directory.CreateTempSubdirectory("citydrive-disk-copy-").FullName;
    private readonly SavedStateStore _store;

    public StoreOnDisk(string folder)
    {
        foreach (var suffix in new[] { "", "-wal" })
        {
            var file = Path.Combine(folder, SavedStateStore.FileName + suffix);
            if (File.Exists(file)) File.Copy(file, Path.Combine(_copy, SavedStateStore.FileName + suffix));
        }
        _store = SavedStateStore.Open(_copy);
    }

    public int GetInt(string key) => _store.GetInt(key);

    public void Dispose()
    {
        _store.Dispose();
        Directory.Delete(_copy, recursive: true);
    }
}
