using System.Numerics;
using Platform.Physics;

namespace Platform.Cameras;

/// <summary>Keeps a follow camera on the near side of walls and the ground; cars, people and props do not push it.</summary>
public static class CameraClearance
{
    private const int Blockers = Platform.Physics.Physics.DefaultRaycastLayers
                                 & ~(1 << Layers.Vehicle) & ~(1 << Layers.Character) & ~(1 << Layers.Prop);

    /// <summary>The wanted camera position, or a point just in front of whatever stands between it and the look point.</summary>
    public static Vector3 KeepClear(Vector3 look, Vector3 wanted, Rigidbody? followed)
    {
        var toCamera = wanted - look;
        var distance = toCamera.Length();
        if (distance < 1e-3f) return wanted;
        return Platform.Physics.Physics.Raycast(look, toCamera, distance, Blockers, followed, out var hit)
            ? hit.point + hit.normal * 0.2f
            : wanted;
    }
}
