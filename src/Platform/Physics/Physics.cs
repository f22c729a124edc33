using System.Numerics;

namespace Platform.Physics;

/// <summary>Scene queries and gravity of the current world. Rays ignore triggers.</summary>
public static class Physics
{
    /// <summary>Every layer except "Ignore Raycast".</summary>
    public const int DefaultRaycastLayers = ~(1 << Platform.Layers.IgnoreRaycast);

    private static PhysicsWorld Current => PhysicsWorld.Of(World.Current);

    /// <summary>Gravity of the current world in m/s².</summary>
    public static Vector3 gravity
    {
        get => Current.gravity;
        set => Current.gravity = value;
    }

    /// <summary>The nearest solid collider along the ray; <paramref name="hit"/> is only meaningful when true.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit,
        float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        Current.Raycast(origin, direction, maxDistance, layerMask, null, out hit);

    /// <summary>The nearest solid collider along the ray within the distance, on the mask's layers; <paramref name="hit"/> is only meaningful when true.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out RaycastHit hit) =>
        Current.Raycast(origin, direction, maxDistance, layerMask, null, out hit);

    /// <summary>True when a solid collider on the mask's layers lies along the ray within the distance.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers) =>
        Current.Raycast(origin, direction, maxDistance, layerMask, null, out _);

    /// <summary>The nearest solid collider along the ray that does not belong to <paramref name="ignore"/>.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, Rigidbody? ignore,
        out RaycastHit hit) =>
        Current.Raycast(origin, direction, maxDistance, layerMask, ignore == null ? null : ignore.body, out hit);
}
