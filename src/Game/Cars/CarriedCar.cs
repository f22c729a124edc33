using System.Numerics;
using Game.Common;
using Platform;
using Platform.Physics;
using Platform.Vehicles;

namespace Game.Cars;

/// <summary>
/// The player's car of the menu, carried into the race and parking levels: a copy of the roster template of
/// the chosen car (<see cref="ChosenCar"/>), so it drives as that model and keeps its object name, which keys
/// its saved look; the look is put back on it. It is tagged "PlayerSpawned", with its driver figure and the
/// body-sized trigger tagged "Player" that checkpoints, the finish line and the parking zones look for.
/// </summary>
public static class CarriedCar
{
    public const string BodyName = "PlayerBody";

    public static VehicleController Build(Vector3 position, Quaternion rotation)
    {
        var number = ChosenCar.Number;
        var model = CarRoster.Models[number];
        var holder = new GameObject("CarriedCarTemplate");
        holder.SetActive(false);
        var template = RosterTemplate.Build(model, number, holder.transform, enterable: false);
        var car = EngineObject.Instantiate(template, position, rotation);
        EngineObject.DestroyImmediate(holder);

        car.tag = GameTags.PlayerSpawned;
        CarTemplates.SeatDriver(car, model.Shape);
        BodyTrigger(car, model.Shape);
        CarLookStore.Restore(car.GetComponent<CarDetails>()!);
        return car.GetComponent<VehicleController>()!;
    }

    /// <summary>From just above the ground to the roof, the body's width and length.</summary>
    private static void BodyTrigger(GameObject car, CarShape s)
    {
        var body = new GameObject(BodyName, car.transform) { layer = car.layer, tag = Tags.Player };
        var box = body.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(s.Width + 0.08f, s.Roof - 0.2f, s.Length);
        box.center = new Vector3(0f, (s.Roof + 0.2f) / 2f, 0f);
    }
}
