using Game;
using Game.Common;
using Platform.Automation;

namespace Bench;

/// <summary>The city (build index 2) headless for the benchmarks, its log kept off the console.</summary>
internal static class HeadlessCity
{
    /// <summary>Loads the city; <paramref name="beforeLoad"/> sets up the new world first (counts, a stored density).</summary>
    public static HeadlessRunner Open(int seed, float frameTime, Action? beforeLoad = null)
    {
        var run = new HeadlessRunner(seed, frameTime);
        run.World.Log.EchoToConsole = false;
        beforeLoad?.Invoke();
        GameStartup.Register(run.World.Scenes);
        run.World.Scenes.LoadNow(GameScenes.City);
        return run;
    }
}
