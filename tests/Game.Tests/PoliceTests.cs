/*
 * Plays police chases in the city, from entering a pursuit zone to escaping it or being arrested.
 * The constructor puts the player in a car and picks one zone, so each test begins with that
 * zone's police car still hidden. Tests then teleport the player's car relative to the zone's
 * centre to start or end a chase, and relative to the police car to enter or leave the arrest
 * area. During a chase the zone is a child of the police car and travels with it.
 */
using System.Numerics;
using Platform;
using Platform.UI;
using Platform.Vehicles;
using TestSupport;
using Xunit;

namespace Game.Tests;

/// <summary>Police chases in the city: the pursuit zone, the chasing police car, the arrest bars and the busted screen.</summary>
public class PoliceTests : WorldTest
{
    private readonly GameRun _run;
    private readonly EnterCar _car;
    private readonly PoliceManager _zone;

    public PoliceTests()
    {
        _run = new GameRun().InScene(GameScenes.City);
        _run.Step();
        _car = CarEffectsTests.Drive(_run, SavedKeys.Paykan.Text);
        _run.Step();
        _zone = GameRun.Find("PursuitZone0").GetComponentInChildren<PoliceManager>()!;
    }

    private VehicleController Police => _zone.Police.GetComponent<VehicleController>()!;
    /// <summary>
    /// The search includes inactive objects, because the police car and the parts under it may be
    /// switched off when this is read.
    /// </summary>
    private policescript Arrest => _zone.Police.GetComponentInChildren<policescript>(includeInactive: true)!;
    private Vector3 ZoneCentre => GameRun.Find("PursuitZone0").transform.position;

    private void Enter(Vector3 offset) => TaxiTests.Teleport(_run, _car, ZoneCentre + offset);

    [Fact]
    public void DrivingIntoAZoneBringsOutTheChasingPoliceCarAndEscapingItEndsTheChaseWhereItIs()
    {
        Assert.False(_zone.Police.gameObject.activeSelf);
        Enter(new Vector3(25f, 0f, 0f));

        Assert.True(_zone.Police.gameObject.activeSelf);
        Assert.True(_zone.Wanted.activeSelf && _zone.Siren.activeInHierarchy && _zone.MiniMapUI.activeInHierarchy);
        Assert.Same(_zone.Police, _zone.transform.parent);
        Assert.True(Police.pursuing);
        var siren = _zone.Police.GetComponent<CustomizeCarDetails>()!.Siren1!;
        Assert.Equal(SirenMode.On, siren.GetComponent<VehicleSiren>()!.sirenMode);
        Assert.True(siren.GetComponent<Platform.Audio.AudioSource>()!.isPlaying);

        _run.StepSeconds(1f);
        // Taken before the escape, to show that the detached zone stays where the chase ended and
        // neither follows the player nor jumps away.
        var zoneAt = _zone.transform.position;
        TaxiTests.Teleport(_run, _car, ZoneCentre + new Vector3(0f, 0f, -90f));
        Assert.Null(_zone.transform.parent);
        Assert.True(Vector3.Distance(zoneAt, _zone.transform.position) < 2f);
        Assert.False(_zone.Police.gameObject.activeSelf || _zone.Wanted.activeSelf || _zone.MiniMapUI.activeInHierarchy);
        Assert.False(Police.pursuing);
    }

    [Fact]
    public void ThePoliceCarDrivesAfterThePlayerAndCatchesUp()
    {
        Enter(new Vector3(-28f, 0f, 0f));
        var start = Vector3.Distance(_zone.Police.position, _car.transform.position);
        // Behind the police car: it has to turn round first.
        _run.StepSeconds(10f);
        // The player's car is left where it was put, so the gap closes only through the police
        // car's own driving.
        var now = Vector3.Distance(_zone.Police.position, _car.transform.position);
        Assert.True(now < 10f, $"police {start:0} m away at first, {now:0} m after 10 s");
    }

    [Fact]
    public void TheBarsFillOverTheArrestTimeEmptyOnLeavingAndFullBarsBustAtHalfSpeed()
    {
        Enter(new Vector3(25f, 0f, 0f));
        var arrest = Arrest;
        // Hold the police car still, so the test decides who is in the arrest zone.
        Police.StopPursuit();
        var beside = _zone.Police.position + _zone.Police.right * 2.5f;
        TaxiTests.Teleport(_run, _car, beside);
        Assert.True(arrest.isfilling && arrest.wasting.activeSelf && arrest.slider.gameObject.activeSelf);
        Assert.False(arrest.wanted.activeSelf);
        // About half full after 1.45 s: for a bar that fills evenly, 0.45 to 0.6 means an arrest
        // time of roughly 2.4 to 3.2 s.
        _run.StepSeconds(1.45f);
        Assert.InRange(arrest.slider.value, 0.45f, 0.6f);
        Assert.Equal(arrest.slider.value, arrest.slider1.value);

        // Brings the time in the area to about 2.75 s, near the end but not yet an arrest, so
        // leaving has nearly full bars to empty.
        _run.StepSeconds(1.3f);
        TaxiTests.Teleport(_run, _car, beside + _zone.Police.right * 12f);
        Assert.False(arrest.isfilling || arrest.wasting.activeSelf || arrest.wasted.activeSelf);
        Assert.Equal((0f, 0f), (arrest.slider.value, arrest.slider1.value));
        Assert.True(arrest.wanted.activeSelf);

        TaxiTests.Teleport(_run, _car, beside);
        // Coming back starts the count again near zero; it must not resume from the earlier 2.75
        // s.
        Assert.True(arrest.currenttime < 0.2f);
        _run.StepSeconds(PoliceBuilder.ArrestSeconds + 0.1f);
        Assert.True(arrest.wasted.activeSelf);
        Assert.False(arrest.wasting.activeSelf || arrest.slider.gameObject.activeSelf);
        Assert.Equal(policescript.BustedTimeScale, Time.timeScale);

        // The restart has to undo the slow motion, and the load count of 2 is the first opening of
        // the city plus this one.
        _run.Runner.Input.Click("Restart");
        _run.Step(3);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(2, _run.SceneLoads.Count());
    }

    [Fact]
    public void TheBustedScreensMenuButtonLoadsTheLoaderAtFullSpeedAndAZeroArrestTimeBustsAtOnce()
    {
        Enter(new Vector3(25f, 0f, 0f));
        Police.StopPursuit();
        // Set before the car reaches the arrest area. With no time to fill over, the bar must
        // still read exactly 1 and the arrest come at once.
        Arrest.timeforwasted = 0f;
        TaxiTests.Teleport(_run, _car, _zone.Police.position + _zone.Police.right * 2.5f);
        Assert.True(Arrest.wasted.activeSelf);
        Assert.Equal(1f, Arrest.slider.value);
        Assert.Equal(policescript.BustedTimeScale, Time.timeScale);

        // This way out uses a key instead of a button, and it too must bring the time scale back
        // to 1.
        _run.Runner.Input.Tap(KillCounterBuilder.MenuKey);
        _run.Step(3);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(GameScenes.Loader, _run.ActiveScene.buildIndex);
    }
}
