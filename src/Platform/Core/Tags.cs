namespace Platform;

/// <summary>
/// The tag list: the engine's own tags, plus those a game registers at start-up. Setting or comparing
/// an unknown tag is an error.
/// </summary>
public static class Tags
{
    /// <summary>Tag of objects given none.</summary>
    public const string Untagged = "Untagged";
    /// <summary>Tag of the player's object.</summary>
    public const string Player = "Player";
    /// <summary>Tag of the main camera.</summary>
    public const string MainCamera = "MainCamera";
    /// <summary>Tag of respawn points.</summary>
    public const string Respawn = "Respawn";
    /// <summary>Tag of finish points.</summary>
    public const string Finish = "Finish";
    /// <summary>Tag of objects that only tools use.</summary>
    public const string EditorOnly = "EditorOnly";
    /// <summary>Tag of the object that runs the game.</summary>
    public const string GameController = "GameController";

    // Process-wide, as every world of the game has the same tags. Replaced whole on registration, so a
    // lookup on any thread never sees a set being changed; registrations take turns, so none is lost.
    private static HashSet<string> _known = new(StringComparer.Ordinal)
    {
        Untagged, Player, MainCamera, Respawn, Finish, EditorOnly, GameController,
    };
    private static readonly Lock Registering = new();

    /// <summary>Adds tags to the list; registering a known tag again changes nothing.</summary>
    public static void Register(params string[] tags)
    {
        foreach (var tag in tags)
            if (string.IsNullOrWhiteSpace(tag)) throw new ArgumentException("A tag needs a name.", nameof(tags));
        lock (Registering) _known = new HashSet<string>(_known.Concat(tags), StringComparer.Ordinal);
    }

    /// <summary>Whether the tag is in the list.</summary>
    public static bool IsKnown(string tag) => _known.Contains(tag);

    /// <summary>Throws <see cref="ArgumentException"/> for a tag not in the list.</summary>
    public static void Validate(string tag)
    {
        if (!_known.Contains(tag)) throw new ArgumentException($"Unknown tag '{tag}'.");
    }
}
