/*
 * Keeps one list per callback kind and calls its entries in the order they were added. Each
 * behaviour holds its index in every list in its slots array, -1 meaning absent, so Remove needs
 * no search. Run goes through one list, then has Compact close the holes and rewrite the slots.
 */
namespace Platform;

/// <summary>
/// The started, enabled behaviours that implement each per-frame callback.
/// Removal leaves a hole that is closed after the pass, so a pass may add and remove freely.
/// </summary>
internal sealed class CallbackLists
{
    /// <summary>
    /// A kind's position here is also its index in _lists, _holes and each behaviour's slots.
    /// </summary>
    private static readonly Callbacks[] Kinds = { Callbacks.WriteInput, Callbacks.FixedUpdate, Callbacks.Update, Callbacks.LateUpdate, Callbacks.OnGUI };

    /// <summary>Slots a behaviour keeps, one per kind of list.</summary>
    public static int KindCount => Kinds.Length;

    private readonly List<Behaviour?>[] _lists = Kinds.Select(_ => new List<Behaviour?>()).ToArray();
    private readonly bool[] _holes = new bool[Kinds.Length];

    /// <summary>
    /// Includes holes until the next Run of that kind closes them.
    /// </summary>
    public int Count(Callbacks kind) => _lists[IndexOf(kind)].Count;

    public void Add(Behaviour b)
    {
        var implemented = b.Implemented;
        for (var k = 0; k < Kinds.Length; k++)
        {
            // A slot of 0 or more means already listed, so adding twice changes nothing.
            if ((implemented & Kinds[k]) == 0 || b.slots[k] >= 0) continue;
            b.slots[k] = _lists[k].Count;
            _lists[k].Add(b);
        }
    }

    public void Remove(Behaviour b)
    {
        for (var k = 0; k < Kinds.Length; k++)
        {
            if (b.slots[k] < 0) continue;
            // Nulling the entry keeps the other behaviours' slots valid and stops a running pass
            // from skipping one.
            _lists[k][b.slots[k]] = null;
            b.slots[k] = -1;
            _holes[k] = true;
        }
    }

    public void Run(Callbacks kind, World world)
    {
        var k = IndexOf(kind);
        var list = _lists[k];
        // Read once, so behaviours added during the pass wait for the next one.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var b = list[i];
            if (b is null) continue;
            // Called without a delegate so a frame allocates nothing.
            try
            {
                switch (kind)
                {
                    case Callbacks.WriteInput: ((IInputWriter)b).WriteInput(world.Input); break;
                    case Callbacks.FixedUpdate: b.CallFixedUpdate(); break;
                    case Callbacks.Update: b.CallUpdate(); break;
                    case Callbacks.LateUpdate: b.CallLateUpdate(); break;
                    default: b.CallOnGUI(); break;
                }
            }
            catch (Exception e) { world.ReportError(b, kind.ToString(), e); }
        }
        if (_holes[k]) Compact(k);
    }

    private void Compact(int k)
    {
        var list = _lists[k];
        var write = 0;
        for (var read = 0; read < list.Count; read++)
        {
            var b = list[read];
            if (b is null) continue;
            // With A, hole, C, C moves from 2 to 1; a stale slot would make Remove clear the wrong
            // entry.
            b.slots[k] = write;
            list[write++] = b;
        }
        list.RemoveRange(write, list.Count - write);
        _holes[k] = false;
    }

    private static int IndexOf(Callbacks kind) => Array.IndexOf(Kinds, kind);
}
