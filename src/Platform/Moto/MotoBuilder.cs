using System.Numerics;
using Platform.Physics;

namespace Platform.Moto;

/// <summary>Builds a rideable motorbike without visuals: a 250 kg body on two ray-cast wheels 1.44 m apart.</summary>
public static class MotoBuilder
{
    /// <summary>Makes an active motorbike at the given pose, on the vehicle layer.</summary>
    /// <param name="name">Name of the bike's root object.</param>
    /// <param name="position">World position of the bike's root.</param>
    /// <param name="rotation">World rotation of the bike's root.</param>
    /// <param name="parent">Transform to put the bike under; null for the scene's root.</param>
    /// <returns>The bike's controller, with its controls off.</returns>
    public static MotoController CreateMotorbike(string name, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var root = new GameObject(name, parent) { layer = Layers.Vehicle };
        root.SetActive(false);
        root.transform.SetPositionAndRotation(position, rotation);

        var body = root.AddComponent<Rigidbody>();
        body.mass = 250f;
        body.centerOfMass = new Vector3(0f, 0.6f, 0f);
        body.interpolation = true;
        var box = root.AddComponent<BoxCollider>();
        box.size = new Vector3(0.4f, 0.8f, 1.8f);
        box.center = new Vector3(0f, 0.8f, 0f);

        foreach (var (wheelName, z) in new[] { ("WheelFront", -0.72f), ("WheelRear", 0.72f) })
        {
            var wheel = new GameObject(wheelName, root.transform) { layer = root.layer };
            wheel.transform.localPosition = new Vector3(0f, 0.5f, z);
            var collider = wheel.AddComponent<WheelCollider>();
            collider.radius = 0.32f;
            collider.suspensionDistance = 0.15f;
            collider.suspensionSpring = new JointSpring { spring = 22000f, damper = 2600f, targetPosition = 0.5f };
        }

        var controller = root.AddComponent<MotoController>();
        root.SetActive(true);
        return controller;
    }
}
