using System.Numerics;
using Platform;
using Platform.Rendering;

namespace Game.City;

/// <summary>Whether the main camera could see a spot: nearer than a distance and inside a cone a little wider than the lens.</summary>
public static class Sight
{
    /// <summary>Cos of the cone's half-angle.</summary>
    private const float ViewCone = 0.6f;

    public static bool Seen(Vector3 spot, float sightDistance)
    {
        var camera = Camera.main;
        if (camera == null) return false;
        var to = spot - camera.transform.position;
        var distance = to.Length();
        return distance < sightDistance && Vector3.Dot(to / MathF.Max(distance, 1e-3f), camera.transform.forward) > ViewCone;
    }
}
