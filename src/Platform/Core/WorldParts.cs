using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>
/// The parts the engine's composition gives a world (its systems and the state they keep), found by type in
/// constant time: every part type gets a slot number once per process, and each world keeps its parts by slot.
/// The systems among them are also kept in the order they were added, which is the order of every pass.
/// </summary>
internal sealed class WorldParts
{
    private static int _slotsTaken;

    private object?[] _bySlot = [];

    /// <summary>The parts that take part in the frame, in the order they were added.</summary>
    public IEngineSystem[] Systems { get; private set; } = [];

    /// <summary>Adds a part under its type; a system also joins the passes, after those added before it.</summary>
    public void Add<T>(T part) where T : class
    {
        var slot = Slot<T>.Index;
        if (slot >= _bySlot.Length) Array.Resize(ref _bySlot, slot + 1);
        if (_bySlot[slot] is not null) throw new InvalidOperationException($"The world already has a {typeof(T).Name}.");
        _bySlot[slot] = part;
        if (part is IEngineSystem system) Systems = [.. Systems, system];
    }

    /// <summary>The part of the given type.</summary>
    /// <exception cref="InvalidOperationException">The world has none.</exception>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T Get<T>() where T : class
    {
        var slot = Slot<T>.Index;
        var parts = _bySlot;
        // Only Add writes a slot, and it writes a T into T's slot.
        if ((uint)slot < (uint)parts.Length && parts[slot] is { } part) return Unsafe.As<T>(part);
        throw Missing(typeof(T));
    }

    private static InvalidOperationException Missing(Type type) => new($"The world has no {type.Name}.");

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _slotsTaken) - 1;
    }
}
