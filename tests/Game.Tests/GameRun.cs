using Platform;
using Platform.Audio;
using Platform.Automation;
using Platform.Rendering;
using Platform.Storage;
using Platform.Vehicles;

namespace Game.Tests;

/// <summary>
/// A fresh headless world with the game's scenes and an empty saved state; the process-wide settings
/// (quality, car effects, volume) start from the engine's defaults.
/// </summary>
internal sealed class GameRun
{
    public const float FrameTime = 0.02f;

    public HeadlessRunner Runner { get; }
    public World World => Runner.World;

    public GameRun()
    {
        SavedState.Close();
        ResetProcessWideSettings();
        Runner = new HeadlessRunner(frameTime: FrameTime);
        World.Log.EchoToConsole = false;
        GameStartup.Register(World.Scenes);
    }

    public static void ResetProcessWideSettings()
    {
        QualitySettings.Reset();
        VehicleSettings.skidmarks = true;
        VehicleSettings.noParticles = false;
        AudioMixer.Main.SetFloat(AudioMixer.MasterVolume, 0f);
    }

    public GameRun InScene(int buildIndex)
    {
        World.Scenes.LoadNow(buildIndex);
        return this;
    }

    public void Step(int frames = 1) => Runner.Step(frames);

    public void StepSeconds(float seconds) => Runner.StepSeconds(seconds);

    public Scene ActiveScene => World.Scenes.ActiveScene;

    public static GameObject Find(string name) =>
        GameObject.Find(name) ?? throw new InvalidOperationException($"no active object '{name}'");

    public IEnumerable<string> SceneLoads => World.Log.Lines.Where(l => l.StartsWith("Scene loaded: "));
}
