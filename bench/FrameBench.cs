/*
 * Times one world tick with 100 counting behaviours, with or without 900 empty ones beside them,
 * so the gap between the two parameter rows is the cost of behaviours without Update.
 */
using BenchmarkDotNet.Attributes;
using Platform;

namespace Bench;

/// <summary>A frame's cost follows the behaviours that implement Update, not all behaviours.</summary>
[MemoryDiagnoser]
public class FrameBench
{
    private sealed class Ticks : Behaviour
    {
        public int n;
        protected override void Update() => n++;
    }

    private sealed class Quiet : Behaviour { }

    private World _world = null!;

    [Params(false, true)]
    public bool WithQuietBehaviours;

    [GlobalSetup]
    public void Setup()
    {
        _world = World.Create();
        for (var i = 0; i < 100; i++) new GameObject("ticks").AddComponent<Ticks>();
        if (WithQuietBehaviours)
            for (var i = 0; i < 900; i++) new GameObject("quiet").AddComponent<Quiet>();
        // Ticks once here, so first-frame work stays out of the timing.
        _world.Tick(0.02f);
    }

    [Benchmark]
    public void Frame() => _world.Tick(0.02f);
}
