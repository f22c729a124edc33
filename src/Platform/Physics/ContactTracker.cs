using System.Numerics;
using Jitter2.Dynamics;

namespace Platform.Physics;

/// <summary>
/// Watches the contacts of awake dynamic bodies after every sub-step and reports a collider pair's first
/// contact once, until the pair has been apart for a whole fixed step. Pairs that fall asleep touching stay
/// touching, so waking up does not report them again.
/// <para>A hard hit is worked off over a few sub-steps, and the first may only graze, so a hit's impulse is
/// summed over every sub-step of the fixed step it began in and of the next one, and the hit is reported
/// at the end of that next step, with the velocities both sides had as it began.</para>
/// </summary>
internal sealed class ContactTracker
{
    private HashSet<ColliderPair> _previous = new();
    private HashSet<ColliderPair> _current = new();
    /// <summary>The pairs already looked at in this sub-step: a contact between two awake bodies is listed on both.</summary>
    private readonly HashSet<ColliderPair> _seen = new();
    private readonly Dictionary<ColliderPair, Hit> _gathering = new();
    /// <summary>The hits still gathering, in the order they began, so reports come in the same order every run.</summary>
    private readonly List<Hit> _hits = new();

    /// <summary>Reported hits, kept for the next ones: a car pushing another makes hits every few steps.</summary>
    private readonly Stack<Hit> _spare = new();

    private sealed class Hit
    {
        public Collider First = null!, Second = null!;
        public Vector3 Point, Normal, FirstVelocity, SecondVelocity;
        public float Impulse;
        /// <summary>The fixed step it began in is over: it is reported at the end of this one.</summary>
        public bool Closing;
    }

    public void Collect(PhysicsWorld physics)
    {
        _seen.Clear();
        foreach (var body in physics.Jitter.RigidBodies.Active)
        {
            if (body.MotionType != MotionType.Dynamic) continue;
            foreach (var arbiter in body.Contacts)
            {
                ref var data = ref arbiter.Handle.Data;
                if (!physics.TryGetCollider(data.Key.Key1, out var first) || !physics.TryGetCollider(data.Key.Key2, out var second)) continue;
                var pair = new ColliderPair(first, second);
                if (!_seen.Add(pair) || !Touching(ref data, out var impulse, out var offset, out var normal)) continue;
                _current.Add(pair);
                if (_gathering.TryGetValue(pair, out var gathering))
                {
                    gathering.Impulse += impulse;
                    continue;
                }
                if (_previous.Contains(pair)) continue;
                var point = arbiter.Body1.Position.ToNumerics() + offset;
                // Jitter2's contact normal points from the first body into the second.
                if (ReferenceEquals(arbiter.Body1, first.binding!.Body)) normal = -normal;
                var hit = _spare.Count > 0 ? _spare.Pop() : new Hit();
                (hit.First, hit.Second, hit.Point, hit.Normal) = (first, second, point, normal);
                (hit.FirstVelocity, hit.SecondVelocity, hit.Impulse, hit.Closing) = (VelocityOf(first), VelocityOf(second), impulse, false);
                _gathering.Add(pair, hit);
                _hits.Add(hit);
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

    /// <summary>Reports the hits whose second step is over; the ones that began in this step wait for the next.</summary>
    public void Dispatch(World world)
    {
        var kept = 0;
        for (var i = 0; i < _hits.Count; i++)
        {
            var hit = _hits[i];
            if (!hit.Closing)
            {
                hit.Closing = true;
                _hits[kept++] = hit;
                continue;
            }
            _gathering.Remove(new ColliderPair(hit.First, hit.Second));
            var relative = hit.FirstVelocity - hit.SecondVelocity;
            PhysicsEvents.Contact(world, hit.First, new Collision
            {
                collider = hit.Second, point = hit.Point, normal = hit.Normal, impulse = hit.Impulse,
                velocity = hit.FirstVelocity, relativeVelocity = relative,
            });
            PhysicsEvents.Contact(world, hit.Second, new Collision
            {
                collider = hit.First, point = hit.Point, normal = -hit.Normal, impulse = hit.Impulse,
                velocity = hit.SecondVelocity, relativeVelocity = -relative,
            });
            hit.First = hit.Second = null!;
            _spare.Push(hit);
        }
        _hits.RemoveRange(kept, _hits.Count - kept);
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
