using Platform;
using Platform.Automation;
using Platform.Storage;
using Platform.Window;

namespace App;

/// <summary>Sets up a world from the options and runs it, headless or in the window.</summary>
public static class GameHost
{
    public static int Run(AppOptions o)
    {
        var runner = new HeadlessRunner(o.Seed, o.FixedFrameTime ?? 1f / 60f);
        var world = runner.World;
        if (o.LogFile is not null) OpenLog(world, o.LogFile);
        OpenSavedState(world, o.StateDir);
        if (o.InputScript is not null) runner.Input.UseScript(Platform.Automation.InputScript.Load(o.InputScript));
        Game.GameStartup.Register(world.Scenes);
        Samples.SampleScenes.Register(world.Scenes);
        world.Scenes.LoadNow(ResolveScene(world.Scenes, o.Scene));

        try
        {
            WindowHost.Run(world, new RunOptions
            {
                Frames = o.Frames,
                // Headless runs are deterministic: every frame counts as the same time.
                FixedFrameTime = o.FixedFrameTime ?? (o.Headless ? runner.FrameTime : null),
                Headless = o.Headless,
                ScreenshotPath = o.Screenshot,
                ScreenshotScale = o.ScreenshotScale,
                BeforeFrame = () =>
                {
                    runner.Input.BeforeFrame();
                    return !world.QuitRequested;
                },
            });
        }
        finally
        {
            SavedState.Save();
            SavedState.Close();
            world.Log.Close();
        }
        return 0;
    }

    private static void OpenSavedState(World world, string? folder)
    {
        try { SavedState.Open(StoreLocation.Resolve(folder), world.Log.Write); }
        catch (Exception e) when (e is IOException or ArgumentException) { throw new StartupException(e.Message); }
    }

    private static void OpenLog(World world, string path)
    {
        try { world.Log.WriteToFile(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DirectoryNotFoundException)
        {
            throw new StartupException($"cannot write the log file '{path}': {e.Message}");
        }
    }

    private static int ResolveScene(SceneDirector scenes, string scene)
    {
        if (int.TryParse(scene, out var index))
            return scenes.Exists(index) ? index : throw new StartupException($"no scene with build index {index}");
        return scenes.Exists(scene) ? scenes.IndexOf(scene) : throw new StartupException($"no scene named '{scene}'");
    }
}
