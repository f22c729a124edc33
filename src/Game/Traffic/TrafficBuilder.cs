using System.Numerics;
using Game.Cars;
using Game.City;
using Game.Common;
using Platform;
using Platform.Physics;
using Platform.Rendering;

namespace Game.Traffic;

/// <summary>
/// The city's traffic: car templates in a few paints, each one mesh drawn in one call, with its drivable
/// copy for the takeover (a roster template named for its paint), built once under an inactive roster, the
/// bus, and the spawner that keeps them driving round the player and the buses on their loop.
/// </summary>
public static class TrafficBuilder
{
    public const string ZoneName = "EnterZone";

    /// <summary>The drivable copy's object name (the key of its saved values), its display name's text key and paint.</summary>
    private static readonly (string name, string displayName, Color paint)[] Paints =
    {
        ("TrafficYellow", "Traffic.Taxi", new Color(0.95f, 0.75f, 0.1f)),
        ("TrafficGrey", "Traffic.Grey", new Color(0.55f, 0.57f, 0.6f)),
        ("TrafficGreen", "Traffic.Green", new Color(0.15f, 0.45f, 0.3f)),
        ("TrafficBlack", "Traffic.Black", new Color(0.1f, 0.1f, 0.12f)),
        ("TrafficSilver", "Traffic.Silver", new Color(0.8f, 0.8f, 0.82f)),
    };

    private static readonly Vector3 ZoneSize = new(4.2f, 2.1f, 6.5f);

    private static readonly Color BusPaint = new(0.12f, 0.5f, 0.32f);
    private const float BusMass = 4200f;
    /// <summary>Springs that carry the bus's weight as a car's carry a car's, and engine and brakes to match.</summary>
    private const float BusSpring = 120000f;
    private const float BusPower = 3f;
    private const float BusBrakes = 2.2f;

    public static TrafficSpawner Build(SceneHub hub, GameObject city, int count)
    {
        var drivable = CarTemplates.TemplateHolder();
        var roster = new GameObject("TrafficRoster");
        roster.SetActive(false);
        var look = Materials.Lit("Traffic", Color.white, 0.5f);

        var spawner = new GameObject("CarSpawner").AddComponent<TrafficSpawner>();
        spawner.roads = city.GetComponent<RoadGraph>()!;
        spawner.focus = hub.OnFootPlayer.transform;
        spawner.count = count;
        var watch = spawner.gameObject.AddComponent<RedLightWatch>();
        watch.Signals = city.GetComponent<CrossingSignals>()!;
        watch.Roads = spawner.roads;
        foreach (var (name, displayName, paint) in Paints)
        {
            var takeover = CarTemplates.ParkedTemplate(drivable, name, Texts.Of(displayName), paint);
            spawner.templates.Add(Template(roster.transform, name, paint, look, takeover));
        }
        spawner.busTemplate = Bus(roster.transform, look);
        spawner.busCount = TrafficDensity.Buses(TrafficDensity.Stored);
        return spawner;
    }

    /// <summary>The bus: slower than the cars and gentler round corners, lit like a car, and not to be taken.</summary>
    private static GameObject Bus(Transform roster, Material look)
    {
        var shape = BusBody.Shape;
        var car = Platform.Vehicles.VehicleBuilder.CreateCar("Bus", Vector3.Zero, Quaternion.Identity, shape.Chassis(BusSpring), BusMass, roster);
        car.canControl = false;
        car.routeSpeed = 36f;
        car.routeCornerGrip = 3f;
        car.powerScale = BusPower;
        car.brakeScale = BusBrakes;
        car.fuelPerSecondAtRedline = 0f;
        var go = car.gameObject;
        MeshObject.Create("Look", BusBody.Whole(BusPaint), look, go.transform);
        CarLamps.Fit(go, shape);
        go.GetComponent<CarLamps>()!.inService = true;
        go.AddComponent<BlobShadow>().size = new Vector2(shape.Width + 0.4f, shape.Length + 0.6f);
        go.AddComponent<TrafficCar>().extraLength = shape.Length - CarRoster.Models[CarRoster.Starter].Shape.Length;
        go.AddComponent<RamReporter>().Kind = Offence.RammedTraffic;
        return go;
    }

    private static GameObject Template(Transform roster, string name, Color paint, Material look, GameObject takeover)
    {
        var car = Platform.Vehicles.VehicleBuilder.CreateCar("Traffic " + name, Vector3.Zero, Quaternion.Identity, parent: roster);
        car.canControl = false;
        car.routeSpeed = 42f;
        // Traffic drives all day: its tank never runs dry (a full one lasts some twenty minutes of driving).
        car.fuelPerSecondAtRedline = 0f;
        var go = car.gameObject;
        // The same shape as the drivable copy that replaces it.
        MeshObject.Create("Look", CarBodyMeshes.WholeCar(CarRoster.Models[CarRoster.Starter].Shape, paint), look, go.transform);
        go.AddComponent<BlobShadow>().size = new Vector2(2.3f, 5f);

        var zone = new GameObject(ZoneName, go.transform) { layer = Layers.VehicleZone };
        var box = zone.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = ZoneSize;
        box.center = new Vector3(0f, ZoneSize.Y / 2f, 0f);

        go.AddComponent<TrafficTakeover>().DrivableTemplate = takeover;
        go.AddComponent<TrafficCar>();
        go.AddComponent<RamReporter>().Kind = Offence.RammedTraffic;
        return go;
    }
}
