using System.Numerics;
using Platform;
using Platform.Physics;
using Platform.Rendering;
using Platform.Vehicles;

namespace Game;

/// <summary>
/// The player's car of the menu, carried into the race and parking levels: the starter car (its object
/// name keys its saved look), tagged "PlayerSpawned", with its driver figure and the body-sized trigger
/// tagged "Player" that checkpoints, the finish line and the parking zones look for.
/// </summary>
public static class CarriedCar
{
    public const string BodyName = "PlayerBody";
    private static readonly Color StarterPaint = new(0.75f, 0.08f, 0.08f);
    private static readonly Color Shirt = new(0.2f, 0.45f, 0.75f);
    private static readonly Vector3 BodySize = new(1.8f, 1.3f, 4.3f);

    public static VehicleController Build(Vector3 position, Quaternion rotation)
    {
        var car = CarTemplates.Saloon(SavedKeys.Paykan.Text, "پیکان", StarterPaint, position, rotation);
        car.tag = GameTags.PlayerSpawned;
        MeshObject.Create(CharacterCarRace.DriverName, CityMeshes.SeatedDriver(Shirt), Materials.Lit("Driver", Color.white, 0.1f), car.transform, new Vector3(-0.38f, 0.78f, 0.3f));

        var body = new GameObject(BodyName, car.transform) { layer = car.gameObject.layer, tag = Tags.Player };
        var box = body.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = BodySize;
        box.center = new Vector3(0f, 0.85f, 0f);
        return car;
    }
}
