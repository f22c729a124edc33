namespace Platform.Storage;

/// <summary>
/// One world's saved-state front door: the store <see cref="SavedState"/> reads and writes for that world
/// (an in-memory one until a folder is opened) and the folder it came from. The door owns its store:
/// replacing or closing it disposes it. A world made on a thread takes over the door of the world it
/// replaces, so a store opened before <see cref="World.Create"/> is the new world's too.
/// </summary>
internal sealed class SavedStateDoor
{
    /// <summary>The store behind the door.</summary>
    public SavedStateStore Store { get; private set; } = SavedStateStore.InMemory();

    /// <summary>The folder of the store opened by <see cref="Open"/>; null while the store is in memory.</summary>
    public string? Folder { get; private set; }

    /// <summary>The current world's door.</summary>
    public static SavedStateDoor Current => World.Current.Part<SavedStateDoor>();

    /// <summary>Opens the store file in the folder and puts it behind the door.</summary>
    /// <exception cref="IOException">The folder or the file cannot be used; the message is one line.</exception>
    public void Open(string folder, Action<string>? report)
    {
        // The folder's lock is held by its open store, so a store reopened closes first.
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        if (Folder == full)
            Use(SavedStateStore.InMemory());
        Use(SavedStateStore.Open(folder, report));
        Folder = full;
    }

    /// <summary>Puts a store behind the door, disposing the one it replaces.</summary>
    public void Use(SavedStateStore store)
    {
        if (ReferenceEquals(store, Store))
            return;
        Store.Dispose();
        Store = store;
        Folder = null;
    }
}
