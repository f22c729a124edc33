using System.Numerics;
using Platform.Physics;

namespace Platform.Vehicles;

/// <summary>
/// Builds a drivable car without visuals: a body box, four ray-cast wheels and a <see cref="VehicleController"/>,
/// by default on the <see cref="VehicleChassis.Saloon"/> frame (1.8 × 1.1 × 4.3 m, 2.6 m wheelbase, 1.56 m track).
/// The origin is the body's floor plan centre, about 0.1 m below the ground when the car rests; place it at
/// ground height.
/// </summary>
public static class VehicleBuilder
{
    /// <summary>Radius of the car's wheels in metres.</summary>
    public const float WheelRadius = 0.34f;

    /// <summary>Makes an active car on the saloon frame at the given pose, on the vehicle layer.</summary>
    /// <param name="name">Name of the car's root object.</param>
    /// <param name="position">World position of the car's origin, at ground height.</param>
    /// <param name="rotation">World rotation of the car.</param>
    /// <param name="mass">Mass of the body in kilograms.</param>
    /// <param name="parent">Transform to put the car under; null for the scene's root.</param>
    /// <returns>The car's controller.</returns>
    public static VehicleController CreateCar(string name, Vector3 position, Quaternion rotation, float mass = 1200f, Transform? parent = null) =>
        CreateCar(name, position, rotation, VehicleChassis.Saloon, mass, parent);

    /// <summary>Makes an active car on the given frame at the given pose, on the vehicle layer.</summary>
    /// <param name="name">Name of the car's root object.</param>
    /// <param name="position">World position of the car's origin, at ground height.</param>
    /// <param name="rotation">World rotation of the car.</param>
    /// <param name="chassis">The car's collision box, wheel mounts, wheel size and spring stiffness.</param>
    /// <param name="mass">Mass of the body in kilograms.</param>
    /// <param name="parent">Transform to put the car under; null for the scene's root.</param>
    /// <returns>The car's controller.</returns>
    public static VehicleController CreateCar(string name, Vector3 position, Quaternion rotation, VehicleChassis chassis, float mass, Transform? parent = null)
    {
        var root = new GameObject(name, parent) { layer = Layers.Vehicle };
        root.SetActive(false);
        root.transform.SetPositionAndRotation(position, rotation);

        var body = root.AddComponent<Rigidbody>();
        body.mass = mass;
        body.centerOfMass = new Vector3(0f, 0.55f, 0f);
        body.interpolation = true;
        body.friction = 0.3f;
        var box = root.AddComponent<BoxCollider>();
        box.size = chassis.BodySize;
        box.center = new Vector3(0f, 0.3f + chassis.BodySize.Y / 2f, 0f);

        var frontLeft = new Vector3(-chassis.Track / 2f, chassis.MountHeight, -chassis.Wheelbase / 2f);
        AddWheel(root, "WheelFL", frontLeft, chassis);
        AddWheel(root, "WheelFR", frontLeft with { X = -frontLeft.X }, chassis);
        AddWheel(root, "WheelRL", frontLeft with { Z = -frontLeft.Z }, chassis);
        AddWheel(root, "WheelRR", new Vector3(-frontLeft.X, frontLeft.Y, -frontLeft.Z), chassis);

        var controller = root.AddComponent<VehicleController>();
        root.SetActive(true);
        return controller;
    }

    private static void AddWheel(GameObject car, string name, Vector3 mount, VehicleChassis chassis)
    {
        var go = new GameObject(name, car.transform) { layer = car.layer };
        go.transform.localPosition = mount;
        var wheel = go.AddComponent<WheelCollider>();
        wheel.radius = chassis.WheelRadius;
        wheel.suspensionSpring.spring = chassis.Spring;
    }
}
