using Platform.Audio;

namespace Platform;

/// <summary>
/// Assets found by folder and name, as a game loads them at run time. The game's generated sounds are
/// there from the start: "HitClips" (knocks for props) and "Sounds" (engine loop, tyre screech, purchase chime,
/// browse tick, taxi cue, siren). Code can add more.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, List<(string name, object asset)>> Folders = new(StringComparer.Ordinal);
    private static bool _builtIn;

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
        for (var i = 0; i < 3; i++) Add("HitClips", $"Hit{i + 1}", SoundSynth.Hit(i));
        foreach (var clip in new[] { SoundSynth.EngineLoop(), SoundSynth.TyreScreech(), SoundSynth.PurchaseChime(), SoundSynth.BrowseTick(), SoundSynth.TaxiCue(), SoundSynth.Siren() })
            Add("Sounds", clip.name, clip);
    }
}
