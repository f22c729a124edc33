using System.Numerics;

namespace Platform.Maps;

/// <summary>Keeps a map camera over its target after every frame's moves, at the camera's own height.</summary>
public sealed class MapFollow : Behaviour
{
    /// <summary>What the camera stays over; none leaves it where it is.</summary>
    public Transform? target;

    /// <summary>Follows the target after it has moved this frame.</summary>
    protected override void LateUpdate()
    {
        if (target == null) return;
        var at = target.position;
        transform.position = new Vector3(at.X, transform.position.Y, at.Z);
    }
}
