namespace Platform;

/// <summary>
/// Base of objects and components. A destroyed one counts as absent everywhere:
/// it compares equal to null with == and != (use those, not "is null").
/// </summary>
public abstract class EngineObject
{
    /// <summary>Name of the object, used to find it and in logs.</summary>
    public string name = "";

    /// <summary>True once destroyed; the object then compares equal to null.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Equal when both are the same live object, or both are null or destroyed.</summary>
    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        var aAbsent = a is null || a.IsDestroyed;
        var bAbsent = b is null || b.IsDestroyed;
        if (aAbsent || bAbsent) return aAbsent && bAbsent;
        return ReferenceEquals(a, b);
    }

    /// <summary>Not equal when <see cref="op_Equality"/> says otherwise.</summary>
    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    /// <summary>Reference equality of live objects; a destroyed object also equals null.</summary>
    public override bool Equals(object? obj) => obj is EngineObject other ? this == other : obj is null && IsDestroyed;

    /// <summary>Hash of the reference.</summary>
    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    /// <summary>True when the reference is set and not destroyed.</summary>
    public static implicit operator bool(EngineObject? o) => o is not null && !o.IsDestroyed;

    /// <summary>Destroys at the end of the current frame, or after a delay in game seconds.</summary>
    public static void Destroy(EngineObject? target, float delay = 0f)
    {
        if (target == null) return;
        World.Current.Destruction.Schedule(target!, delay);
    }

    /// <summary>Destroys now, running the disable and destroy callbacks before returning.</summary>
    public static void DestroyImmediate(EngineObject? target)
    {
        if (target == null) return;
        World.Current.Destruction.DestroyNow(target!);
    }

    /// <summary>Keeps a root object (and its tree) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject target) => target.transform.root.gameObject.SurvivesLoads = true;

    /// <summary>A copy of the object with its components and children (a component copies its whole object).</summary>
    /// <returns>The copy of <paramref name="original"/>.</returns>
    public static T Instantiate<T>(T original) where T : EngineObject => Cloner.Clone(original, null, null, null);

    /// <summary>A copy of the object under a parent.</summary>
    /// <returns>The copy of <paramref name="original"/>.</returns>
    public static T Instantiate<T>(T original, Transform? parent) where T : EngineObject =>
        Cloner.Clone(original, parent, null, null);

    /// <summary>A copy of the object at a world position and rotation, under a parent when given.</summary>
    /// <returns>The copy of <paramref name="original"/>.</returns>
    public static T Instantiate<T>(T original, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null)
        where T : EngineObject => Cloner.Clone(original, parent, position, rotation);

    /// <summary>The name and the type, for logs.</summary>
    public override string ToString() => $"{name} ({GetType().Name})";
}
