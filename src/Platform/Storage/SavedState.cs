namespace Platform.Storage;

/// <summary>The game's saved state: the current store, in memory until a folder is opened.</summary>
public static class SavedState
{
    public static SavedStateStore Store { get; private set; } = new();

    /// <summary>Opens the store in a folder; see SavedStateStore.Open for damaged files.</summary>
    public static void Open(string folder, Action<string>? report = null) => Use(SavedStateStore.Open(folder, report));

    public static void Use(SavedStateStore store)
    {
        if (!ReferenceEquals(store, Store)) Store.Dispose();
        Store = store;
    }

    /// <summary>Closes the file store and goes back to an empty in-memory one.</summary>
    public static void Close() => Use(new SavedStateStore());

    public static bool HasKey(string key) => Store.HasKey(key);
    public static int GetInt(string key, int absent = 0) => Store.GetInt(key, absent);
    public static float GetFloat(string key, float absent = 0f) => Store.GetFloat(key, absent);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public static void Save() => Store.Save();
}
