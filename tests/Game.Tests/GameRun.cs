using Platform;
using Platform.Automation;
using Platform.Storage;

namespace Game.Tests;

/// <summary>A fresh headless world with the game's scenes and an empty saved state.</summary>
internal sealed class GameRun
{
    public const float FrameTime = 0.02f;

    public HeadlessRunner Runner { get; }
    public World World => Runner.World;

    public GameRun(int seed = 0)
    {
        SavedState.Close();
        Runner = new HeadlessRunner(seed, FrameTime);
        World.Log.EchoToConsole = false;
        GameStartup.Register(World.Scenes);
    }

    public GameRun InScene(int buildIndex)
    {
        World.Scenes.LoadNow(buildIndex);
        return this;
    }

    /// <summary>Plays an input script of the repository (its path from the root) from the next frame on.</summary>
    public GameRun WithScript(string relative)
    {
        Runner.Input.UseScript(InputScript.Load(RepoFile(relative)));
        return this;
    }

    public void Step(int frames = 1) => Runner.Step(frames);

    public void StepSeconds(float seconds) => Runner.StepSeconds(seconds);

    public Scene ActiveScene => World.Scenes.ActiveScene;

    public static GameObject Find(string name) =>
        GameObject.Find(name) ?? throw new InvalidOperationException($"no active object '{name}'");

    /// <summary>A file of the repository, by its path from the repository's root.</summary>
    public static string RepoFile(string relative)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "CityDrive.slnx"))) return Path.Combine(dir.FullName, relative);
        throw new FileNotFoundException(relative);
    }

    public IEnumerable<string> SceneLoads => World.Log.Lines.Where(l => l.StartsWith("Scene loaded: "));
}
