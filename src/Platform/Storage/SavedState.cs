namespace Platform.Storage;

/// <summary>
/// The saved state the game reads and writes, by key, wherever it needs it: the current world's store
/// (see <see cref="SavedStateDoor"/>). Until one is opened it is an in-memory store, so headless runs
/// need no folder. Replacing or closing the store disposes it.
/// </summary>
public static class SavedState
{
    private static SavedStateDoor Door => SavedStateDoor.Current;

    /// <summary>The current world's store; an in-memory one until a file is opened.</summary>
    public static SavedStateStore Current => Door.Store;

    /// <summary>The folder of the store opened by <see cref="Open"/>; null while the store is in memory.</summary>
    public static string? Folder => Door.Folder;

    /// <summary>Opens the store file in <paramref name="folder"/> and makes it the current world's store.</summary>
    /// <exception cref="IOException">The folder or the file cannot be used; the message is one line.</exception>
    public static void Open(string folder, Action<string>? report = null) => Door.Open(folder, report);

    /// <summary>Makes a store the current world's, disposing the one it replaces.</summary>
    public static void Use(SavedStateStore store) => Door.Use(store);

    /// <summary>Closes the current world's store and goes back to an empty in-memory one.</summary>
    public static void Close() => Use(SavedStateStore.InMemory());

    /// <inheritdoc cref="SavedStateStore.HasKey"/>
    public static bool HasKey(string key) => Current.HasKey(key);

    /// <inheritdoc cref="SavedStateStore.GetInt(string)"/>
    public static int GetInt(string key) => Current.GetInt(key);

    /// <inheritdoc cref="SavedStateStore.GetInt(string, int)"/>
    public static int GetInt(string key, int defaultValue) => Current.GetInt(key, defaultValue);

    /// <inheritdoc cref="SavedStateStore.GetFloat(string)"/>
    public static float GetFloat(string key) => Current.GetFloat(key);

    /// <inheritdoc cref="SavedStateStore.GetFloat(string, float)"/>
    public static float GetFloat(string key, float defaultValue) => Current.GetFloat(key, defaultValue);

    /// <inheritdoc cref="SavedStateStore.SetInt"/>
    public static void SetInt(string key, int value) => Current.SetInt(key, value);

    /// <inheritdoc cref="SavedStateStore.SetFloat"/>
    public static void SetFloat(string key, float value) => Current.SetFloat(key, value);

    /// <inheritdoc cref="SavedStateStore.SetAside"/>
    public static void SetAside(string key, string why) => Current.SetAside(key, why);

    /// <inheritdoc cref="SavedStateStore.Save"/>
    public static void Save() => Current.Save();

    /// <inheritdoc cref="SavedStateStore.SaveBeforeExit"/>
    public static string? SaveBeforeExit() => Current.SaveBeforeExit();
}
