using System.Collections;
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;

namespace Platform;

/// <summary>
/// Copies an object tree with its components and field values. References to objects or components
/// inside the copied tree (also in lists and arrays) point at the copy; others stay as they are.
/// Copies keep the original's name. The copy's behaviours wake during the call.
/// A component's private fields are its own state, and the copy never shares that state with the
/// original: a private reference to an object or component outside the tree, a private delegate and a
/// private collection other than a list or an array keep the copy's constructed value (a cache the copy
/// fills again, a set of its own), while private lists and arrays are copied like public ones.
/// </summary>
internal static class Cloner
{
    private static readonly ConcurrentDictionary<Type, (FieldInfo field, bool own)[]> FieldCache = new();

    public static T Clone<T>(T original, Transform? parent, Vector3? position, Quaternion? rotation) where T : EngineObject
    {
        if (original == null) throw new ArgumentNullException(nameof(original), "Cannot copy a missing object.");
        var rootObject = original switch
        {
            GameObject go => go,
            Component c => c.gameObject,
            _ => throw new ArgumentException($"Cannot copy {original.GetType().Name}."),
        };

        var map = new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
        var copies = new List<GameObject>();
        var copyRoot = CopyObjects(rootObject, map, copies);

        foreach (var (from, to) in map)
        {
            if (from is not Component src || src is Transform) continue;
            CopyFields(src, to, map);
            if (src is Behaviour b) ((Behaviour)to).enabled = b.enabled;
        }

        var t = copyRoot.transform;
        if (parent is not null) t.SetParentSilently(parent);
        if (position is { } p) t.position = p;
        if (rotation is { } r) t.rotation = r;
        if (parent is not null) World.Current.Objects.Reparented(copyRoot, parent);

        if (!copies[0].Suspended)
            foreach (var go in copies) Lifecycle.Resume(go);

        return original is GameObject ? (T)(EngineObject)copyRoot : (T)map[original];
    }

    private static GameObject CopyObjects(GameObject src, Dictionary<EngineObject, EngineObject> map, List<GameObject> copies)
    {
        var copy = new GameObject(src.name) { layer = src.layer };
        // Registered and attached without callbacks; they run once the whole tree is in place.
        var staged = copy.Suspended;
        copy.Suspended = true;
        copy.tag = src.tag;
        if (!src.activeSelf) copy.SetActive(false);
        copies.Add(copy);
        map[src] = copy;
        map[src.transform] = copy.transform;
        copy.transform.localPosition = src.transform.localPosition;
        copy.transform.localRotation = src.transform.localRotation;
        copy.transform.localScale = src.transform.localScale;
        foreach (var c in src.components)
        {
            if (c is Transform || c.IsDestroyed) continue;
            map[c] = Lifecycle.Attach(copy, (Component)Activator.CreateInstance(c.GetType())!);
        }
        foreach (var child in src.transform.children)
        {
            if (child.IsDestroyed) continue;
            CopyObjects(child.gameObject, map, copies).transform.SetParentSilently(copy.transform);
        }
        copy.Suspended = staged;
        return copy;
    }

    private static void CopyFields(object src, object dst, Dictionary<EngineObject, EngineObject> map)
    {
        foreach (var (f, own) in FieldsOf(src.GetType()))
        {
            var value = f.GetValue(src);
            if (own && !Shareable(value, map)) continue;
            f.SetValue(dst, CopyValue(value, f.FieldType, map));
        }
    }

    /// <summary>Whether a private value can be carried over without the copy sharing the original's state.</summary>
    private static bool Shareable(object? value, Dictionary<EngineObject, EngineObject> map) => value switch
    {
        null or string or ValueType => true,
        GameObject or Component => map.ContainsKey((EngineObject)value),
        EngineObject => true,
        Array => true,
        Delegate => false,
        IList when IsList(value.GetType()) => true,
        IEnumerable => false,
        _ => true,
    };

    private static bool IsList(Type t) => t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>);

    private static object? CopyValue(object? value, Type declared, Dictionary<EngineObject, EngineObject> map)
    {
        switch (value)
        {
            case null: return null;
            case EngineObject eo: return map.TryGetValue(eo, out var mapped) ? mapped : eo;
            case string: return value;
            case Array array when declared.IsArray || value.GetType().IsArray:
                {
                    var copy = (Array)array.Clone();
                    var elementType = array.GetType().GetElementType()!;
                    if (NeedsDeepCopy(elementType))
                        for (var i = 0; i < copy.Length; i++) copy.SetValue(CopyValue(array.GetValue(i), elementType, map), i);
                    return copy;
                }
            case IList list when IsList(value.GetType()):
                {
                    var elementType = value.GetType().GetGenericArguments()[0];
                    var copy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                    foreach (var item in list) copy.Add(NeedsDeepCopy(elementType) ? CopyValue(item, elementType, map) : item);
                    return copy;
                }
        }
        var type = value.GetType();
        if (type.IsValueType) return value;
        if (type.GetCustomAttribute<DeepCopyAttribute>() is not null)
        {
            var copy = Activator.CreateInstance(type, nonPublic: true)!;
            CopyFields(value, copy, map);
            return copy;
        }
        // Shared assets (meshes, materials, clips, delegates) are shared by the copy.
        return value;
    }

    private static bool NeedsDeepCopy(Type t) =>
        !t.IsValueType && t != typeof(string);

    /// <summary>
    /// Instance fields of the class and its bases below the engine's own component classes, each marked
    /// when it is private state: a private field, except the hidden field behind a public property.
    /// </summary>
    private static (FieldInfo field, bool own)[] FieldsOf(Type type) => FieldCache.GetOrAdd(type, t =>
    {
        var fields = new List<(FieldInfo, bool)>();
        for (var c = t; c is not null && c != typeof(Behaviour) && c != typeof(Component) && c != typeof(EngineObject) && c != typeof(object); c = c.BaseType)
            foreach (var f in c.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (f.GetCustomAttribute<NonClonedAttribute>() is null) fields.Add((f, f.IsPrivate && !BacksPublicProperty(c, f)));
        return fields.ToArray();
    });

    private static bool BacksPublicProperty(Type owner, FieldInfo field)
    {
        if (!field.Name.StartsWith('<')) return false;
        var property = owner.GetProperty(field.Name[1..field.Name.IndexOf('>')],
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
        return property?.GetMethod?.IsPublic == true;
    }
}
