/*
 * Tests scene changes: Make registers a plain scene and one built in steps, loads the first at
 * once, and the tests then request loads and step frames to see when the swap happens. Load and
 * LoadScene act in the next frame, while the async loads spread over several and keep the old
 * scene until the new one is ready.
 */
using Platform.Automation;
using Xunit;

namespace Platform.Tests.Core;

public class SceneTests : WorldTest
{
    /// <summary>
    /// Yields its progress after each part: 0.2, 0.4, up to 1.
    /// </summary>
    private static IEnumerable<float> BuildSlowly(Scene s)
    {
        for (var i = 0; i < 5; i++)
        {
            new GameObject($"part{i}").AddComponent<Probe>().label = $"part{i}";
            yield return (i + 1) / 5f;
        }
    }

    private static HeadlessRunner Make()
    {
        var run = new HeadlessRunner();
        run.World.Log.EchoToConsole = false;
        run.World.Scenes.Register(0, "first", _ => new GameObject("old"));
        run.World.Scenes.Register(1, "slow", BuildSlowly);
        run.World.Scenes.LoadNow(0);
        return run;
    }

    [Fact]
    public void ALoadedSceneStartsAtFullSpeed()
    {
        var run = Make();
        Time.timeScale = 0.2f;
        run.World.Scenes.Load(0);
        Assert.Equal(0.2f, Time.timeScale);
        run.Step();
        Assert.Equal(1f, Time.timeScale);

        Time.timeScale = 0.1f;
        var load = run.World.Scenes.LoadAsync(1);
        while (!load.isDone)
        {
            // The old scene keeps its own time scale throughout the background load; the reset to
            // 1 comes with the swap.
            Assert.Equal(0.1f, Time.timeScale);
            run.Step();
        }
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void BackgroundLoadPassesNinetyPercentThenReplacesAllButSurvivors()
    {
        var run = Make();
        var keeper = new GameObject("keeper");
        EngineObject.DontDestroyOnLoad(keeper);
        Probe.Journal.Clear();

        var op = SceneManager.LoadSceneAsync(1);
        var seen = new List<float>();
        while (!op.isDone)
        {
            run.Step();
            seen.Add(op.progress);
            // In each frame one of the two scenes must be there, without a gap at the swap.
            Assert.NotNull(GameObject.Find(op.isDone ? "part0" : "old"));
            Assert.True(seen.Count < 100);
        }
        Assert.Contains(0.9f, seen);
        // 0.9 marks a scene built but not yet active, so at least one later reading must follow
        // it.
        Assert.True(seen.IndexOf(0.9f) < seen.Count - 1);
        Assert.Equal(seen.OrderBy(p => p), seen);
        Assert.Equal(1, SceneManager.GetActiveScene().buildIndex);
        Assert.Null(GameObject.Find("old"));
        Assert.NotNull(GameObject.Find("keeper"));
        // Built objects stay asleep until the scene activates, then wake in creation order.
        Assert.Equal("part0.Awake", Probe.Journal[0]);
        // Index 2, because part0.OnEnable comes between the two Awakes.
        Assert.Equal("part1.Awake", Probe.Journal[2]);
    }

    [Fact]
    public void LoadTakesEffectAtTheStartOfTheNextFrame()
    {
        var run = Make();
        SceneManager.LoadScene("slow");
        Assert.NotNull(GameObject.Find("old"));
        Assert.Equal(0, SceneManager.GetActiveScene().buildIndex);
        run.Step();
        Assert.Null(GameObject.Find("old"));
        // A plain load runs the whole stepwise builder within one frame, down to its last part.
        Assert.NotNull(GameObject.Find("part4"));
        Assert.Throws<ArgumentException>(() => SceneManager.LoadScene(9));
    }
}
