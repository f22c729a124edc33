/*
 * Each test plays two runs of the game over one store folder: StartWith opens it, lets a callback
 * write keys, saves and closes, then opens it again and registers the game's scenes in a headless
 * world. The tests read the global quality, audio, vehicle and input settings at once, or load the
 * city to see what the built scene made of the stored keys. The store and the window settings are
 * static, so disposal closes and resets them before the folder is deleted.
 */
using Platform;
using Platform.Audio;
using Platform.Automation;
using Platform.Rendering;
using Platform.Storage;
using Platform.Vehicles;
using Xunit;

namespace Game.Tests;

/// <summary>Settings stored by an earlier run are applied when the game starts and when each scene is built.</summary>
public sealed class StoredSettingsTests : WorldTest, IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "citydrive-settings-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Dispose() here binds to the inherited method, as an explicit interface implementation cannot
    /// be called by its simple name. The finally block cleans up even when the inherited part
    /// throws.
    /// </summary>
    void IDisposable.Dispose()
    {
        try { Dispose(); }
        finally
        {
            // The store is closed before its folder goes, since deleting a folder can fail while a
            // file in it is held open.
            SavedState.Close();
            // The window size is static, so the 1600 by 900 applied in one test could otherwise
            // reach the next.
            Platform.Window.DisplaySettings.Reset();
            Directory.Delete(_folder, recursive: true);
        }
    }

    /// <summary>An earlier run writes the store and ends; a new run opens it and starts the game.</summary>
    private World StartWith(Action<SavedStateStore> earlierRun)
    {
        SavedState.Open(_folder);
        earlierRun(SavedState.Current);
        SavedState.Save();
        SavedState.Close();

        // Opening the folder a second time sends the values through the saved store, and it must
        // be open before the game starts and looks for them.
        SavedState.Open(_folder);
        var world = new HeadlessRunner(frameTime: GameRun.FrameTime).World;
        world.Log.EchoToConsole = false;
        GameStartup.Register(world.Scenes);
        return world;
    }

    [Fact]
    public void ARestartLooksAndSoundsAsThePlayerLeftIt()
    {
        var world = StartWith(s =>
        {
            // Most of these are indices of a choice, not the value itself: frame 0 comes out as 30
            // frames a second, anti-aliasing 1 as 2, window size 1 as 1600 by 900. The scaling
            // factor and the volume are stored as they are used.
            s.SetInt(SavedKeys.SetQuality.Text, 1);
            s.SetFloat(SavedKeys.SetDpi.Text, 0.8f);
            s.SetInt(SavedKeys.SetFrame.Text, 0);
            s.SetInt(SavedKeys.SetController.Text, 2);
            s.SetInt(SavedKeys.SetAnti.Text, 1);
            s.SetInt(SavedKeys.SetSkid.Text, 0);
            s.SetInt(SavedKeys.SetParty.Text, 0);
            s.SetFloat(SavedKeys.SetAUDIO.Text, -20f);
            s.SetInt(SavedKeys.SetTraffic.Text, 1);
            s.SetInt(SavedKeys.SetFar.Text, 0);
            s.SetInt(SavedKeys.SetENV.Text, 1);
            s.SetInt(SavedKeys.SetSk.Text, 1);
            s.SetInt(SavedKeys.SetWindowSize.Text, 1);
            s.SetInt(SavedKeys.KeyBinding(Key.W).Text, (int)Key.D);
            s.SetInt(SavedKeys.KeyBinding(Key.D).Text, (int)Key.W);
        });

        Assert.Equal((1, 0.8f, 30, 2), (QualitySettings.GetQualityLevel(), QualitySettings.resolutionScalingFixedDPIFactor, QualitySettings.targetFrameRate, QualitySettings.antiAliasing));
        Assert.Equal(MobileControl.Joystick, VehicleRegistry.mobileController);
        // The two switches read opposite ways: a stored 0 turns skidmarks to false but noParticles
        // to true.
        Assert.Equal((false, true), (VehicleSettings.skidmarks, VehicleSettings.noParticles));
        AudioMixer.Main.GetFloat(AudioMixer.MasterVolume, out var db);
        Assert.Equal(-20f, db);
        Assert.Equal((1600, 900), Platform.Window.DisplaySettings.windowSize);
        Assert.Equal((Key.D, Key.W), (world.Input.Bindings.Source(Key.W), world.Input.Bindings.Source(Key.D)));

        // The remaining settings act on cameras, weather and sky objects, which are there to check
        // only once the city is built.
        world.Scenes.LoadNow(GameScenes.City);
        var hub = CarParents.Instance;
        var env = GameRun.Find("SceneEnvironment").GetComponent<SceneEnvironment>()!.Env;
        Assert.False(RenderSettings.fog);
        Assert.Equal((150f, 150f), (hub.CarCam.GetComponent<Camera>()!.farClipPlane, hub.ShooterCam.GetComponent<Camera>()!.farClipPlane));
        Assert.True(env.rain.activeSelf && !env.snow.activeSelf);
        Assert.Equal(Enviroment.Wet, env.road.GetFloat(PropertyNames.GlossMapScale));
        Assert.Same(env.sk2, env.timeOfDayController.profile);
        Assert.Equal(Enviroment.NightGlow, env.Houses[0].GetColor(PropertyNames.EmissionColor));
    }

    [Fact]
    public void AStoreWithoutSettingsKeepsTheDefaults()
    {
        // The callback writes nothing, but the store is still saved, closed and reopened, so this
        // run starts from a store without keys.
        var world = StartWith(_ => { });
        world.Scenes.LoadNow(GameScenes.City);

        Assert.Equal((3, 1f, 60), (QualitySettings.GetQualityLevel(), QualitySettings.resolutionScalingFixedDPIFactor, QualitySettings.targetFrameRate));
        Assert.True(RenderSettings.fog);
        var env = GameRun.Find("SceneEnvironment").GetComponent<SceneEnvironment>()!.Env;
        Assert.False(env.rain.activeSelf || env.snow.activeSelf);
        Assert.Same(env.sk1.name, env.timeOfDayController.profile!.name);
    }

    [Fact]
    public void StoredIndicesWithNoChoiceAreLeftAlone()
    {
        var world = StartWith(s =>
        {
            // The indices miss their choices on both sides, 99 above and -3 below. Each must leave
            // its default standing, 3 for quality and 60 for the frame rate, and must not log an
            // error.
            s.SetInt(SavedKeys.SetQuality.Text, 99);
            s.SetInt(SavedKeys.SetFrame.Text, -3);
            s.SetInt(SavedKeys.SetENV.Text, 7);
            s.SetInt(SavedKeys.SetFar.Text, 5);
        });
        world.Scenes.LoadNow(GameScenes.City);

        Assert.Equal((3, 60), (QualitySettings.GetQualityLevel(), QualitySettings.targetFrameRate));
        Assert.Equal(SceneCamera.FarPlane, CarParents.Instance.CarCam.GetComponent<Camera>()!.farClipPlane);
        Assert.Empty(world.Errors);
    }
}
