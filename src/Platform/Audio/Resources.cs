namespace Platform.Audio;

/// <summary>
/// Assets found by folder and name, as a game loads them at run time. The vehicle package's generated
/// sounds are there from the start: "HitClips" (knocks for props) and "Sounds" (engine loop, tyre screech).
/// A game adds its own under a folder and name at start-up.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, List<(string name, object asset)>> Folders = new(StringComparer.Ordinal);
    private static bool _builtIn;

    /// <summary>Adds a clip under its own name; see <see cref="Add(string, string, object)"/>.</summary>
    public static void Add(string folder, AudioClip clip) => Add(folder, clip.name, clip);

    /// <summary>Adds an asset at "folder/name", replacing what was there.</summary>
    public static void Add(string folder, string name, object asset)
    {
        EnsureBuiltIn();
        if (!Folders.TryGetValue(folder, out var list)) Folders[folder] = list = new();
        list.RemoveAll(e => e.name == name);
        list.Add((name, asset));
    }

    /// <summary>Every asset of the type in the folder, in the order added; empty for an unknown folder.</summary>
    public static T[] LoadAll<T>(string folder) where T : class
    {
        EnsureBuiltIn();
        return Folders.TryGetValue(folder, out var list) ? list.Select(e => e.asset).OfType<T>().ToArray() : Array.Empty<T>();
    }

    /// <summary>The asset at "folder/name", or null.</summary>
    public static T? Load<T>(string path) where T : class
    {
        EnsureBuiltIn();
        var slash = path.LastIndexOf('/');
        var folder = slash < 0 ? "" : path[..slash];
        var name = path[(slash + 1)..];
        return Folders.TryGetValue(folder, out var list) ? list.FirstOrDefault(e => e.name == name).asset as T : null;
    }

    private static void EnsureBuiltIn()
    {
        if (_builtIn) return;
        _builtIn = true;
        for (var i = 0; i < BuiltinSounds.HitVariants; i++) Add("HitClips", BuiltinSounds.Hit(i));
        Add("Sounds", BuiltinSounds.EngineLoop());
        Add("Sounds", BuiltinSounds.TyreScreech());
    }
}
