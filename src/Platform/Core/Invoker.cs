/*
 * Resolves a behaviour's method by name once, keeps it as a delegate, and calls it when the game
 * clock reaches its due time. Add appends entries, Cancel only marks them, and Run fires what is
 * due, then drops the marked ones. Lifecycle.Disable cancels a behaviour's calls by passing a null
 * name.
 */
using System.Reflection;

namespace Platform;

/// <summary>Delayed and repeating calls of a behaviour's method by name, in game time.</summary>
internal sealed class Invoker
{
    private sealed class Call
    {
        public required Behaviour Owner;
        public required string Method;
        public required Action Action;
        public float Due;
        public float Rate;
        public bool Cancelled;
    }

    private readonly World _world;
    private readonly List<Call> _calls = new();

    public Invoker(World world) => _world = world;

    public void Add(Behaviour owner, string methodName, float delay, float rate)
    {
        var method = owner.GetType().GetMethod(methodName,
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        if (method is null)
        {
            _world.Log.Write($"Invoke: no method '{methodName}' on {owner.GetType().Name}");
            return;
        }
        if (!owner.isActiveAndEnabled) return;
        _calls.Add(new Call
        {
            Owner = owner,
            Method = methodName,
            Action = method.CreateDelegate<Action>(owner),
            Due = _world.Clock.time + delay,
            Rate = rate,
        });
    }

    public void Cancel(Behaviour owner, string? methodName)
    {
        foreach (var c in _calls)
            if (c.Owner == (object)owner && (methodName is null || c.Method == methodName)) c.Cancelled = true;
    }

    public bool IsInvoking(Behaviour owner, string methodName) =>
        _calls.Exists(c => !c.Cancelled && c.Owner == (object)owner && c.Method == methodName);

    public void Run()
    {
        var now = _world.Clock.time;
        // Calls added by a method that runs in this loop land past the count and wait for the next
        // Run, even with zero delay.
        var count = _calls.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _calls[i];
            if (c.Cancelled || c.Due > now) continue;
            // The next due time counts from the old one, so lateness does not add up: due 1.0,
            // rate 0.5, run at 1.2 gives 1.5. A one-shot is marked before its method runs, so that
            // method can add itself again.
            if (c.Rate > 0f) c.Due += c.Rate;
            else c.Cancelled = true;
            _world.Guard(c.Owner, c.Method, c.Action);
        }
        _calls.RemoveAll(c => c.Cancelled);
    }
}
