/*
 * Writes settings to a store as one run, closes it, starts a fresh world on the same folder and
 * reads back what took effect. StartWith does both runs and returns the second world with its
 * scenes registered but none loaded. Settings that belong to the whole game must hold by then,
 * while fog, view distance, weather and sky are checked after a test loads the city. The store and
 * the display settings are static, so each test has to release them when it ends.
 */
using Game.Common;
using Game.Settings;
using Platform;
using Platform.Audio;
using Platform.Automation;
using Platform.UI;
using Platform.Rendering;
using Platform.Storage;
using Platform.Vehicles;
using Xunit;

namespace Game.Tests;

/// <summary>Settings stored by an earlier run are applied when the game starts and when each scene is built.</summary>
public sealed class StoredSettingsTests : WorldTest, IDisposable
{
    /// <summary>
    /// Only a path, with a name of its own for each test case. Deleting it at the end fails if the
    /// folder does not exist, so each test has to open the store through StartWith.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "citydrive-settings-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// The class lists IDisposable again, so a call through the interface lands here, while the
    /// inner Dispose() is the public one inherited from WorldTest and does not recurse. The finally
    /// block releases the static state even if that call throws, and closes the store before
    /// deleting its folder.
    /// </summary>
    void IDisposable.Dispose()
    {
        try { Dispose(); }
        finally
        {
            SavedState.Close();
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

        // Opened anew, so that the world below starts from what was written to disk.
        SavedState.Open(_folder);
        var world = new HeadlessRunner(frameTime: GameRun.FrameTime).World;
        world.Log.EchoToConsole = false;
        GameStartup.Register(world.Scenes);
        return world;
    }

    [Theory]
    [InlineData(1, Language.English, "City Drive", true)]
    [InlineData(0, Language.Persian, "رانندگی در شهر", false)]
    [InlineData(7, Language.Persian, "رانندگی در شهر", false)]
    public void TheStoredLanguageSpeaksFromTheStartAndAnUnknownOneIsPersian(int stored, Language language, string title, bool leftToRight)
    {
        // No scene is loaded here: language, window title and reading direction must be in place
        // once the game has registered its scenes.
        StartWith(s => s.SetInt(SavedKeys.Language.Text, stored));
        Assert.Equal((language, title, leftToRight), (Texts.Current, Platform.Window.DisplaySettings.title, Platform.UI.Reading.leftToRight));
    }

    [Fact]
    public void ARestartLooksAndSoundsAsThePlayerLeftIt()
    {
        var world = StartWith(s =>
        {
            s.SetInt(SavedKeys.Quality.Text, 1);
            s.SetFloat(SavedKeys.Scale.Text, 0.8f);
            s.SetInt(SavedKeys.FrameRate.Text, 0);
            s.SetInt(SavedKeys.ControlKind.Text, 2);
            s.SetInt(SavedKeys.AntiAliasing.Text, 1);
            s.SetInt(SavedKeys.SkidMarks.Text, 0);
            s.SetInt(SavedKeys.Particles.Text, 0);
            s.SetFloat(SavedKeys.Volume.Text, -20f);
            s.SetInt(SavedKeys.Fog.Text, 1);
            s.SetInt(SavedKeys.FarPlane.Text, 0);
            s.SetInt(SavedKeys.Weather.Text, 1);
            s.SetInt(SavedKeys.TimeOfDay.Text, 1);
            s.SetInt(SavedKeys.WindowSize.Text, 1);
            s.SetInt(SavedKeys.TextSize.Text, 2);
            s.SetInt(SavedKeys.HandbrakeMode.Text, 1);
            // The two keys are swapped, each entry naming the key that now stands in for it:
            // Source(W) gives D and Source(D) gives W.
            s.SetInt(SavedKeys.KeyBinding(Key.W).Text, (int)Key.D);
            s.SetInt(SavedKeys.KeyBinding(Key.D).Text, (int)Key.W);
        });

        // Stored choices are mostly indices, not values: frame rate 0 means 30, anti-aliasing 1
        // means 2, and further down window size 1 means 1600 by 900 and text size 2 means a scale
        // of 1.5. The resolution scale and the volume are stored as they are.
        Assert.Equal((1, 0.8f, 30, 2), (QualitySettings.GetQualityLevel(), QualitySettings.resolutionScalingFixedDPIFactor, QualitySettings.targetFrameRate, QualitySettings.antiAliasing));
        Assert.Equal(MobileControl.Joystick, VehicleRegistry.mobileController);
        // Both were stored as 0, meaning off, but noParticles is a negative flag and so comes out
        // true.
        Assert.Equal((false, true), (VehicleSettings.skidmarks, VehicleSettings.noParticles));
        AudioMixer.Main.GetFloat(AudioMixer.MasterVolume, out var db);
        Assert.Equal(-20f, db);
        Assert.Equal((1600, 900), Platform.Window.DisplaySettings.windowSize);
        Assert.Equal((Key.D, Key.W), (world.Input.Bindings.Source(Key.W), world.Input.Bindings.Source(Key.D)));
        Assert.Equal((1.5f, true), (Text.sizeScale, world.Input.HandbrakeToggles));

        world.Scenes.LoadNow(GameScenes.City);
        var hub = SceneHub.Instance;
        var env = GameRun.Find("SceneEnvironment").GetComponent<SceneEnvironment>()!.Weather;
        // Fog runs the other way from skid marks and particles: a stored 1 turns it off.
        Assert.False(RenderSettings.fog);
        Assert.Equal((150f, 150f), (hub.CarCamera.GetComponent<Camera>()!.farClipPlane, hub.OnFootCamera.GetComponent<Camera>()!.farClipPlane));
        Assert.True(env.Rain.activeSelf && !env.Snow.activeSelf);
        Assert.Equal(WeatherAndSky.Wet, env.Road.GetFloat(PropertyNames.GlossMapScale));
        Assert.Same(env.NightSky, env.SkyDome.profile);
        Assert.Equal(WeatherAndSky.NightGlow, env.NightLitMaterials[0].GetColor(PropertyNames.EmissionColor));
    }

    [Fact]
    public void AStoreWithoutSettingsKeepsTheDefaults()
    {
        // The earlier run leaves a store that exists but holds no settings.
        var world = StartWith(_ => { });
        world.Scenes.LoadNow(GameScenes.City);

        Assert.Equal((3, 1f, 60), (QualitySettings.GetQualityLevel(), QualitySettings.resolutionScalingFixedDPIFactor, QualitySettings.targetFrameRate));
        Assert.True(RenderSettings.fog);
        Assert.Equal((1f, false), (Text.sizeScale, world.Input.HandbrakeToggles));
        var env = GameRun.Find("SceneEnvironment").GetComponent<SceneEnvironment>()!.Weather;
        Assert.False(env.Rain.activeSelf || env.Snow.activeSelf);
        // Compared by name, where the night sky is compared by reference, so another profile
        // object with the same name passes too.
        Assert.Same(env.DaySky.name, env.SkyDome.profile!.name);
    }

    [Fact]
    public void StoredIndicesWithNoChoiceAreLeftAlone()
    {
        // Indices past the end and below zero are both tried. Quality, frame rate and view
        // distance must match the defaults, and the weather index must at least raise no error.
        var world = StartWith(s =>
        {
            s.SetInt(SavedKeys.Quality.Text, 99);
            s.SetInt(SavedKeys.FrameRate.Text, -3);
            s.SetInt(SavedKeys.Weather.Text, 7);
            s.SetInt(SavedKeys.FarPlane.Text, 5);
        });
        world.Scenes.LoadNow(GameScenes.City);

        Assert.Equal((3, 60), (QualitySettings.GetQualityLevel(), QualitySettings.targetFrameRate));
        Assert.Equal(SceneCamera.FarPlane, SceneHub.Instance.CarCamera.GetComponent<Camera>()!.farClipPlane);
        Assert.Empty(world.Errors);
    }
}
