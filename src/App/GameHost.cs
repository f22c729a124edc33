using Platform;
using Platform.Ads;
using Platform.Automation;
using Platform.Storage;
using Platform.Window;

namespace App;

/// <summary>Sets up a world from the options and runs it, headless or in the window.</summary>
public static class GameHost
{
    /// <summary>Runs the game; returns its exit status after telling each failure in one line on standard error.</summary>
    /// <exception cref="FormatException">An option names something that does not exist or may not be used.</exception>
    /// <exception cref="StartupException">Something outside the game keeps it from starting.</exception>
    public static int Run(AppOptions o)
    {
        // From the start, so a signal during start-up stops the run before its first frame.
        using var stopSignals = new StopSignals();
        var stateFolder = ResolveStateFolder(o.StateDir);
        if (o.LogFile is not null && SavedStateStore.IsStoreFile(stateFolder, o.LogFile))
            throw new FormatException($"option --log names a file of the saved state ({o.LogFile}); writing the log there would destroy it");
        var script = o.InputScript is null ? null : InputScript.Load(o.InputScript);

        var runner = new HeadlessRunner(o.Seed, o.FixedFrameTime ?? 1f / 60f);
        var world = runner.World;
        if (o.LogFile is not null) OpenLog(world, o.LogFile);
        OpenSavedState(world, stateFolder);
        if (script is not null) runner.Input.UseScript(script);
        Game.GameStartup.Register(world.Scenes);
        Samples.SampleScenes.Register(world.Scenes);
        ApplyAdOptions(o);
        Platform.Vehicles.VehicleRegistry.fuelConsumptionScale = o.FuelScale;
        if (!o.Headless) LinkOpener.Use(LinkOpener.SystemOpener);
        world.Scenes.LoadNow(ResolveScene(world.Scenes, o.Scene));

        string? runFailure = null;
        try
        {
            WindowHost.Run(world, new RunOptions
            {
                Title = Product.WindowTitle,
                IconFile = Product.IconFile,
                Frames = o.Frames,
                // Headless runs are deterministic: every frame counts as the same time.
                FixedFrameTime = o.FixedFrameTime ?? (o.Headless ? runner.FrameTime : null),
                Headless = o.Headless,
                ScreenshotPath = o.Screenshot,
                ScreenshotScale = o.ScreenshotScale,
                BeforeFrame = () =>
                {
                    runner.Input.BeforeFrame();
                    return !world.QuitRequested && stopSignals.Received is null;
                },
                // The window library failed where it would crash: end here, as after any failed run.
                WindowFailed = why => Environment.Exit(Finish(world, NoWindow(why))),
            });
            if (stopSignals.Received is { } signal) world.Log.Write($"Stopped by {signal}");
            if (o.UiDump is not null) UiDumpFile.Write(o.UiDump);
        }
        catch (NoDisplayException e)
        {
            runFailure = NoWindow(e.Message);
        }
        catch (IOException e)
        {
            runFailure = e.Message;
        }
        catch
        {
            Finish(world, null);
            throw;
        }
        return Finish(world, runFailure);
    }

    private static string NoWindow(string why) => $"{why}; run with --headless, or under a virtual screen: xvfb-run -a citydrive ...";

    /// <summary>The end of every run: the last save, the store and log closed, the failures told in one line; the exit status.</summary>
    private static int Finish(World world, string? runFailure)
    {
        var saveFailure = SavedState.SaveBeforeExit();
        SavedState.Close();
        world.Log.Close();
        if (saveFailure is not null) runFailure = runFailure is null ? saveFailure : $"{runFailure}; and {saveFailure}";
        if (runFailure is null) return 0;
        Console.Error.WriteLine($"citydrive: {runFailure}");
        return 1;
    }

    /// <summary>The command line overrides the build settings' ad answer mode and delay.</summary>
    private static void ApplyAdOptions(AppOptions o)
    {
        var ads = AdService.settings;
        if (o.Ads == "off") ads = ads with { Enabled = false };
        else if (o.Ads is not null) ads = ads with { Fill = Game.Common.BuildSettings.ParseFill(o.Ads)!.Value };
        if (o.AdDelay is { } delay) ads = ads with { ResponseDelay = delay };
        AdService.settings = ads;
    }

    /// <summary>
    /// Rewraps the I/O error as a StartupException, so it ends in a one-line message and status 1
    /// instead of a stack trace.
    /// </summary>
    private static string ResolveStateFolder(string? commandLineDir)
    {
        try { return StoreLocation.Resolve(commandLineDir, Product.StateFolderVariable, Product.DataFolderName); }
        catch (IOException e) { throw new StartupException($"{e.Message} Give one with --state-dir."); }
    }

    private static void OpenSavedState(World world, string folder)
    {
        try { SavedState.Open(folder, world.Log.Write); }
        catch (IOException e) { throw new StartupException(e.Message); }
    }

    private static void OpenLog(World world, string path)
    {
        // UnauthorizedAccessException does not derive from IOException, so it is named separately;
        // a path without write permission raises it.
        try { world.Log.WriteToFile(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"cannot write the log file '{path}': {e.Message}");
        }
    }

    private static int ResolveScene(SceneDirector scenes, string scene)
    {
        // A number is taken as a build index before names are tried: "900" and "Gallery" both lead
        // to index 900, but a scene whose name is a number could not be reached by that name.
        if (int.TryParse(scene, out var index))
            return scenes.Exists(index) ? index : throw new FormatException($"option --scene: no scene with build index {index}");
        return scenes.Exists(scene) ? scenes.IndexOf(scene) : throw new FormatException($"option --scene: no scene named '{Printable.Of(scene)}'");
    }
}
