/*
 * Plays the input script scripts/menu-tour.txt from the Loader scene at two frame times and checks
 * the order of the scene loads and the log.
 */
using Game.Common;
using Xunit;

namespace Game.Tests;

public class MenuTourTests : WorldTest
{
    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(0.02f)]
    public void CommittedTourGoesFromTheLoaderThroughMenuAndCityBackToTheMenu(float frameTime)
    {
        var run = new GameRun().InScene(GameScenes.Loader);
        run.Runner.FrameTime = frameTime;
        run.WithScript("scripts/menu-tour.txt");

        // The same 600 steps are 10 seconds at 1/60 and 12 at 0.02, so the script has to finish
        // within the shorter span.
        run.Step(600);

        Assert.True(run.Runner.Input.ScriptFinished);
        Assert.Equal(
            new[]
            {
                "Scene loaded: Loader (0)", "Scene loaded: MainMenu (1)", "Scene loaded: City (2)",
                "Scene loaded: Loader (0)", "Scene loaded: MainMenu (1)",
            },
            run.SceneLoads);
        Assert.DoesNotContain(run.World.Log.Lines, l => l.StartsWith("click:") || l.StartsWith("Error"));
    }
}
