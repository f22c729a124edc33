using Bench.Table;
using BenchmarkDotNet.Attributes;
using Game;
using Game.Common;
using Game.Garage;
using Platform;
using Platform.Vehicles;

namespace Bench;

/// <summary>
/// The garage and the customisation panel in the city, headless: opening the garage (a display car cloned,
/// its saved look restored, the labels set), one step of a part page and back, and a whole frame with the
/// panel open on a page that checks ownership every frame (it should allocate nothing).
/// </summary>
[MemoryDiagnoser]
public class GarageBench
{
    private World _world = null!;
    private GarageScreen _garage = null!;
    private CustomizePanel _panel = null!;
    private SpoilerPage _spoilers = null!;

    /// <summary>Whether the panel is open for the frame benchmark (closed: the same city frame without it).</summary>
    [Params(true, false)]
    public bool PanelOpen;

    [GlobalSetup]
    public void Setup()
    {
        _world = World.Create(seed: 1);
        _world.Log.EchoToConsole = false;
        GameStartup.Register(_world.Scenes);
        _world.Scenes.LoadNow(GameScenes.City);
        Frames(10);
        _garage = GameObject.Find("GarageEntry0")!.GetComponent<GarageEntry>()!.GarageScreen;
        _panel = GameObject.Find("CustomizeCanvas")!.GetComponent<CustomizePanel>()!;
        _spoilers = _panel.PartPages.OfType<SpoilerPage>().Single();
        VehicleRegistry.RegisterPlayerVehicle(GameObject.Find(SavedKeys.StarterCarOwned.Text)!.GetComponent<VehicleController>()!);
        _panel.SetPanelClosed(false);
        var tabs = _panel.Panel.GetComponentInChildren<TabPages>()!;
        tabs.OpenTab(tabs.Pages.IndexOf(_spoilers.gameObject));
        _spoilers.Next();
        if (!PanelOpen) _panel.SetPanelClosed(true);
        Frames(10);
    }

    private void Frames(int n)
    {
        for (var i = 0; i < n; i++) _world.Tick(1f / 60f);
    }

    /// <summary>The last display car is removed at the end of a frame.</summary>
    [IterationCleanup(Target = nameof(OpenGarage))]
    public void FlushDestroyed() => _world.Tick(1f / 60f);

    [Benchmark]
    public void OpenGarage()
    {
        _garage.gameObject.SetActive(false);
        _garage.gameObject.SetActive(true);
    }

    /// <summary>Two steps: on to the next spoiler and back.</summary>
    [Benchmark]
    public void CatalogueStepAndBack()
    {
        _spoilers.Next();
        _spoilers.Previous();
    }

    [Goal(GoalKind.Bytes, 0)]
    [Benchmark]
    public void FrameWithPanelOpen() => _world.Tick(1f / 60f);
}
