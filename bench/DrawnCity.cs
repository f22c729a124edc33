using System.Numerics;
using Game;
using Game.Cars;
using Game.Common;
using Game.Settings;
using Platform;
using Platform.Rendering;
using Platform.Window;

namespace Bench;

/// <summary>The city (build index 2) in a 1280x720 window for the drawn-frame benchmarks: opened, settled, entered, framed.</summary>
internal sealed class DrawnCity : IDisposable
{
    public WindowSession Window { get; }

    /// <summary>Opens the city with <paramref name="crowd"/>'s traffic and walkers, else at a traffic density when one
    /// is given, else the stored one (normal in a fresh store).</summary>
    public DrawnCity(string title, CrowdSize? crowd = null, int? density = null)
    {
        var world = World.Create(seed: 1);
        world.Log.EchoToConsole = false;
        crowd?.Apply();
        Window = WindowSession.Open(world, new RunOptions { Title = title });
        if (density is { } d) SavedKeys.TrafficDensity.Write(d);
        GameStartup.Register(world.Scenes);
        world.Scenes.LoadNow(GameScenes.City);
    }

    /// <summary>One frame of 1/60 s, as fast as the machine draws it.</summary>
    public void Frame() => Window.Frame(1f / 60f, throttle: false);

    public void Settle(int frames)
    {
        for (var i = 0; i < frames; i++) Frame();
    }

    /// <summary>
    /// For a picture: the night sky if asked, the on-foot camera off and a camera of its own at
    /// <paramref name="eye"/> looking at <paramref name="target"/>; gives the player, whom the caller keeps in place.
    /// </summary>
    public Transform LookFrom(string camera, Vector3 eye, Vector3 target, bool night)
    {
        if (night) GameObject.Find("SceneEnvironment")!.GetComponent<SceneEnvironment>()!.Weather.SetSky(1);
        var hub = SceneHub.Instance;
        hub.OnFootCamera.SetActive(false);
        SceneCamera.Create(camera, eye, target).tag = Tags.MainCamera;
        return hub.OnFootPlayer.transform;
    }

    /// <summary>Gets into the starter car parked ahead of the player.</summary>
    public CarEntry EnterStarterCar() => GetIntoStarterCar();

    /// <summary>Gets into the starter car parked ahead of the player, in whatever window shows the city.</summary>
    public static CarEntry GetIntoStarterCar()
    {
        var car = GameObject.Find(SavedKeys.StarterCarOwned.Text)?.GetComponentInChildren<CarEntry>()
            ?? throw new InvalidOperationException("the city has no Paykan to drive");
        car.EnterArmed = true;
        car.GetIn();
        return car;
    }

    public void Dispose() => Window.Dispose();
}
