/*
 * Tells which callbacks a behaviour class handles, as a set of flags. The first query for a type
 * scans it by reflection, and later ones read the cached result.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Platform;

[Flags]
internal enum Callbacks
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
    OnGUI = 8,
    OnTriggerEnter = 16,
    OnTriggerStay = 32,
    OnTriggerExit = 64,
    OnCollisionEnter = 128,
    /// <summary>Implements <see cref="IInputWriter"/>.</summary>
    WriteInput = 256,
}

/// <summary>Which per-frame and physics callbacks a behaviour class overrides or implements, found once per class.</summary>
internal static class CallbackTable
{
    private static readonly ConcurrentDictionary<Type, Callbacks> Cache = new();

    public static Callbacks Of(Type type) => Cache.GetOrAdd(type, Scan);

    private static Callbacks Scan(Type type)
    {
        var found = typeof(IInputWriter).IsAssignableFrom(type) ? Callbacks.WriteInput : Callbacks.None;
        foreach (var flag in Enum.GetValues<Callbacks>())
        {
            // These two have no method to match: WriteInput is decided above by the interface
            // alone.
            if (flag is Callbacks.None or Callbacks.WriteInput) continue;
            var name = flag.ToString();
            foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            {
                // Flag names must equal the method names on Behaviour, or the callback goes
                // undetected. Checking the base definition rejects a same-named method that is not
                // an override, such as an overload or one declared with new.
                if (method.Name == name && method.DeclaringType != typeof(Behaviour)
                    && method.GetBaseDefinition().DeclaringType == typeof(Behaviour))
                    found |= flag;
            }
        }
        return found;
    }
}
