using System.Numerics;
using Game.City;
using Game.Common;
using Platform;
using Platform.Physics;
using Platform.Rendering;
using Platform.Vehicles;

namespace Game.Cars;

/// <summary>
/// The player's drivable cars: the vehicle package's car dressed in a model's body, parked with its engine
/// off and tagged "Car", with its driver, its enter and exit points, the trigger volume that offers the Enter
/// button and the customisation contract. Children 0 to 3 are the painted body, the glass, the wheels (rim
/// renderers) and the trim, in the order the paint screens expect. A parked car is built once as a template
/// under an inactive roster, where it never wakes, and copies of it are parked in the street; the hub must
/// exist before a copy is made.
/// </summary>
public static class CarTemplates
{
    private static readonly Color Glass = new(0.08f, 0.11f, 0.16f, 0.7f);
    private static readonly Color RimSilver = new(0.82f, 0.83f, 0.86f);
    private static readonly Color Shirt = new(0.2f, 0.45f, 0.75f);

    /// <summary>How far the trigger volume reaches past the car's sides and ends.</summary>
    private static readonly Vector3 Reach = new(1.2f, 0f, 1.1f);

    /// <summary>The car's origin rests this far below the ground.</summary>
    private const float GroundOffset = 0.1f;

    private static CarShape SaloonShape => CarRoster.Models[CarRoster.Starter].Shape;

    /// <summary>An inactive holder for templates: nothing under it wakes, so each copy wakes with the values set on it.</summary>
    public static Transform TemplateHolder()
    {
        var roster = new GameObject("CarRoster");
        roster.SetActive(false);
        return roster.transform;
    }

    /// <summary>A plain saloon's template under the roster; its object name is the key of its saved look.</summary>
    public static GameObject ParkedTemplate(Transform roster, string name, string displayName, Color paint)
    {
        var car = Saloon(name, displayName, paint, Vector3.Zero, Quaternion.Identity, roster).gameObject;
        Enterable(car, SaloonShape);
        return car;
    }

    /// <summary>A copy of a template parked at the place, facing the heading; it wakes as it is placed.</summary>
    public static CarEntry Park(GameObject template, Vector3 position, Vector3 facing) =>
        EngineObject.Instantiate(template, position, Transform.LookRotation(facing, Vector3.UnitY)).GetComponent<CarEntry>()!;

    /// <summary>
    /// The vehicle package's car with the saloon's painted body, glass, rims and trim (children 0 to 3) and
    /// its customisation contract, deaf to the controls until a driving screen hands them over.
    /// </summary>
    public static VehicleController Saloon(string name, string displayName, Color paint, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var controller = VehicleBuilder.CreateCar(name, position, rotation, parent: parent);
        var details = Dress(controller, "Body", SaloonShape, paint, displayName);
        AddWheels(controller.gameObject, details);
        return controller;
    }

    /// <summary>
    /// Gives a car its body, glass, rim root and trim as children 0 to 3, its lamps, plates, dents, shadow and
    /// customisation contract, and the springs the body leans on; the wheels' rims go under child 2 afterwards.
    /// </summary>
    internal static CarDetails Dress(VehicleController controller, string bodyName, CarShape shape, Color paint, string displayName)
    {
        controller.canControl = false;
        var car = controller.gameObject;
        var body = Part(car.transform, bodyName, CarBodyMeshes.Body(shape), Materials.CarPaint("Paint", paint), Vector3.Zero);
        var glass = Part(car.transform, "Glass", CarBodyMeshes.Glass(shape), GlassMaterial(), Vector3.Zero);
        var rims = new GameObject("Rims", car.transform);
        var trim = Part(car.transform, "Trim", CarBodyMeshes.Trim(shape), Materials.Lit("Trim", Color.white, 0.5f), Vector3.Zero);
        body.transform.SetSiblingIndex(0);
        glass.transform.SetSiblingIndex(1);
        rims.transform.SetSiblingIndex(2);
        trim.transform.SetSiblingIndex(3);

        var details = car.AddComponent<CarDetails>();
        details.DisplayName = displayName;
        details.PaintedBody = body;
        details.RimRoot = rims.transform;
        details.Glass = glass.GetComponent<MeshRenderer>();
        details.PowerRating = details.SpeedRating = details.BrakeRating = 0.5f;
        car.AddComponent<BlobShadow>().size = new Vector2(shape.Width + 0.6f, shape.Length + 0.7f);
        var lamps = CarLamps.Fit(car, shape);
        var plates = Part(car.transform, "Plates", CarBodyMeshes.Plates(shape), Materials.Lit("Plate", CarArt.Plate(bodyName)), Vector3.Zero);
        plates.GetComponent<MeshRenderer>()!.castShadows = false;
        car.AddComponent<BodyDamage>().Bonnet = new Vector3(0f, shape.Belt + 0.05f, shape.Front + 0.6f);
        var sprung = car.AddComponent<SprungBody>();
        sprung.pivot = new Vector3(0f, shape.Sill, 0f);
        sprung.parts.AddRange(new[] { body.transform, glass.transform, trim.transform, lamps, plates.transform });
        JobFittings.Fit(car, details);
        return details;
    }

    /// <summary>
    /// Parks a car: tagged "Car", with its seated driver, its get-in and get-out points, the trigger volume
    /// that offers the Enter button, and its drift coins.
    /// </summary>
    internal static CarEntry Enterable(GameObject car, CarShape shape)
    {
        car.tag = GameTags.Car;
        var driver = SeatDriver(car, shape);
        var zud = Point(car.transform, "zud", new Vector3(shape.Width / 2f + 0.7f, GroundOffset, 0.2f));
        var exit = Point(car.transform, "exit", new Vector3(-(shape.Width / 2f + 0.7f), GroundOffset, 0.2f));
        AddTrigger(car.transform, shape);
        car.AddComponent<DriftCoins>();

        var enter = car.AddComponent<CarEntry>();
        enter.Driver = driver;
        enter.PassengerSide = zud;
        enter.ExitPoint = exit;
        return enter;
    }

    /// <summary>The driver figure "Driver" in the left front seat, leaning with the body.</summary>
    internal static GameObject SeatDriver(GameObject car, CarShape shape)
    {
        var seat = new Vector3(-0.38f, shape.Belt - 0.23f, shape.CabinCentre + 0.1f);
        var driver = Part(car.transform, DriverFigure.DriverName, CityMeshes.SeatedDriver(Shirt), Materials.Lit("Driver", Color.white, 0.1f), seat);
        car.GetComponent<SprungBody>()?.parts.Add(driver.transform);
        return driver;
    }

    private static void AddWheels(GameObject car, CarDetails details)
    {
        var mesh = CityMeshes.Wheel(VehicleBuilder.WheelRadius);
        var material = Materials.Lit("Rim", RimSilver, 0.6f);
        foreach (var wheel in car.GetComponentsInChildren<WheelCollider>(includeInactive: true))
        {
            // The wheel collider sets the rim's pose every frame; only its parent matters here.
            var rim = Part(details.RimRoot, "Rim" + wheel.name[^2..], mesh, material, car.transform.InverseTransformPoint(wheel.transform.position));
            wheel.wheelModel = rim.transform;
            RimList(details, wheel).Add(rim);
        }
    }

    /// <summary>The details' rim list of a wheel, by the wheel's name ending FL, FR, RR or RL.</summary>
    internal static List<GameObject> RimList(CarDetails details, WheelCollider wheel) =>
        wheel.name[^2..] switch { "FL" => details.FL, "FR" => details.FR, "RR" => details.RR, _ => details.RL };

    /// <summary>A box a little larger than the car that offers the Enter button to a player standing in it.</summary>
    private static void AddTrigger(Transform car, CarShape shape)
    {
        var zone = new GameObject("EnterZone", car) { layer = Layers.VehicleZone };
        var box = zone.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(shape.Width, shape.Roof, shape.Length) + 2f * Reach + new Vector3(0f, 0.6f, 0f);
        box.center = new Vector3(0f, box.size.Y / 2f, 0f);
    }

    internal static GameObject Part(Transform parent, string name, Mesh mesh, Material material, Vector3 local) =>
        MeshObject.Create(name, mesh, material, parent, local);

    private static Transform Point(Transform parent, string name, Vector3 local)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = local;
        return go.transform;
    }

    private static Material GlassMaterial()
    {
        var material = Materials.Lit("Glass", Glass, 0.9f);
        material.renderQueue = Material.TransparentQueue;
        return material;
    }
}
