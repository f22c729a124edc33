/*
 * Plays an input script through the loader scene until the game quits, then opens the same store
 * again and starts a second world on it, to show that settings chosen in one run are applied in
 * the next. Both halves share one temporary folder. The store is closed between them, so the
 * second world can only get its settings from what reached the disk.
 */
using Game.Common;
using Game.Settings;
using Platform;
using Platform.Automation;
using Platform.Rendering;
using Platform.Storage;
using Xunit;

namespace Game.Tests;

public class SettingsScriptTests : WorldTest
{
    [Fact]
    public void CommittedScriptLeavesTheNextRunAtNightInTheRainAtLowQuality()
    {
        var folder = Directory.CreateTempSubdirectory("citydrive-settings-script-").FullName;
        try
        {
            var run = new GameRun { Runner = { FrameTime = 1f / 60f } };
            SavedState.Open(folder);
            run.WithScript("scripts/settings-night-rain.txt");
            run.InScene(GameScenes.Loader);
            run.Runner.StepUntil(() => Application.isQuitting, 400);

            Assert.True(run.Runner.Input.ScriptFinished);
            // No click or touch was logged, so the script reached the settings without a pointer.
            Assert.DoesNotContain(run.World.Log.Lines, l => l.StartsWith("click:") || l.StartsWith("touch:"));
            Assert.Equal((1, 1, 1), (SavedKeys.Quality.Read(), SavedKeys.TimeOfDay.Read(), SavedKeys.Weather.Read()));
            Assert.InRange(SavedKeys.Volume.Read(), -42f, -38f);
            SavedState.Close();

            SavedState.Open(folder);
            var next = new HeadlessRunner(frameTime: 1f / 60f).World;
            next.Log.EchoToConsole = false;
            GameStartup.Register(next.Scenes);
            next.Scenes.LoadNow(GameScenes.Menu);
            var env = GameRun.Find("SceneEnvironment").GetComponent<SceneEnvironment>()!.Weather;
            Assert.Equal(1, QualitySettings.GetQualityLevel());
            Assert.True(env.Rain.activeSelf);
            Assert.Same(env.NightSky, env.SkyDome.profile);
            Assert.Contains(next.Log.Lines, l => l.StartsWith("Settings: quality Low"));
        }
        finally
        {
            // The store goes before the folder, because its files stay open until it is closed.
            SavedState.Close();
            Directory.Delete(folder, recursive: true);
        }
    }
}
