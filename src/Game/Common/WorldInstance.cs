using Platform;

namespace Game.Common;

/// <summary>
/// The one registered component of its kind in the current world (the scene hub, a level's manager): each world
/// has its own slot, so games running side by side on other threads never see each other's. A registered
/// component destroyed with its scene compares equal to null, as every engine object does.
/// </summary>
public sealed class WorldInstance<T> where T : Component
{
    private sealed class Slot
    {
        public T? Value;
    }

    private readonly PerWorld<Slot> _slots = new(() => new Slot());

    /// <summary>The current world's registered component; null until one registers.</summary>
    public T Value => _slots.Current.Value!;

    /// <summary>Registers <paramref name="component"/> unless a live one is registered already; true if it now is.</summary>
    public bool TryRegister(T component)
    {
        var slot = _slots.Current;
        if (slot.Value != null) return slot.Value == component;
        slot.Value = component;
        return true;
    }
}
