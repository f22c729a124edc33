/*
 * Checks that the in-game menu freezes play and that play resumes from the same state. Each
 * mid-play test brings a scene to a moment where things are moving, then passes
 * FrozenWhileTheMenuIsOpen a function that writes the watched values as one string. That helper
 * compares the string on opening, ten seconds of frames later and shortly after closing. The last
 * two tests cover the time scale that closing restores and the menu that opens when the window
 * loses focus.
 */
using System.Globalization;
using System.Numerics;
using Game.Cars;
using Game.Common;
using Game.InGameMenu;
using Game.Missions.Cargo;
using Game.Missions.Police;
using Platform;
using Platform.Audio;
using Platform.Vehicles;
using TestSupport;
using Xunit;

namespace Game.Tests;

/// <summary>
/// The in-game menu pauses play: opened mid-race, mid-parking, mid-chase or mid-count-up for ten seconds,
/// every timer, position, fuel level, sound and balance is where it was, and closing it goes on from there.
/// </summary>
public class PauseTests : WorldTest
{
    /// <summary>
    /// Counted in frames, because game time stands still while the menu is open and could not
    /// measure the wait.
    /// </summary>
    private const int TenSeconds = (int)(10f / GameRun.FrameTime);

    private static InGameOptions Menu => GameRun.Find("OptionMenu").GetComponent<InGameOptions>()!;

    /// <summary>Opens the menu by its key, holds it open ten seconds, closes it; the state must not move while open, and must once closed.</summary>
    private static void FrozenWhileTheMenuIsOpen(GameRun run, Func<string> state)
    {
        run.Runner.Input.Tap(Key.Escape);
        run.Step();
        Assert.True(Menu.IsOpen);
        // Taken after the step that opens the menu, so movement during that frame is not mistaken
        // for a leak through the pause.
        var opened = state();
        run.Step(TenSeconds);
        Assert.Equal(opened, state());

        run.Runner.Input.Tap(Key.Escape);
        run.Step(10);
        Assert.False(Menu.IsOpen);
        // Guards against a state that never moves, which would pass the frozen check for nothing.
        // One changed value is enough here, whereas the check above needs them all unchanged.
        Assert.NotEqual(opened, state());
    }

    /// <summary>
    /// The invariant culture keeps the text the same on any machine, and joining the values lets
    /// one failed comparison show them all.
    /// </summary>
    private static string Of(params object[] values) => string.Join(" | ", values.Select(v => Convert.ToString(v, CultureInfo.InvariantCulture)));

    private static float EngineSound(VehicleController car) => car.GetComponent<VehicleSounds>()!.engine!.GetComponent<AudioSource>()!.time;

    [Fact]
    public void MidRace()
    {
        var race = new RaceRun().Started();
        race.Run.Runner.Input.Hold(Key.W);
        race.Run.StepSeconds(1f);
        var (player, opponent) = (RaceRun.Player, RaceRun.Opponent);
        // Both cars must already be moving, or their unchanged positions would prove nothing about
        // the pause.
        Assert.True(player.speed > 1f && opponent.speed > 1f);

        FrozenWhileTheMenuIsOpen(race.Run, () => Of(Time.time, player.transform.position, opponent.transform.position,
            player.fuelTank, EngineSound(player), Wallet.Current.Balance));
    }

    [Fact]
    public void MidParkingCountdownAndTimer()
    {
        var parking = new ParkingRun(started: false);
        parking.Run.StepSeconds(2f);
        FrozenWhileTheMenuIsOpen(parking.Run, () => Of(ParkingRun.Manager.CountdownSeconds, ParkingRun.Manager.CountdownText.text));

        // Five seconds outlast what remains of the countdown, so the second half watches the
        // level's own timer and a car under power.
        parking.Run.StepSeconds(5f);
        Assert.True(ParkingRun.Manager.TimeRunning);
        parking.Run.Runner.Input.Hold(Key.W);
        parking.Run.StepSeconds(0.5f);
        FrozenWhileTheMenuIsOpen(parking.Run, () => Of(ParkingRun.Manager.TimeLeft, ParkingRun.Manager.TimeLeftText.text,
            ParkingRun.Player.transform.position, ParkingRun.Player.fuelTank));
    }

    [Fact]
    public void MidChaseWithTheArrestBarFilling()
    {
        var run = new GameRun().InScene(GameScenes.City);
        run.Step();
        var car = CarEffectsTests.Drive(run, SavedKeys.StarterCarOwned.Text);
        WantedLevel.Current.Raise(Offence.Speeding);
        var zone = GameRun.Find("PursuitZone0").GetComponentInChildren<PursuitZone>()!;
        // Puts the player 25 units from the zone's centre with an offence already raised, which
        // sets the police car driving.
        TaxiTests.Teleport(run, car, zone.transform.position + new Vector3(25f, 0f, 0f));
        var police = zone.PoliceCar.GetComponent<VehicleController>()!;
        run.Runner.Input.Hold(Key.W);
        run.StepSeconds(1.5f);
        Assert.True(police.driven && police.speed > 1f);
        var siren = zone.PoliceCar.GetComponent<CarDetails>()!.Siren1!.GetComponent<AudioSource>()!;

        FrozenWhileTheMenuIsOpen(run, () => Of(Time.time, police.transform.position, car.transform.position,
            car.Vehicle.fuelTank, siren.time, Wallet.Current.Balance));

        var arrest = zone.PoliceCar.GetComponentInChildren<ArrestZone>(includeInactive: true)!;
        // The police car is held and the throttle released so that the player stays beside it,
        // inside the arrest zone, while the bar fills.
        PoliceTests.HoldStill(police);
        run.Runner.Input.Release(Key.W);
        TaxiTests.Teleport(run, car, zone.PoliceCar.position + zone.PoliceCar.right * 2.5f);
        Assert.True(arrest.Filling);
        FrozenWhileTheMenuIsOpen(run, () => Of(arrest.SecondsInside, arrest.ArrestBar.value));
    }

    [Fact]
    public void MidCountUpOfACargoPayout()
    {
        var run = new GameRun().InScene(GameScenes.City);
        run.Step();
        var car = CarEffectsTests.Drive(run, SavedKeys.StarterCarOwned.Text);
        var job = CargoJob.Instance;
        TaxiTests.Teleport(run, car, job.LoadPoints[job.LoadIndex].position);
        run.Runner.Input.Tap(CargoBuilder.StartKey);
        run.Step(2);
        // Both are noted before delivery, so the end of the test can show that the pause neither
        // lost nor doubled any pay.
        var (pay, before) = (job.Pay, Wallet.Current.Balance);
        TaxiTests.Teleport(run, car, job.DeliveryPoints[job.DeliveryIndex].position);
        var bar = job.DeliveryPanel.GetComponent<CargoPayout>()!;
        // Five frames are enough to start the count-up but not to finish it, so the menu opens
        // partway through.
        run.Step(5);
        Assert.True(bar.Counting);

        FrozenWhileTheMenuIsOpen(run, () => Of(bar.PayText.text, Time.time));

        Assert.True(run.Runner.StepUntil(() => !bar.Counting));
        Assert.Equal(before + pay, Wallet.Current.Balance);
    }

    [Theory]
    [InlineData(0.2f)] // slow motion
    [InlineData(0.5f)] // busted
    public void ClosingTheMenuGivesBackTheSpeedPlayHad(float scale)
    {
        var run = new GameRun().InScene(GameScenes.City);
        run.Step();
        // Neither scale is 1, so a menu that always went back to normal speed would fail.
        Time.timeScale = scale;
        Menu.Open();
        Assert.Equal(0f, Time.timeScale);
        Menu.Close();
        Assert.Equal(scale, Time.timeScale);
    }

    [Fact]
    public void LosingTheFocusPausesAndOpensTheMenuWhichStaysUntilThePlayerClosesIt()
    {
        var run = new GameRun().InScene(GameScenes.City);
        run.Step(3);
        run.Runner.Input.SetFocus(false);
        run.Step();
        Assert.True(Menu.IsOpen);
        var time = Time.time;

        // Fifty frames without focus and fifty with it again must leave the clock where it was:
        // regaining focus does not resume play, only closing the menu does.
        run.Step(50);
        run.Runner.Input.SetFocus(true);
        run.Step(50);
        Assert.True(Menu.IsOpen);
        Assert.Equal(time, Time.time);

        run.Runner.Input.Click("CloseOptions");
        run.Step(2);
        Assert.True(Time.time > time);
    }
}
