using System.Numerics;
using Platform.Physics;

namespace Platform.Vehicles;

/// <summary>
/// Builds a drivable car without visuals: a 1.8 × 1.1 × 4.3 m body box, four ray-cast wheels on a 2.6 m
/// wheelbase and 1.56 m track, and a <see cref="VehicleController"/>. The origin is the body's floor plan
/// centre, about 0.1 m below the ground when the car rests; place it at ground height.
/// </summary>
public static class VehicleBuilder
{
    /// <summary>Radius of the car's wheels in metres.</summary>
    public const float WheelRadius = 0.34f;
    private static readonly Vector3 FrontLeftMount = new(-0.78f, 0.55f, -1.3f);

    /// <summary>Makes an active car at the given pose, on the vehicle layer.</summary>
    /// <param name="name">Name of the car's root object.</param>
    /// <param name="position">World position of the car's origin, at ground height.</param>
    /// <param name="rotation">World rotation of the car.</param>
    /// <param name="mass">Mass of the body in kilograms.</param>
    /// <param name="parent">Transform to put the car under; null for the scene's root.</param>
    /// <returns>The car's controller.</returns>
    public static VehicleController CreateCar(string name, Vector3 position, Quaternion rotation, float mass = 1200f, Transform? parent = null)
    {
        var root = new GameObject(name, parent) { layer = Layers.Vehicle };
        root.SetActive(false);
        root.transform.SetPositionAndRotation(position, rotation);

        var body = root.AddComponent<Rigidbody>();
        body.mass = mass;
        body.centerOfMass = new Vector3(0f, 0.55f, 0f);
        body.continuousCollision = true;
        body.interpolation = true;
        body.friction = 0.3f;
        var box = root.AddComponent<BoxCollider>();
        box.size = new Vector3(1.8f, 1.1f, 4.3f);
        box.center = new Vector3(0f, 0.85f, 0f);

        AddWheel(root, "WheelFL", FrontLeftMount);
        AddWheel(root, "WheelFR", FrontLeftMount with { X = -FrontLeftMount.X });
        AddWheel(root, "WheelRL", FrontLeftMount with { Z = -FrontLeftMount.Z });
        AddWheel(root, "WheelRR", new Vector3(-FrontLeftMount.X, FrontLeftMount.Y, -FrontLeftMount.Z));

        var controller = root.AddComponent<VehicleController>();
        root.SetActive(true);
        return controller;
    }

    private static void AddWheel(GameObject car, string name, Vector3 mount)
    {
        var go = new GameObject(name, car.transform) { layer = car.layer };
        go.transform.localPosition = mount;
        go.AddComponent<WheelCollider>().radius = WheelRadius;
    }
}
