/*
 * Presses the driving screen's buttons by name in a running city scene and reads the result from
 * the car, the vehicle registry or the global time scale. The constructor finds the starter car
 * and gets in, since the buttons act on the driven car. Press clicks and then steps one frame, so
 * each assertion sees the state after that frame.
 */
using System.Numerics;
using Game.Cars;
using Game.Common;
using Game.Player;
using Platform;
using Platform.Vehicles;
using Xunit;

namespace Game.Tests;

/// <summary>The driving screen's small buttons, with the player in the city's starter car.</summary>
public class DrivingModeTests : WorldTest
{
    private readonly GameRun _run = new GameRun().InScene(GameScenes.City);
    private readonly CarEntry _car;

    public DrivingModeTests()
    {
        _run.Step();
        _car = GameRun.Find(SavedKeys.StarterCarOwned.Text).GetComponentInChildren<CarEntry>()!;
        Enter();
    }

    private VehicleController Vehicle => _car.Vehicle;

    private void Enter()
    {
        // GetIn does nothing unless the car is armed. Arming by hand spares the test from walking
        // the player up to the door.
        _car.EnterArmed = true;
        _car.GetIn();
        _run.Step();
    }

    private void Press(string button)
    {
        _run.Runner.Input.Click(button);
        _run.Step();
    }

    [Fact]
    public void RoadAndDriftButtonsSwitchToPresets0And2()
    {
        Assert.Equal(0, VehicleRegistry.behaviorPreset);
        Press("DriftMode");
        Assert.Equal(2, VehicleRegistry.behaviorPreset);
        Press("RoadMode");
        Assert.Equal(0, VehicleRegistry.behaviorPreset);
    }

    [Fact]
    public void TheEngineStopsAndStarts()
    {
        Vehicle.StartEngine();
        Press("EngineOff");
        Assert.False(Vehicle.engineRunning);
        Press("EngineOn");
        Assert.True(Vehicle.engineRunning);
    }

    [Fact]
    public void AResetLiftsTheCarUprightAndStillThenWaits3Seconds()
    {
        var t = Vehicle.transform;
        // A sideways and backward speed is set first: X and Z must come out exactly unchanged
        // after the step, which only a stopped car can give.
        Vehicle.rigid.velocity = new Vector3(5f, 0f, -8f);
        var at = t.position;
        Press("ResetCar");
        Assert.Equal(at.Y + 2f, t.position.Y, 1);
        Assert.Equal((at.X, at.Z), (t.position.X, t.position.Z));
        Assert.True(Quaternion.Dot(Quaternion.Identity, t.rotation) > 0.999f);

        // One second lets the lifted car drop again, so a second lift would show as a clear rise.
        _run.StepSeconds(1f);
        var fallen = t.position.Y;
        Press("ResetCar");
        Assert.True(t.position.Y <= fallen + 0.01f, "a second reset within 3 seconds does nothing");

        // With the first second this makes 3.2 seconds since the first reset, just past the wait.
        _run.StepSeconds(2.2f);
        Press("ResetCar");
        Assert.True(t.position.Y > fallen + 1f, "ready again after 3 seconds");
    }

    [Fact]
    public void TheResetIsReadyAgainAfterLeavingTheCarDuringItsCooldown()
    {
        Press("ResetCar");
        var reset = GameRun.Find("ResetCar").GetComponent<DrivingModeButton>()!;
        Assert.False(reset.ResetReady);

        _car.GetOut();
        // The wait has to run out while nobody is in the car; 3.2 seconds covers it.
        _run.StepSeconds(3.2f);
        Enter();

        Assert.True(reset.ResetReady);
        var before = Vehicle.transform.position.Y;
        Press("ResetCar");
        Assert.Equal(before + 2f, Vehicle.transform.position.Y, 1);
    }

    [Fact]
    public void SlowMotionTogglesBetweenNormalSpeedAndAFifthOnly()
    {
        Press("SlowMotion");
        Assert.Equal(0.2f, Time.timeScale);
        Press("SlowMotion");
        Assert.Equal(1f, Time.timeScale);

        // The button switches only between 1 and 0.2. Any other scale, slower or faster than 0.2,
        // belongs to something else and must survive the press.
        Time.timeScale = 0.5f;
        Press("SlowMotion");
        Assert.Equal(0.5f, Time.timeScale);
        Time.timeScale = 0.1f;
        Press("SlowMotion");
        Assert.Equal(0.1f, Time.timeScale);
    }

    /// <summary>Chosen to be held, slow motion lasts while T is held; a tap is over at once, and a mission's time scale is left alone.</summary>
    [Fact]
    public void HeldSlowMotionLastsOnlyWhileItsKeyIsHeld()
    {
        SavedKeys.SlowMotionMode.Write(GameSettings.Hold);
        _run.Runner.Input.Hold(Key.T);
        _run.Step(10);
        Assert.Equal(0.2f, Time.timeScale);
        _run.Runner.Input.Release(Key.T);
        _run.Step();
        Assert.Equal(1f, Time.timeScale);

        // In hold mode a click has no key to keep it going, so normal speed is back by the
        // following frame.
        Press("SlowMotion");
        _run.Step();
        Assert.Equal(1f, Time.timeScale);

        _run.Runner.Input.Hold(Key.T);
        _run.Step();
        // The scale changes while T is down. Letting go may undo only a 0.2 that is still in
        // place, so 0.5 has to stay.
        Time.timeScale = 0.5f;
        _run.Runner.Input.Release(Key.T);
        _run.Step();
        Assert.Equal(0.5f, Time.timeScale);
    }
}
