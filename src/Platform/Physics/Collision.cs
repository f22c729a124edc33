using System.Numerics;

namespace Platform.Physics;

/// <summary>What a behaviour learns about a first contact, seen from its own side; a value, so a hit allocates nothing.</summary>
public readonly struct Collision
{
    /// <summary>The other collider.</summary>
    public required Collider collider { get; init; }
    /// <summary>The other collider's body; null when it is static.</summary>
    public Rigidbody? rigidbody => collider.attachedRigidbody;
    /// <summary>The other collider's object.</summary>
    public GameObject gameObject => collider.gameObject;
    /// <summary>The other collider's transform.</summary>
    public Transform transform => collider.transform;

    /// <summary>This side's velocity just before the contact; zero for a static collider.</summary>
    public Vector3 velocity { get; init; }

    /// <summary>This side's velocity minus the other side's, just before the contact.</summary>
    public Vector3 relativeVelocity { get; init; }

    /// <summary>World position of the contact.</summary>
    public Vector3 point { get; init; }

    /// <summary>Points from the other collider towards this one.</summary>
    public Vector3 normal { get; init; }

    /// <summary>Normal impulse of the hit in newton seconds, over the sub-steps it took to work off.</summary>
    public float impulse { get; init; }
}
