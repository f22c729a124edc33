namespace Platform.Physics;

/// <summary>The current world's layer collision matrix. Triggers, contacts and the wheels' ground rays all obey it.</summary>
public static class PhysicsSettings
{
    private static LayerCollisionMatrix Matrix => PhysicsWorld.Of(World.Current).Layers;

    /// <summary>Stops (or, with <paramref name="ignore"/> false, restarts) collisions between two layers of the current world.</summary>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) => Matrix.Ignore(layerA, layerB, ignore);

    /// <summary>True when the two layers do not collide in the current world.</summary>
    public static bool GetIgnoreLayerCollision(int layerA, int layerB) => Matrix.IsIgnored(layerA, layerB);
}
