using System.Numerics;
using Jitter2.Dynamics;

namespace Platform.Physics;

/// <summary>
/// Watches the contacts of awake dynamic bodies after every sub-step and reports a collider pair's first
/// contact once, until the pair has been apart for a whole fixed step. Pairs that fall asleep touching stay
/// touching, so waking up does not report them again.
/// </summary>
internal sealed class ContactTracker
{
    private HashSet<ColliderPair> _previous = new();
    private HashSet<ColliderPair> _current = new();
    private readonly List<ContactEvent> _events = new();

    private readonly record struct ContactEvent(Collider First, Collider Second, Vector3 Point, Vector3 Normal, float Impulse, Vector3 RelativeVelocity);

    public void Collect(PhysicsWorld physics)
    {
        foreach (var body in physics.Jitter.RigidBodies.Active)
        {
            if (body.MotionType != MotionType.Dynamic) continue;
            foreach (var arbiter in body.Contacts)
            {
                ref var data = ref arbiter.Handle.Data;
                if (!physics.TryGetCollider(data.Key.Key1, out var first) || !physics.TryGetCollider(data.Key.Key2, out var second)) continue;
                var pair = new ColliderPair(first, second);
                if (_current.Contains(pair) || !Touching(ref data, out var impulse, out var offset, out var normal)) continue;
                _current.Add(pair);
                if (_previous.Contains(pair)) continue;
                var relative = VelocityOf(first) - VelocityOf(second);
                var point = arbiter.Body1.Position.ToNumerics() + offset;
                // Jitter2's contact normal points from the first body into the second.
                if (ReferenceEquals(arbiter.Body1, first.binding!.Body)) normal = -normal;
                _events.Add(new ContactEvent(first, second, point, normal, impulse, relative));
            }
        }
    }

    public void EndStep()
    {
        foreach (var pair in _previous)
            if (!_current.Contains(pair) && Asleep(pair.A) && Asleep(pair.B)) _current.Add(pair);
        (_previous, _current) = (_current, _previous);
        _current.Clear();
    }

    public void Dispatch(World world)
    {
        for (var i = 0; i < _events.Count; i++)
        {
            var e = _events[i];
            PhysicsEvents.Contact(world, e.First, new Collision
            {
                collider = e.Second, point = e.Point, normal = e.Normal, impulse = e.Impulse, relativeVelocity = e.RelativeVelocity,
            });
            PhysicsEvents.Contact(world, e.Second, new Collision
            {
                collider = e.First, point = e.Point, normal = -e.Normal, impulse = e.Impulse, relativeVelocity = -e.RelativeVelocity,
            });
        }
        _events.Clear();
    }

    /// <summary>A contact counts once the solver pushed on it; a predicted contact that never closed does not.</summary>
    private static bool Touching(ref ContactData data, out float impulse, out Vector3 offset, out Vector3 normal)
    {
        impulse = 0f;
        offset = normal = Vector3.Zero;
        // The low four bits mark contacts still valid, the next four contacts the solver used this step.
        var used = data.UsageMask | (data.UsageMask >> 4);
        Take(ref data.Contact0, (used & ContactData.MaskContact0) != 0, ref impulse, ref offset, ref normal);
        Take(ref data.Contact1, (used & ContactData.MaskContact1) != 0, ref impulse, ref offset, ref normal);
        Take(ref data.Contact2, (used & ContactData.MaskContact2) != 0, ref impulse, ref offset, ref normal);
        Take(ref data.Contact3, (used & ContactData.MaskContact3) != 0, ref impulse, ref offset, ref normal);
        return impulse > 0f;
    }

    private static void Take(ref ContactData.Contact contact, bool used, ref float impulse, ref Vector3 offset, ref Vector3 normal)
    {
        if (!used || contact.Impulse <= 0f) return;
        if (impulse == 0f)
        {
            offset = contact.RelativePosition1.ToNumerics();
            normal = contact.Normal.ToNumerics();
        }
        impulse += contact.Impulse;
    }

    private static Vector3 VelocityOf(Collider c) => c.attachedRigidbody?.preStepVelocity ?? Vector3.Zero;

    private static bool Asleep(Collider c) => c.binding is { } b && !b.Body.IsActive;
}
