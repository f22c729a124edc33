/*
 * Serves as an order-free key for hash sets: colliders with ids 7 and 3 give A = 3 and B = 7,
 * whichever is passed first.
 */
namespace Platform.Physics;

/// <summary>An unordered pair of colliders, stored with the lower id first.</summary>
internal readonly struct ColliderPair : IEquatable<ColliderPair>
{
    public readonly Collider A;
    public readonly Collider B;

    public ColliderPair(Collider x, Collider y)
    {
        if (x.physicsId <= y.physicsId) { A = x; B = y; }
        else { A = y; B = x; }
    }

    public bool Equals(ColliderPair other) => ReferenceEquals(A, other.A) && ReferenceEquals(B, other.B);
    public override bool Equals(object? obj) => obj is ColliderPair p && Equals(p);
    /// <summary>
    /// Hashing the ids agrees with Equals, since the same collider has the same id.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(A.physicsId, B.physicsId);
}
