using System.Numerics;

namespace Platform.Physics;

/// <summary>Where a ray met a collider.</summary>
public struct RaycastHit
{
    /// <summary>World position where the ray met the collider.</summary>
    public Vector3 point;
    /// <summary>Surface normal at the hit point.</summary>
    public Vector3 normal;
    /// <summary>Distance from the ray's origin to the hit point.</summary>
    public float distance;
    /// <summary>The collider that was hit.</summary>
    public Collider collider;

    /// <summary>The hit collider's body; null when it is static.</summary>
    public readonly Rigidbody? rigidbody => collider.attachedRigidbody;
    /// <summary>The hit collider's transform.</summary>
    public readonly Transform transform => collider.transform;
}
