using Platform;

namespace Game.Common;

/// <summary>The tags that carry the game's roles between objects, beyond the engine's own.</summary>
public static class GameTags
{
    /// <summary>A parked car.</summary>
    public const string Car = "Car";

    /// <summary>A bike left by the player.</summary>
    public const string Bike = "Bike";

    /// <summary>A bike that blocks the way.</summary>
    public const string BlockingBike = "Bikes";

    /// <summary>The player's car for city jobs and pedestrians.</summary>
    public const string PlayerCarMarker = "CMD";

    /// <summary>The car carried into a mission scene.</summary>
    public const string PlayerSpawned = "PlayerSpawned";

    /// <summary>The race opponent.</summary>
    public const string Enemy = "Enemy";

    /// <summary>The pursued player.</summary>
    public const string MostWanted = "MostWanted";

    public static void Register() => Tags.Register(Car, Bike, BlockingBike, PlayerCarMarker, PlayerSpawned, Enemy, MostWanted);
}
