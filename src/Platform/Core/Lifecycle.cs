namespace Platform;

/// <summary>Creation, enabling, disabling and destruction callbacks, in the engine's order.</summary>
internal static class Lifecycle
{
    public static Component Attach(GameObject go, Component component)
    {
        component.gameObjectRef = go;
        component.name = go.name;
        go.components.Add(component);
        return component;
    }

    /// <summary>A component added at run time wakes at once when its object is active.</summary>
    public static void ComponentAdded(Component component)
    {
        if (component is Behaviour b && !component.gameObject.Suspended && component.gameObject.activeInHierarchy)
            Wake(b);
    }

    /// <summary>Awake once, then OnEnable when enabled.</summary>
    public static void Wake(Behaviour b)
    {
        if (!b.awoken)
        {
            b.awoken = true;
            World.Current.Guard(b, "Awake", b.CallAwake);
            if (b.IsDestroyed || !b.gameObject.activeInHierarchy) return;
        }
        if (b.enabled) Enable(b);
    }

    public static void Enable(Behaviour b)
    {
        if (b.live) return;
        b.live = true;
        // Called straight, not through a delegate: a renderer switched on and off (a flashing lamp) allocates nothing.
        try { b.CallOnEnable(); }
        catch (Exception e) { World.Current.ReportError(b, "OnEnable", e); }
        if (b.IsDestroyed || !b.isActiveAndEnabled) return;
        if (b.started) World.Current.Callbacks.Add(b);
        else if (!b.startPending)
        {
            b.startPending = true;
            World.Current.PendingStart.Add(b);
        }
    }

    public static void Disable(Behaviour b)
    {
        if (!b.live) return;
        b.live = false;
        World.Current.Callbacks.Remove(b);
        World.Current.Routines.StopAll(b);
        World.Current.Invoker.Cancel(b, null);
        try { b.CallOnDisable(); }
        catch (Exception e) { World.Current.ReportError(b, "OnDisable", e); }
    }

    /// <summary>Runs the callbacks of every object in the subtree whose active-in-hierarchy state changed.</summary>
    public static void HierarchyActiveChanged(GameObject root, bool nowActive)
    {
        if (root.Suspended) return;
        Visit(root, nowActive, isRoot: true);
    }

    private static void Visit(GameObject go, bool nowActive, bool isRoot = false)
    {
        // A child that is inactive itself did not change state; a suspended one wakes with its scene.
        if (go.Suspended || (!isRoot && !go.activeSelf)) return;
        foreach (var c in go.components.ToArray())
        {
            if (c is not Behaviour b || b.IsDestroyed) continue;
            if (nowActive) { if (go.activeInHierarchy) Wake(b); }
            else Disable(b);
        }
        foreach (var child in go.transform.children.ToArray()) Visit(child.gameObject, nowActive);
    }

    /// <summary>Wakes a suspended tree (a built scene or a clone) now that it is live.</summary>
    public static void Resume(GameObject go)
    {
        go.Suspended = false;
        if (!go.activeInHierarchy) return;
        foreach (var c in go.components.ToArray())
            if (c is Behaviour b && !b.IsDestroyed && go.activeInHierarchy) Wake(b);
    }
}
