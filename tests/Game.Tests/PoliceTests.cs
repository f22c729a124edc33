/*
 * Drives the starter car around the city and checks how pursuit zones, the arrest zone and the
 * police dispatch react. The constructor leaves the player at the wheel with one star and the
 * dispatch switched off, so zone tests meet only the zone's own police car. Tests of the dispatch
 * switch it on again themselves. Cars are mostly placed by teleport, and HoldStill stops a police
 * car's chase where a test needs it to stay put.
 */
using System.Numerics;
using Game.Cars;
using Game.Common;
using Game.Missions.Police;
using Platform;
using Platform.Rendering;
using Platform.UI;
using Platform.Vehicles;
using TestSupport;
using Xunit;

namespace Game.Tests;

/// <summary>Police chases in the city: the pursuit zone, the chasing police car, the arrest bars and the busted screen.</summary>
public class PoliceTests : WorldTest
{
    private readonly GameRun _run;
    private readonly CarEntry _car;
    private readonly PursuitZone _zone;

    public PoliceTests()
    {
        _run = new GameRun().InScene(GameScenes.City);
        _run.Step();
        _car = CarEffectsTests.Drive(_run, SavedKeys.StarterCarOwned.Text);
        _run.Step();
        _zone = GameRun.Find("PursuitZone0").GetComponentInChildren<PursuitZone>()!;
        // The zones answer a wanted player; the dispatch's cars stay home for these tests.
        WantedLevel.Current.Raise(Offence.Speeding);
        _dispatch = GameRun.Find("PoliceDispatch").GetComponent<PoliceDispatch>()!;
        _dispatch.enabled = false;
    }

    /// <summary>
    /// Off after the constructor; the tests about sent cars, hiding and getting out enable it.
    /// </summary>
    private readonly PoliceDispatch _dispatch;

    private VehicleController Police => _zone.PoliceCar.GetComponent<VehicleController>()!;
    /// <summary>
    /// The police car is inactive until a chase begins, so a search that skipped inactive objects
    /// would find no arrest zone before then.
    /// </summary>
    private ArrestZone Arrest => _zone.PoliceCar.GetComponentInChildren<ArrestZone>(includeInactive: true)!;
    private Vector3 ZoneCentre => GameRun.Find("PursuitZone0").transform.position;

    private void Enter(Vector3 offset) => TaxiTests.Teleport(_run, _car, ZoneCentre + offset);

    /// <summary>Calls a police car's chase off, so it stands where it is.</summary>
    internal static void HoldStill(VehicleController police) => police.GetComponent<PoliceChase>()!.enabled = false;

    [Fact]
    public void NoZoneIsWithinAHundredAndFiftyMetresOfASpawnPoint()
    {
        var spawns = Enumerable.Range(1, 3).Select(k => GameRun.Find("SpawnPoint" + k).transform.position).ToArray();
        var zones = Enumerable.Range(0, 4).Select(k => GameRun.Find("PursuitZone" + k).transform.position);
        Assert.All(zones, z => Assert.All(spawns, p => Assert.True(Vector3.Distance(z, p) >= 150f, $"zone at {z}, spawn at {p}")));
    }

    [Fact]
    public void AZoneLetsAPlayerWhoIsNotWantedDriveThrough()
    {
        // Takes back the star the constructor gave, as a wanted player would start the chase.
        WantedLevel.Current.Clear("test");
        Enter(new Vector3(25f, 0f, 0f));
        Assert.False(_zone.PoliceCar.gameObject.activeSelf);
    }

    [Fact]
    public void DrivingIntoAZoneBringsOutTheChasingPoliceCarAndEscapingItEndsTheChaseWhereItIs()
    {
        Assert.False(_zone.PoliceCar.gameObject.activeSelf);
        Enter(new Vector3(25f, 0f, 0f));

        Assert.True(_zone.PoliceCar.gameObject.activeSelf);
        Assert.True(_zone.WantedBanner.activeSelf && _zone.Sirens.activeInHierarchy && _zone.MinimapIcon.activeInHierarchy);
        // During the chase the zone hangs on the police car and travels with it; once the player
        // escapes it has no parent and stays where the chase ended.
        Assert.Same(_zone.PoliceCar, _zone.transform.parent);
        Assert.True(Police.driven);
        var siren = _zone.PoliceCar.GetComponent<CarDetails>()!.Siren1!;
        Assert.Equal(SirenMode.On, siren.GetComponent<VehicleSiren>()!.sirenMode);
        Assert.True(siren.GetComponent<Platform.Audio.AudioSource>()!.isPlaying);

        _run.StepSeconds(1f);
        var zoneAt = _zone.transform.position;
        TaxiTests.Teleport(_run, _car, ZoneCentre + new Vector3(0f, 0f, -90f));
        Assert.Null(_zone.transform.parent);
        Assert.True(Vector3.Distance(zoneAt, _zone.transform.position) < 2f);
        Assert.False(_zone.PoliceCar.gameObject.activeSelf || _zone.WantedBanner.activeSelf || _zone.MinimapIcon.activeInHierarchy);
        Assert.False(Police.driven);
    }

    [Fact]
    public void ThePoliceCarDrivesAfterThePlayerAndCatchesUp()
    {
        Enter(new Vector3(-28f, 0f, 0f));
        // Used only in the failure message; the test itself asks for less than 10 m at the end.
        var start = Vector3.Distance(_zone.PoliceCar.position, _car.transform.position);
        // Behind the police car: it has to turn round first.
        _run.StepSeconds(10f);
        var now = Vector3.Distance(_zone.PoliceCar.position, _car.transform.position);
        Assert.True(now < 10f, $"police {start:0} m away at first, {now:0} m after 10 s");
    }

    /// <summary>Drives up to the zone's police car, held still so the test decides who is in its arrest zone, and stops beside it.</summary>
    private Vector3 InTheArrestZone()
    {
        // Entering comes first because it brings the police car out, and only then is there a
        // place beside it to stop at. The returned spot lets a test leave and come back.
        Enter(new Vector3(25f, 0f, 0f));
        HoldStill(Police);
        var beside = _zone.PoliceCar.position + _zone.PoliceCar.right * 2.5f;
        TaxiTests.Teleport(_run, _car, beside);
        return beside;
    }

    [Fact]
    public void TheBarsFillOverTheArrestTimeEmptyOnLeavingAndFullBarsBustAtHalfSpeed()
    {
        var arrest = Arrest;
        var beside = InTheArrestZone();
        Assert.True(arrest.Filling && arrest.ArrestingBanner.activeSelf && arrest.ArrestBar.gameObject.activeSelf);
        Assert.False(arrest.WantedBanner.activeSelf);
        _run.StepSeconds(1.45f);
        // After 1.45 s a bar between 0.45 and 0.6 means a full arrest takes roughly 2.4 to 3.2 s.
        // The next 1.3 s bring the total to 2.75 s, close to full but not yet a bust.
        Assert.InRange(arrest.ArrestBar.value, 0.45f, 0.6f);
        Assert.Equal(arrest.ArrestBar.value, arrest.SecondArrestBar.value);

        _run.StepSeconds(1.3f);
        TaxiTests.Teleport(_run, _car, beside + _zone.PoliceCar.right * 12f);
        Assert.False(arrest.Filling || arrest.ArrestingBanner.activeSelf || arrest.BustedScreen.activeSelf);
        Assert.Equal((0f, 0f), (arrest.ArrestBar.value, arrest.SecondArrestBar.value));
        Assert.True(arrest.WantedBanner.activeSelf);

        TaxiTests.Teleport(_run, _car, beside);
        // Shows that the count starts again from zero on coming back instead of resuming at about
        // 2.75 s, which is why the whole arrest time is stepped next.
        Assert.True(arrest.SecondsInside < 0.2f);
        _run.StepSeconds(PoliceBuilder.ArrestSeconds + 0.1f);
        Assert.True(arrest.BustedScreen.activeSelf);
        Assert.False(arrest.ArrestingBanner.activeSelf || arrest.ArrestBar.gameObject.activeSelf);
        Assert.Equal(ArrestZone.BustedTimeScale, Time.timeScale);

        _run.Runner.Input.Click("Restart");
        _run.Step(3);
        Assert.Equal(1f, Time.timeScale);
        // One load is the constructor's, the other the restart's.
        Assert.Equal(2, _run.SceneLoads.Count());
    }

    [Fact]
    public void TheBustedScreensMenuButtonLoadsTheLoaderAtFullSpeedAndAZeroArrestTimeBustsAtOnce()
    {
        Enter(new Vector3(25f, 0f, 0f));
        HoldStill(Police);
        // Set before the teleport, since the bust then comes on arrival. No time passes to fill
        // the bar, yet it must read 1.
        Arrest.ArrestSeconds = 0f;
        TaxiTests.Teleport(_run, _car, _zone.PoliceCar.position + _zone.PoliceCar.right * 2.5f);
        Assert.True(Arrest.BustedScreen.activeSelf);
        Assert.Equal(1f, Arrest.ArrestBar.value);
        Assert.Equal(ArrestZone.BustedTimeScale, Time.timeScale);

        _run.Runner.Input.Tap(KillCounterBuilder.MenuKey);
        _run.Step(3);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(GameScenes.Loader, _run.ActiveScene.buildIndex);
    }

    [Fact]
    public void GettingOutOfTheCaughtCarEndsTheBustedScreenAndItsHalfSpeed()
    {
        Enter(new Vector3(25f, 0f, 0f));
        HoldStill(Police);
        // A shortcut to the busted screen: with no arrest time, arriving beside the police car is
        // enough.
        Arrest.ArrestSeconds = 0f;
        TaxiTests.Teleport(_run, _car, _zone.PoliceCar.position + _zone.PoliceCar.right * 2.5f);
        Assert.Equal(Game.Common.ScreenMode.Busted, Game.Common.ScreenState.Current.Mode);

        _run.Runner.Input.Tap(Game.Player.EnterExitBuilder.CarKey);
        _run.Step(3);
        Assert.False(_car.Driven || Arrest.BustedScreen.activeSelf);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(Game.Common.ScreenMode.OnFoot, Game.Common.ScreenState.Current.Mode);
    }

    [Fact]
    public void TheBarsFillOnlyWhileThePlayerIsAllButStoppedAndTheBustClearsTheWantedLevel()
    {
        var arrest = Arrest;
        var beside = InTheArrestZone();
        Assert.True(arrest.Filling);

        // Rolling at 30 km/h inside the zone (held in place): the bars stay empty however long.
        var body = _car.Vehicle.rigid;
        // Runs a second longer than an arrest takes, so a bar that filled while rolling would have
        // ended in a bust.
        for (var t = 0f; t < PoliceBuilder.ArrestSeconds + 1f; t += GameRun.FrameTime)
        {
            // Put back each frame, because at 30 / 3.6 = 8.3 m/s the car would soon roll out of
            // the zone, and the bars would be empty for that reason instead of for its speed.
            body.position = beside + new Vector3(0f, 0.3f, 0f);
            body.velocity = _zone.PoliceCar.forward * (30f / 3.6f);
            _run.Step();
            Assert.Equal(0f, arrest.ArrestBar.value);
        }
        Assert.False(arrest.BustedScreen.activeSelf);

        // Stopped: busted after the arrest time, and no longer wanted.
        TaxiTests.Teleport(_run, _car, beside);
        _run.StepSeconds(PoliceBuilder.ArrestSeconds + 0.1f);
        Assert.True(arrest.BustedScreen.activeSelf);
        Assert.Equal(0, WantedLevel.Current.Stars);
    }

    [Fact]
    public void EachStarSendsAPoliceCarFromOutOfSightAndGettingFarAwayEscapes()
    {
        // Goes on top of the constructor's speeding star and takes the level from one to three.
        WantedLevel.Current.Raise(Offence.RammedPolice);
        Assert.Equal(3, WantedLevel.Current.Stars);
        _dispatch.enabled = true;
        _run.Step(2);
        // Copied into a list while the cars are out, so the same three can be measured afterwards
        // whatever the dispatch does with them.
        var sent = _dispatch.Cars.Where(c => c.gameObject.activeSelf).ToList();
        Assert.Equal(3, sent.Count);
        var camera = Camera.main!.transform;
        foreach (var police in sent)
        {
            var d = Vector3.Distance(police.transform.position, _car.transform.position);
            Assert.InRange(d, PoliceDispatch.NearestSpawn - 1f, PoliceDispatch.FarthestSpawn + 1f);
            // The dot product is the distance ahead of the camera along its view: a car 20 m
            // behind gives -20 and passes, one 20 m ahead gives 20 and fails. Cars farther off
            // than UnseenBeyond may appear in front.
            if (d < PoliceDispatch.UnseenBeyond) Assert.True(Vector3.Dot(police.transform.position - camera.position, camera.forward) <= 0f, "sent where the player looks");
            Assert.True(police.driven, "sent, it drives");
        }
        Assert.All(GameRun.Find("WantedStars").GetComponent<WantedStars>()!.Stars, s => Assert.True(s.gameObject.activeSelf));

        // The mean position of the sent cars. The player is moved straight away from it, so if it
        // lies 100 m to the west, the jump goes east and ends EscapeDistance + 160 m from it.
        var far = sent.Select(p => p.transform.position).Aggregate(Vector3.Zero, (a, b) => a + b) / sent.Count;
        TaxiTests.Teleport(_run, _car, _car.transform.position + Vector3.Normalize(_car.transform.position - far) * (PoliceDispatch.EscapeDistance + 60f));
        _run.Step(2);
        Assert.Equal(0, WantedLevel.Current.Stars);
        Assert.DoesNotContain(_dispatch.Cars, c => c.gameObject.activeSelf);
        Assert.False(_dispatch.Stars.gameObject.activeSelf);
    }

    [Fact]
    public void StayingOutOfSightForAWhileEscapesAndANewOffenceStartsTheSearchAgain()
    {
        _dispatch.enabled = true;
        _run.Step(2);
        var police = _dispatch.Cars[0];
        Assert.True(police.gameObject.activeSelf);
        HoldStill(police); // it waits where it was sent, out of sight
        // Stops two seconds short of escaping, so that the new offence falls within the search.
        _run.StepSeconds(PoliceDispatch.HideSeconds - 2f);
        WantedLevel.Current.Raise(Offence.Speeding);
        _run.Step(2);
        // The second star may have sent another car, which could find the player and spoil the
        // hiding; so the whole fleet is held.
        foreach (var car in _dispatch.Cars) HoldStill(car);
        _run.StepSeconds(3f);
        // About HideSeconds + 1 have passed since the start, enough to escape had the offence not
        // restarted the search.
        Assert.Equal(2, WantedLevel.Current.Stars);
        _run.StepSeconds(PoliceDispatch.HideSeconds);
        Assert.Equal(0, WantedLevel.Current.Stars);
        Assert.False(police.gameObject.activeSelf);
    }

    [Fact]
    public void GettingOutLosesThePoliceAfterTheHidingTime()
    {
        _dispatch.enabled = true;
        _run.Step(2);
        _car.GetOut();
        // The police are not held here. One second before the hiding time is up the star must
        // remain; 1.5 s later, half a second past it, it must be gone.
        _run.StepSeconds(PoliceDispatch.HideSeconds - 1f);
        Assert.Equal(1, WantedLevel.Current.Stars);
        _run.StepSeconds(1.5f);
        Assert.Equal(0, WantedLevel.Current.Stars);
        Assert.DoesNotContain(_dispatch.Cars, c => c.gameObject.activeSelf);
    }
}
