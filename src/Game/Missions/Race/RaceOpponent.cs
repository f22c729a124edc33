using System.Numerics;
using Platform;
using Platform.Vehicles;

namespace Game.Missions.Race;

/// <summary>
/// The race opponent's driving: it follows the level's route at the level's pace, racing (it does not stop
/// for the player's car, it backs out once stuck). Its car's controller stays off until the start signal.
/// </summary>
public sealed class RaceOpponent : Behaviour
{
    public List<Vector3> Route = new();
    /// <summary>Cruising speed in km/h and the sideways acceleration (m/s²) it takes bends at.</summary>
    public float Speed;
    public float Grip;

    protected override void Awake()
    {
        var car = GetComponent<VehicleController>()!;
        car.routeSpeed = Speed;
        car.routeCornerGrip = Grip;
        car.routeRacing = true;
        car.DriveRoute(Route);
    }
}
