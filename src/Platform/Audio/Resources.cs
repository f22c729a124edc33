namespace Platform.Audio;

/// <summary>
/// Assets found by folder and name, as a game loads them at run time. The vehicle package's generated
/// sounds are there from the start: "HitClips" (knocks for props) and "Sounds" (engine loop, tyre screech).
/// A game adds its own under a folder and name at start-up. Process-wide, as every world of the game loads
/// the same assets; safe to use from any thread.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, List<(string name, object asset)>> Folders = BuiltIn();
    private static readonly Lock Gate = new();

    /// <summary>Adds a clip under its own name; see <see cref="Add(string, string, object)"/>.</summary>
    public static void Add(string folder, AudioClip clip) => Add(folder, clip.name, clip);

    /// <summary>Adds an asset at "folder/name", replacing what was there.</summary>
    public static void Add(string folder, string name, object asset)
    {
        lock (Gate) Put(Folders, folder, name, asset);
    }

    /// <summary>Every asset of the type in the folder, in the order added; empty for an unknown folder.</summary>
    public static T[] LoadAll<T>(string folder) where T : class
    {
        lock (Gate) return Folders.TryGetValue(folder, out var list) ? list.Select(e => e.asset).OfType<T>().ToArray() : Array.Empty<T>();
    }

    /// <summary>The asset at "folder/name", or null.</summary>
    /// <remarks>Looked up by spans of the path, so a load (a car's engine sound switched on) allocates nothing.</remarks>
    public static T? Load<T>(string path) where T : class
    {
        var slash = path.LastIndexOf('/');
        var folder = slash < 0 ? ReadOnlySpan<char>.Empty : path.AsSpan(0, slash);
        var name = path.AsSpan(slash + 1);
        lock (Gate)
        {
            if (!Folders.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(folder, out var list)) return null;
            foreach (var (entry, asset) in list)
                if (name.SequenceEqual(entry)) return asset as T;
            return null;
        }
    }

    private static void Put(Dictionary<string, List<(string name, object asset)>> folders, string folder, string name, object asset)
    {
        if (!folders.TryGetValue(folder, out var list)) folders[folder] = list = new();
        list.RemoveAll(e => e.name == name);
        list.Add((name, asset));
    }

    private static Dictionary<string, List<(string name, object asset)>> BuiltIn()
    {
        var folders = new Dictionary<string, List<(string name, object asset)>>(StringComparer.Ordinal);
        void Clip(string folder, AudioClip clip) => Put(folders, folder, clip.name, clip);
        for (var i = 0; i < BuiltinSounds.HitVariants; i++) Clip("HitClips", BuiltinSounds.Hit(i));
        Clip("Sounds", BuiltinSounds.EngineLoop());
        Clip("Sounds", BuiltinSounds.TyreScreech());
        return folders;
    }
}
