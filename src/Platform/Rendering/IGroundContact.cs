using System.Numerics;

namespace Platform.Rendering;

/// <summary>
/// An object that already knows where it meets the ground (a car from its wheels' hits), so its
/// <see cref="BlobShadow"/> needs no ray of its own.
/// </summary>
public interface IGroundContact
{
    /// <summary>A point on the ground under the object and the ground's normal there; false while it is off the ground.</summary>
    bool TryGetGround(out Vector3 point, out Vector3 normal);
}
