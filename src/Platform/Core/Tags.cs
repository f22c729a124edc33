namespace Platform;

/// <summary>The fixed tag list. Setting or comparing an unknown tag is an error.</summary>
public static class Tags
{
    public const string Untagged = "Untagged";
    public const string Player = "Player";
    public const string Car = "Car";
    public const string Bike = "Bike";
    public const string Bikes = "Bikes";
    public const string CMD = "CMD";
    public const string PlayerSpawned = "PlayerSpawned";
    public const string Enemy = "Enemy";
    public const string MostWanted = "MostWanted";
    public const string MainCamera = "MainCamera";
    public const string Respawn = "Respawn";
    public const string Finish = "Finish";
    public const string EditorOnly = "EditorOnly";
    public const string GameController = "GameController";

    private static readonly HashSet<string> Known = new(StringComparer.Ordinal)
    {
        Untagged, Player, Car, Bike, Bikes, CMD, PlayerSpawned, Enemy, MostWanted,
        MainCamera, Respawn, Finish, EditorOnly, GameController,
    };

    public static bool IsKnown(string tag) => Known.Contains(tag);

    public static void Validate(string tag)
    {
        if (!Known.Contains(tag)) throw new ArgumentException($"Unknown tag '{tag}'.");
    }
}
