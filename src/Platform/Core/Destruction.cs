/*
 * Holds a list of targets with due times, which RunDue empties as they fall due; DestroyNow skips
 * the list. Both paths end in DestroyComponent, which runs a behaviour's callbacks before marking
 * it destroyed.
 */
namespace Platform;

/// <summary>Destroys objects and components, at the end of the frame, after a delay, or at once.</summary>
internal sealed class Destruction
{
    private readonly World _world;
    private readonly List<(EngineObject target, float due)> _scheduled = new();

    public Destruction(World world) => _world = world;

    /// <summary>
    /// Without a positive delay the target is due at the next RunDue, whatever the clock says; a
    /// delay of 2 at time 10 is due at 12.
    /// </summary>
    public void Schedule(EngineObject target, float delay) =>
        _scheduled.Add((target, delay > 0f ? _world.Clock.time + delay : float.NegativeInfinity));

    /// <summary>End of frame: everything whose time has come.</summary>
    public void RunDue()
    {
        var now = _world.Clock.time;
        // Callbacks may schedule more targets meanwhile. Count is read again each round, so
        // undelayed ones go in this same pass.
        for (var i = 0; i < _scheduled.Count; i++)
        {
            var (target, due) = _scheduled[i];
            if (due > now) continue;
            _scheduled.RemoveAt(i--);
            DestroyNow(target);
        }
    }

    public void DestroyNow(EngineObject target)
    {
        // A target can be scheduled twice, or already be gone with its parent.
        if (target.IsDestroyed) return;
        switch (target)
        {
            case GameObject go: DestroyObject(go); break;
            case Transform t: throw new InvalidOperationException($"Destroy the object '{t.name}', not its transform.");
            case Component c: DestroyComponent(c, detach: true); break;
        }
    }

    private void DestroyObject(GameObject go)
    {
        // Children first go through their callbacks while the tree is still intact.
        foreach (var child in go.transform.children.ToArray()) DestroyObject(child.gameObject);
        // Iterates over a copy, since callbacks may change the list.
        foreach (var c in go.components.ToArray())
            if (c is not Transform) DestroyComponent(c, detach: false);
        go.transform.SetParentSilently(null);
        go.transform.IsDestroyed = true;
        go.IsDestroyed = true;
        if (go.Suspended) go.scene.Staged.Remove(go);
        else _world.Objects.Remove(go);
    }

    private void DestroyComponent(Component c, bool detach)
    {
        if (c is Behaviour b)
        {
            Lifecycle.Disable(b);
            if (b.startPending) _world.PendingStart.Remove(b);
            if (b.awoken) _world.Guard(b, "OnDestroy", b.CallOnDestroy);
        }
        // Set after the callbacks, so during OnDestroy the component does not yet compare equal to
        // null.
        c.IsDestroyed = true;
        if (detach) c.gameObject.components.Remove(c);
    }
}
