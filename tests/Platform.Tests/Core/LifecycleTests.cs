using Platform.Automation;
using Xunit;

namespace Platform.Tests.Core;

public class LifecycleTests
{
    private static readonly List<string> Journal = Probe.Journal;

    public LifecycleTests() => Journal.Clear();

    private static Probe Add(GameObject go, string label)
    {
        // The label is only known after Awake has run, so Awake and OnEnable log the default label.
        var p = go.AddComponent<Probe>();
        p.label = label;
        return p;
    }

    private static string[] Without(string suffix) => Journal.Where(j => !j.EndsWith(suffix)).ToArray();

    [Fact]
    public void FrameRunsCallbacksInEngineOrder()
    {
        var run = new HeadlessRunner(frameTime: 0.02f);
        var go = new GameObject("a");
        Add(go, "a");
        Assert.Equal(new[] { "p.Awake", "p.OnEnable" }, Journal);
        run.Step();
        Assert.Equal(new[] { "p.Awake", "p.OnEnable", "a.Start", "a.FixedUpdate", "a.Update", "a.LateUpdate", "a.OnGUI" }, Journal);
        Journal.Clear();
        EngineObject.Destroy(go);
        Assert.Empty(Journal);
        run.Step();
        Assert.Equal(new[] { "a.FixedUpdate", "a.Update", "a.LateUpdate", "a.OnGUI", "a.OnDisable", "a.OnDestroy" }, Journal);
    }

    [Fact]
    public void InactiveObjectWakesWhenActivatedAndParentGatesChildren()
    {
        var run = new HeadlessRunner();
        var parent = new GameObject("p");
        parent.SetActive(false);
        var child = new GameObject("c", parent.transform);
        Add(child, "c");
        run.Step();
        Assert.Empty(Journal);
        Assert.False(child.activeInHierarchy);

        parent.SetActive(true);
        Assert.Equal(new[] { "c.Awake", "c.OnEnable" }, Journal);
        run.Step();
        Assert.True(Journal.IndexOf("c.Start") < Journal.IndexOf("c.Update"));

        Journal.Clear();
        parent.SetActive(false);
        parent.SetActive(true);
        Assert.Equal(new[] { "c.OnDisable", "c.OnEnable" }, Journal);
    }

    [Fact]
    public void ComponentAddedDuringUpdateWakesAtOnceAndStartsNextFrame()
    {
        var run = new HeadlessRunner();
        new GameObject("g").AddComponent<AddsProbeOnFirstUpdate>();
        run.Step();
        Assert.Equal(new[] { "p.Awake", "p.OnEnable" }, Journal);
        run.Step();
        Assert.Equal(new[] { "p.Awake", "p.OnEnable", "p.Start", "p.Update", "p.LateUpdate", "p.OnGUI" }, Without("FixedUpdate"));
    }

    private sealed class AddsProbeOnFirstUpdate : Behaviour
    {
        private bool _done;

        protected override void Update()
        {
            if (_done) return;
            _done = true;
            gameObject.AddComponent<Probe>();
        }
    }

    [Fact]
    public void DisabledBehaviourGetsNoUpdatesAndStartWaitsForEnable()
    {
        var run = new HeadlessRunner();
        var p = Add(new GameObject("g"), "p");
        p.enabled = false;
        run.Step();
        Assert.Equal(new[] { "p.Awake", "p.OnEnable", "p.OnDisable" }, Journal);
        p.enabled = true;
        run.Step();
        Assert.Equal(new[] { "p.Awake", "p.OnEnable", "p.OnDisable", "p.OnEnable", "p.Start", "p.Update", "p.LateUpdate", "p.OnGUI" },
            Without("FixedUpdate"));
    }

    [Fact]
    public void OnlyImplementedCallbacksAreScheduled()
    {
        var run = new HeadlessRunner();
        for (var i = 0; i < 50; i++) new GameObject("idle").AddComponent<Idle>();
        new GameObject("busy").AddComponent<Probe>();
        run.Step();
        Assert.Equal(1, run.World.Callbacks.Count(Callbacks.Update));
    }

    [Fact]
    public void CallbackExceptionIsLoggedAndFrameGoesOn()
    {
        var run = new HeadlessRunner();
        run.World.Log.EchoToConsole = false;
        new GameObject("bad").AddComponent<Throws>();
        Add(new GameObject("good"), "good");
        run.Step();
        Assert.Contains("good.Update", Journal);
        Assert.Single(run.World.Errors);
        Assert.Contains(run.World.Log.Lines, l => l.Contains("Throws.Update"));
    }

    private sealed class Throws : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }
}
