namespace Platform.Storage;

/// <summary>In-memory stand-in with the store's static API until the storage module is merged; removed then.</summary>
public static class SavedState
{
    private static readonly Dictionary<string, int> Ints = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, float> Floats = new(StringComparer.Ordinal);

    public static bool HasKey(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key);
    public static int GetInt(string key) => Ints.GetValueOrDefault(key);
    public static float GetFloat(string key) => Floats.GetValueOrDefault(key);
    public static void SetInt(string key, int value) { Floats.Remove(key); Ints[key] = value; }
    public static void SetFloat(string key, float value) { Ints.Remove(key); Floats[key] = value; }
    public static void Save() { }

    /// <summary>Back to an empty store.</summary>
    public static void Close()
    {
        Ints.Clear();
        Floats.Clear();
    }
}
