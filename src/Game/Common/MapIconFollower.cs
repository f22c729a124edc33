using System.Numerics;
using Platform;
using Platform.Rendering;

namespace Game.Common;

/// <summary>
/// A map icon, the child of what it marks: it stays over its parent at its own height and, on the minimap,
/// inside the minimap's circle, on the edge in the direction of a target that lies beyond it.
/// </summary>
public sealed class MapIconFollower : Behaviour
{
    /// <summary>Share of the minimap camera's half-height the circle's radius takes, so edge icons show whole.</summary>
    public const float EdgeShare = 0.86f;

    /// <summary>The minimap camera; none for an icon of the full map, which only follows.</summary>
    public Transform? MinimapCamera;
    /// <summary>Radius of the minimap circle in world units; follows the minimap camera's zoom when it has one.</summary>
    public float CircleRadius;
    public Vector3 Scratch;
    /// <summary>Height of the circle's centre.</summary>
    public float CentreHeight;

    protected override void Update()
    {
        var parent = transform.parent!.position;
        transform.position = new Vector3(parent.X, transform.position.Y, parent.Z);
    }

    protected override void LateUpdate()
    {
        if (MinimapCamera == null) return;
        if (MinimapCamera.GetComponent<Camera>() is { } camera) CircleRadius = camera.orthographicSize * EdgeShare;
        transform.position = Clamp(transform.position, new Vector3(MinimapCamera.position.X, CentreHeight, MinimapCamera.position.Z), CircleRadius);
    }

    /// <summary>The point, or where the line to it from the centre crosses the circle when it lies beyond.</summary>
    public static Vector3 Clamp(Vector3 point, Vector3 centre, float radius)
    {
        var d = Vector3.Distance(centre, point);
        return d > radius ? centre + (point - centre) * (radius / d) : point;
    }
}
