using System.Numerics;
using Game.Cars;
using Game.Common;
using Platform;

namespace Game.Missions.Levels;

/// <summary>
/// A mission scene opened straight from the command line has no car carried in: this builds the chosen
/// car in its place, so the level still finds a car tagged "PlayerSpawned".
/// </summary>
public sealed class CarriedCarStandIn : Behaviour
{
    protected override void Awake()
    {
        if (GameObject.FindWithTag(GameTags.PlayerSpawned) != null) return;
        var car = CarriedCar.Build(Vector3.Zero, Quaternion.Identity);
        DontDestroyOnLoad(car.gameObject);
        car.gameObject.AddComponent<DriverFigure>();
    }
}
