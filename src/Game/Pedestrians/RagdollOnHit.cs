using System.Numerics;
using Game.Common;
using Platform;
using Platform.Physics;

namespace Game.Pedestrians;

/// <summary>
/// A pedestrian hit by the player's car (a collider tagged "CMD"): a copy of its ragdoll figure stands up at
/// its spot, facing the world's forward axis, thrown along and tipped over by the car, and the pedestrian goes to the world's
/// origin, hidden. However many "CMD" colliders reach it in one step, it makes one figure, and one offence.
/// </summary>
public sealed class RagdollOnHit : Behaviour
{
    /// <summary>How much of the car's speed the figure takes, and how hard it is lifted (m/s).</summary>
    private const float Carried = 0.8f;
    private const float Lift = 4f;
    /// <summary>How fast the figure tips over the way it is thrown, in radians a second.</summary>
    private const float Tumble = 5f;

    public GameObject RagdollTemplate = null!;

    /// <summary>Already replaced by its figure.</summary>
    public bool Hit;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Hit || !other.CompareTag(GameTags.PlayerCarMarker)) return;
        Hit = true;
        WantedLevel.Current.Raise(Offence.HitPedestrian);
        var figure = Instantiate(RagdollTemplate, transform.position, Quaternion.Identity);
        if (other.attachedRigidbody is { } car && figure.GetComponent<Rigidbody>() is { } body)
        {
            body.velocity = car.velocity * Carried + Vector3.UnitY * Lift;
            var thrown = new Vector3(car.velocity.X, 0f, car.velocity.Z);
            if (thrown.LengthSquared() > 0.01f) body.angularVelocity = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, thrown)) * Tumble;
        }
        transform.position = Vector3.Zero;
        gameObject.SetActive(false);
    }
}
