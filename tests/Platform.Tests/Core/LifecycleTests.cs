/*
 * Pins down when the engine calls a behaviour's callbacks, and what happens when one throws.
 * Probes write "label.Callback" entries into the shared Journal, and each test compares that list
 * after creating, switching or destroying objects and stepping a HeadlessRunner. The order of the
 * entries is the thing under test, so the journal is cleared before each test and, in some, again
 * between phases. The error tests read the world's log and error list as well.
 */
using Platform.Automation;
using Xunit;

namespace Platform.Tests.Core;

public class LifecycleTests : WorldTest
{
    private static List<string> Journal => Probe.Journal;

    /// <summary>
    /// xUnit builds a new instance for each test, so this drops entries that an earlier test left
    /// on the same thread.
    /// </summary>
    public LifecycleTests() => Journal.Clear();

    private static Probe Add(GameObject go, string label)
    {
        // The label is only known after Awake has run, so Awake and OnEnable log the default label.
        var p = go.AddComponent<Probe>();
        p.label = label;
        return p;
    }

    /// <summary>
    /// Keeps the order of what remains. Tests on the default frame time use it to leave out
    /// FixedUpdate, whose count per frame depends on the ratio of frame time to fixed step.
    /// </summary>
    private static string[] Without(string suffix) => Journal.Where(j => !j.EndsWith(suffix)).ToArray();

    [Fact]
    public void FrameRunsCallbacksInEngineOrder()
    {
        var run = new HeadlessRunner(frameTime: 0.02f);
        var go = new GameObject("a");
        Add(go, "a");
        // Awake and OnEnable run inside AddComponent, before any step; Start waits for the first
        // frame.
        Assert.Equal(new[] { "p.Awake", "p.OnEnable" }, Journal);
        run.Step();
        Assert.Equal(new[] { "p.Awake", "p.OnEnable", "a.Start", "a.FixedUpdate", "a.Update", "a.LateUpdate", "a.OnGUI" }, Journal);
        Journal.Clear();
        EngineObject.Destroy(go);
        // Destroy is deferred: nothing is called at once, and the object still gets one full frame
        // before OnDisable and OnDestroy end it.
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
        // Awake was held back while the parent was inactive, so the label is already set and the
        // entry reads "c.Awake", not "p.Awake".
        Assert.Equal(new[] { "c.Awake", "c.OnEnable" }, Journal);
        run.Step();
        Assert.True(Journal.IndexOf("c.Start") < Journal.IndexOf("c.Update"));

        Journal.Clear();
        parent.SetActive(false);
        parent.SetActive(true);
        // Switching off and on again repeats neither Awake nor Start.
        Assert.Equal(new[] { "c.OnDisable", "c.OnEnable" }, Journal);
    }

    [Fact]
    public void ComponentAddedDuringUpdateWakesAtOnceAndStartsNextFrame()
    {
        var run = new HeadlessRunner();
        new GameObject("g").AddComponent<AddsProbeOnFirstUpdate>();
        run.Step();
        // The probe was added in the middle of the frame's Update, yet it gets no Start, Update or
        // LateUpdate until the next step.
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
        // Disabled before its first frame, so Start has not run yet and must come after the second
        // OnEnable.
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
        // The fifty Idle objects override nothing and must not be counted; the one entry is the
        // Probe's.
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
        Assert.Contains(run.World.Log.Lines, l => l.Contains("Throws.Update"));
        // TakeErrors hands over the errors and empties the list, as the next line confirms.
        Assert.Single(run.World.TakeErrors());
        Assert.Empty(run.World.Errors);
    }

    [Theory]
    [InlineData(false, 4, "Error in Throws.Update on 'bad': InvalidOperationException: boom (1000 times)")] // 1st, 10th, 100th, 1000th
    [InlineData(true, 103, "100 more errors of other kinds")] // the first hundred messages, then a count at 1, 10 and 100
    public void AComponentThrowingEveryFrameKeepsTheFirstErrorsAndLogsOnlyNowAndThen(bool newMessageEachTime, int logged, string last)
    {
        var run = new HeadlessRunner();
        run.World.Log.EchoToConsole = false;
        new GameObject("bad").AddComponent<Throws>().newMessageEachTime = newMessageEachTime;
        run.Step(1000);
        // The cap of 100 kept errors holds for equal and for differing messages alike, so 1000
        // throws leave 900 dropped. With differing messages those 900 pass the marks 1, 10 and 100
        // but not 1000, giving 100 + 3 log lines.
        Assert.Equal(100, run.World.Errors.Count);
        Assert.Equal(900, run.World.ErrorsDropped);
        Assert.Equal(logged, run.World.Log.Lines.Count);
        Assert.Equal(last, run.World.Log.Lines[^1]);
        run.World.TakeErrors();
        Assert.Equal(0, run.World.ErrorsDropped);
    }

    private sealed class Throws : Behaviour
    {
        public bool newMessageEachTime;
        private int _times;

        /// <summary>
        /// Counting up inside the message makes each error a new kind; without it all throws share
        /// one text and are counted together.
        /// </summary>
        protected override void Update() => throw new InvalidOperationException(newMessageEachTime ? $"boom {++_times}" : "boom");
    }
}
