using System.Numerics;
using Platform;
using Platform.Vehicles;

namespace Game;

/// <summary>
/// The race opponent's driving: it follows the level's route at the level's pace, racing (it does not stop
/// for the player's car, it backs out once stuck). Its car's controller stays off until the start signal.
/// </summary>
public sealed class RaceOpponent : Behaviour
{
    public List<Vector3> route = new();
    /// <summary>Cruising speed in km/h and the sideways acceleration (m/s²) it takes bends at.</summary>
    public float speed;
    public float grip;

    protected override void Awake()
    {
        var car = GetComponent<VehicleController>()!;
        car.routeSpeed = speed;
        car.routeCornerGrip = grip;
        car.routeRacing = true;
        car.DriveRoute(route);
    }
}
