using System.Numerics;

namespace Platform.Physics;

/// <summary>A wheel's contact with the ground in the last physics sub-step.</summary>
public struct WheelHit
{
    /// <summary>World position of the contact.</summary>
    public Vector3 point;
    /// <summary>Ground normal at the contact.</summary>
    public Vector3 normal;
    /// <summary>The wheel's heading along the ground.</summary>
    public Vector3 forwardDir;
    /// <summary>The wheel's right along the ground.</summary>
    public Vector3 sidewaysDir;

    /// <summary>Suspension load in newtons.</summary>
    public float force;

    /// <summary>Slip ratio: positive while the wheel spins faster than the ground, negative while it skids.</summary>
    public float forwardSlip;

    /// <summary>Slip angle in radians, positive when the contact slides to the wheel's right.</summary>
    public float sidewaysSlip;

    /// <summary>The ground collider the wheel stands on.</summary>
    public Collider collider;
}
