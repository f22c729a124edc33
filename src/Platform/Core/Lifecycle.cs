using System.Buffers;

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
            // Called straight, not through a delegate: a car placed in the city for the first time allocates less.
            try { b.CallAwake(); }
            catch (Exception e) { World.Current.ReportError(b, "Awake", e); }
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
        var components = Snapshot(go.components, out var count);
        for (var i = 0; i < count; i++)
        {
            if (components[i] is not Behaviour b || b.IsDestroyed) continue;
            if (nowActive) { if (go.activeInHierarchy) Wake(b); }
            else Disable(b);
        }
        Release(components);
        var children = Snapshot(go.transform.children, out count);
        for (var i = 0; i < count; i++) Visit(children[i].gameObject, nowActive);
        Release(children);
    }

    /// <summary>
    /// A copy of the list to walk while callbacks change it, in a pooled array (longer than the list), so
    /// switching an object on or off allocates nothing; hand it back with <see cref="Release"/>.
    /// </summary>
    private static T[] Snapshot<T>(List<T> list, out int count)
    {
        count = list.Count;
        var copy = ArrayPool<T>.Shared.Rent(count);
        list.CopyTo(copy);
        return copy;
    }

    private static void Release<T>(T[] copy) => ArrayPool<T>.Shared.Return(copy, clearArray: true);

    /// <summary>Wakes a suspended tree (a built scene or a clone) now that it is live.</summary>
    public static void Resume(GameObject go)
    {
        go.Suspended = false;
        if (!go.activeInHierarchy) return;
        var components = Snapshot(go.components, out var count);
        for (var i = 0; i < count; i++)
            if (components[i] is Behaviour b && !b.IsDestroyed && go.activeInHierarchy) Wake(b);
        Release(components);
    }
}
