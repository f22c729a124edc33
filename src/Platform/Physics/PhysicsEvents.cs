/*
 * Passes one side's trigger or collision report to behaviours, first on the collider's own object,
 * then on its body's object. Trigger and Contact send through DeliverTrigger and DeliverContact,
 * while Listens applies the same tests without calling anything. No state is kept between calls,
 * and an exception from a callback goes to the world's error report so that the remaining
 * behaviours still get theirs.
 */
namespace Platform.Physics;

/// <summary>
/// Delivers trigger and contact callbacks to the enabled behaviours, implementing them, on a collider's
/// object and on its body's object. A collider that is no longer enabled gets nothing.
/// </summary>
internal static class PhysicsEvents
{
    public static void Trigger(World world, Collider side, Collider other, Callbacks kind)
    {
        if (!side.isActiveAndEnabled) return;
        DeliverTrigger(world, side.gameObject, other, kind);
        var bodyObject = side.attachedRigidbody?.gameObject;
        // The comparison keeps a behaviour from being called twice when collider and body share
        // one object.
        if (bodyObject is not null && bodyObject != side.gameObject) DeliverTrigger(world, bodyObject, other, kind);
    }

    /// <summary>Whether an enabled behaviour on the collider's object or its body's object implements the callback.</summary>
    public static bool Listens(Collider side, Callbacks kind)
    {
        if (!side.isActiveAndEnabled) return false;
        var bodyObject = side.attachedRigidbody?.gameObject;
        return Implements(side.gameObject, kind) || (bodyObject is not null && bodyObject != side.gameObject && Implements(bodyObject, kind));
    }

    private static bool Implements(GameObject target, Callbacks kind)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Behaviour b && (b.Implemented & kind) != 0 && b.isActiveAndEnabled) return true;
        return false;
    }

    public static void Contact(World world, Collider side, Collision collision)
    {
        if (!side.isActiveAndEnabled) return;
        DeliverContact(world, side.gameObject, collision);
        var bodyObject = side.attachedRigidbody?.gameObject;
        if (bodyObject is not null && bodyObject != side.gameObject) DeliverContact(world, bodyObject, collision);
    }

    private static void DeliverTrigger(World world, GameObject target, Collider other, Callbacks kind)
    {
        var components = target.Components;
        // Count is read afresh on each pass and no enumerator is held, so a callback that adds or
        // removes components does not make the loop throw.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour b || (b.Implemented & kind) == 0 || !b.isActiveAndEnabled) continue;
            try
            {
                switch (kind)
                {
                    case Callbacks.OnTriggerEnter: b.OnTriggerEnter(other); break;
                    case Callbacks.OnTriggerStay: b.OnTriggerStay(other); break;
                    // Kind has to be a single trigger flag: enter and stay combined would pass the
                    // mask test above and be sent as an exit.
                    default: b.OnTriggerExit(other); break;
                }
            }
            catch (Exception e) { world.ReportError(b, kind.ToString(), e); }
        }
    }

    private static void DeliverContact(World world, GameObject target, Collision collision)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // Tested just before each call, so a behaviour switched off by an earlier one's
            // callback is skipped.
            if (components[i] is not Behaviour b || (b.Implemented & Callbacks.OnCollisionEnter) == 0 || !b.isActiveAndEnabled) continue;
            try { b.OnCollisionEnter(collision); }
            catch (Exception e) { world.ReportError(b, nameof(Callbacks.OnCollisionEnter), e); }
        }
    }
}
