using System.Numerics;

namespace Game.Missions.Parking;

/// <summary>What stands on a parking lot: parked cars, barriers, cones and walls are solid and ringed in red.</summary>
public enum ObstacleKind { ParkedCar, Barrier, Cone, Wall }

public readonly record struct ParkingObstacle(ObstacleKind Kind, ParkingBox Box);

/// <summary>
/// One parking level: where the car starts and faces, the green bay, what stands round it, an optional
/// raised deck with its ramp, the time limit in seconds and the prize in coins.
/// </summary>
public sealed record ParkingLayout(string Name, Vector3 Start, float StartHeading, ParkingBox Bay, ParkingObstacle[] Obstacles, float Time, int Reward)
{
    /// <summary>A deck the bay stands on, reached up a ramp that starts at the ramp box's near end.</summary>
    public ParkingBox? Deck { get; init; }
    public ParkingBox? Ramp { get; init; }
}
