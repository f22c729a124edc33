/*
 * Checks how loading progress reaches the bars and when the next scene takes over. The loader
 * tests with a made-up target scene register one that pauses halfway, giving a known series of bar
 * values, and StepUntilLoaded records the changes and the time of the first movement. The tests of
 * the real scenes use BarWhileIn, which samples every frame, and check only that the bar rises
 * through middle values to full.
 */
using Game.Common;
using Game.Menus;
using Game.Scenes;
using Platform;
using Platform.UI;
using Xunit;

namespace Game.Tests;

public class LoadingTests : WorldTest
{
    private const int TargetScene = 7;

    /// <summary>
    /// Progress is divided by 0.9 and held between 0 and 1: 0.3 gives a third, 0.45 gives a half,
    /// while 0.95 would pass 1 and is cut back to it.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.3f, 1f / 3f)]
    [InlineData(0.45f, 0.5f)]
    [InlineData(0.9f, 1f)]
    [InlineData(0.95f, 1f)]
    [InlineData(1f, 1f)]
    public void BarShowsProgressOver0Point9CappedAt1(float progress, float bar) =>
        Assert.Equal(bar, SceneLoading.BarValue(progress), 5);

    /// <summary>A target whose build reports half of its work done once: the engine shows 0.45, then 0.9.</summary>
    private static IEnumerable<float> HalfwayScene(Scene scene)
    {
        new GameObject("TargetMarker");
        yield return 0.5f;
    }

    private static GameRun RunWithTarget(int buildIndex)
    {
        var run = new GameRun();
        run.World.Scenes.Register(buildIndex, "Target", HalfwayScene);
        return run;
    }

    /// <summary>Steps until the target scene is active; returns the distinct bar values seen and the game time the bar first moved.</summary>
    private static (List<float> bars, float firstFillAt) StepUntilLoaded(GameRun run, Func<float> bar)
    {
        var seen = new List<float>();
        var firstFillAt = float.NaN;
        // The frame limit turns a load that never finishes into a failed name check instead of an
        // endless loop.
        while (run.ActiveScene.name != "Target" && run.World.Clock.frameCount < 1000)
        {
            run.Step();
            if (float.IsNaN(firstFillAt) && bar() > 0f) firstFillAt = Time.time;
            // Keeps a value only when it differs from the last one kept, so a bar resting for many
            // frames adds one entry. The first reading goes in whatever it is, which is why the
            // expected lists begin with 0.
            if (seen.Count == 0 || MathF.Abs(seen[^1] - bar()) > 1e-4f) seen.Add(bar());
        }
        Assert.Equal("Target", run.ActiveScene.name);
        return (seen, firstFillAt);
    }

    [Fact]
    public void MenuWaitsTwoSecondsThenFillsEveryBarFromHalfToFull()
    {
        var run = RunWithTarget(1);
        var loader = new GameObject("Loader").AddComponent<StartupLoader>();
        // Two bars show that the loader fills the whole list: the second is tracked during the
        // load and the first is compared with it at the end.
        var bars = new[] { new GameObject("BarA").AddComponent<Slider>(), new GameObject("BarB").AddComponent<Slider>() };
        loader.Bars.AddRange(bars);

        run.StepSeconds(1.9f);
        Assert.All(bars, b => Assert.Equal(0f, b.value));
        // No scene with a build index is active yet, so the load has not taken over during the
        // wait.
        Assert.Equal(-1, run.ActiveScene.buildIndex);

        var (seen, firstFillAt) = StepUntilLoaded(run, () => bars[1].value);
        Assert.Equal(new[] { 0f, 0.5f, 1f }, seen.Select(v => MathF.Round(v, 4)));
        // The bar may start up to three frames after the two seconds, which leaves room for the
        // load to begin and report.
        Assert.InRange(firstFillAt, 2f, 2f + 3 * GameRun.FrameTime);
        Assert.Equal(bars[0].value, bars[1].value);
    }

    [Fact]
    public void FreePlayLoaderShowsItsScreenAtOnceAndFillsItsBarTo100()
    {
        var run = RunWithTarget(TargetScene);
        var owner = new GameObject("FreePlay");
        var firstChild = new GameObject("MenuPanel", owner.transform);
        new GameObject("Other", owner.transform);
        var screen = new GameObject("LoadingScreen");
        screen.SetActive(false);
        var loader = owner.AddComponent<SceneLoadButton>();
        loader.LoadingPanel = screen;
        loader.Bar = new GameObject("Bar", screen.transform).AddComponent<Slider>();
        // With a maximum of 100 the same halfway scene must give 50 and 100 where the start-up
        // bars give 0.5 and 1.
        loader.Bar.maxValue = 100f;
        run.Step();

        loader.Load(TargetScene);
        Assert.True(screen.activeSelf);
        // Loading hides the owner's first child but must leave the owner itself active, since the
        // loader component sits on it.
        Assert.False(firstChild.activeSelf);
        Assert.True(owner.activeSelf);

        var (seen, firstFillAt) = StepUntilLoaded(run, () => loader.Bar.value);
        Assert.Equal(new[] { 0f, 50f, 100f }, seen.Select(v => MathF.Round(v, 2)));
        // One frame had already passed before Load was called, so it is taken off to measure the
        // wait from the call.
        Assert.InRange(firstFillAt - GameRun.FrameTime, 2f, 2f + 3 * GameRun.FrameTime);
    }

    [Fact]
    public void StartUpLoaderOpensTheMainMenuWithTheBarPassingThroughIntermediateValues()
    {
        var run = new GameRun().InScene(GameScenes.Loader);
        var bar = GameRun.Find("LoadingBar").GetComponent<Slider>()!;
        var seen = BarWhileIn(run, 0, bar);

        Assert.Equal(MainMenuScene.Name, run.ActiveScene.name);
        Assert.Contains(seen, v => v > 0f && v < 1f);
        Assert.Equal(1f, seen[^1]);
        // Comparing the list with its sorted self proves that the bar never moves backwards;
        // repeated values are allowed.
        Assert.Equal(seen.Order(), seen);
        Assert.Equal(new[] { "Scene loaded: Loader (0)", "Scene loaded: MainMenu (1)" }, run.SceneLoads);
    }

    [Fact]
    public void CityButtonLoadsTheCityBehindTheLoadingScreen()
    {
        var run = new GameRun().InScene(GameScenes.Menu);
        run.Step();
        // The bar is fetched while the menu is still loaded, and this reference is used until
        // after the scene has changed.
        var bar = GameRun.Find("MenuCanvas").GetComponent<SceneLoadButton>()!.Bar;

        run.Runner.Input.Click("CityButton");
        run.Step();
        Assert.True(GameRun.Find("LoadingPanel").activeInHierarchy);
        Assert.Null(GameObject.Find("LevelsPanel"));

        var seen = BarWhileIn(run, 1, bar);

        Assert.Equal(CityScene.Name, run.ActiveScene.name);
        Assert.Contains(seen, v => v > 0f && v < 100f);
        Assert.Equal(100f, seen[^1]);
        Assert.Equal(seen.Order(), seen);
    }

    /// <summary>The bar's value after every frame until the scene stops being the active one.</summary>
    private static List<float> BarWhileIn(GameRun run, int buildIndex, Slider bar)
    {
        var seen = new List<float>();
        // The value is read after each step, so the last entry comes from the frame on which the
        // scene changed. The frame limit keeps a stuck load from looping for ever.
        while (run.ActiveScene.buildIndex == buildIndex && run.World.Clock.frameCount < 500)
        {
            run.Step();
            seen.Add(bar.value);
        }
        return seen;
    }
}
