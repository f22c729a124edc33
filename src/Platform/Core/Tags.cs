namespace Platform;

/// <summary>
/// The tag list: the engine's own tags, plus those a game registers at start-up. Setting or comparing
/// an unknown tag is an error.
/// </summary>
public static class Tags
{
    public const string Untagged = "Untagged";
    public const string Player = "Player";
    public const string MainCamera = "MainCamera";
    public const string Respawn = "Respawn";
    public const string Finish = "Finish";
    public const string EditorOnly = "EditorOnly";
    public const string GameController = "GameController";

    // Replaced whole on registration, so a lookup never sees a set being changed.
    private static HashSet<string> _known = new(StringComparer.Ordinal)
    {
        Untagged, Player, MainCamera, Respawn, Finish, EditorOnly, GameController,
    };

    /// <summary>Adds tags to the list; registering a known tag again changes nothing.</summary>
    public static void Register(params string[] tags)
    {
        foreach (var tag in tags)
            if (string.IsNullOrWhiteSpace(tag)) throw new ArgumentException("A tag needs a name.", nameof(tags));
        _known = new HashSet<string>(_known.Concat(tags), StringComparer.Ordinal);
    }

    public static bool IsKnown(string tag) => _known.Contains(tag);

    public static void Validate(string tag)
    {
        if (!_known.Contains(tag)) throw new ArgumentException($"Unknown tag '{tag}'.");
    }
}
