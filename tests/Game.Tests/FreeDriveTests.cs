/*
 * Checks the switch between the menu cameras and the drivable menu car. The constructor loads the
 * menu scene, runs one frame and fetches MenuFreeDrive, on which the tests then act through
 * buttons, keys or direct calls. Starting a drive changes the camera shot at once, but control
 * passes to the car only after a delay of about two seconds, so the tests step to just before or
 * just after that moment. Driving and InMenu each bundle the flag, both cameras and the canvas
 * into one check.
 */
using System.Numerics;
using Game.Common;
using Game.Menus;
using Platform;
using Platform.Vehicles;
using Xunit;

namespace Game.Tests;

/// <summary>Free driving in the main menu: the camera hand-over from the menu to the menu's car and back to the car on its spot.</summary>
public class FreeDriveTests : WorldTest
{
    private readonly GameRun _run = new GameRun().InScene(GameScenes.Menu);
    private readonly MenuFreeDrive _menu;

    public FreeDriveTests()
    {
        _run.Step();
        _menu = GameRun.Find("FirstMenu").GetComponent<MenuFreeDrive>()!;
    }

    private bool Driving => _menu.Driving && _menu.CarCamera.activeSelf && _menu.DrivingCanvas.activeSelf && !_menu.MenuCamera.activeSelf;
    /// <summary>
    /// Not simply the negation of Driving: a half-finished switch, such as both cameras being
    /// active, makes both properties false.
    /// </summary>
    private bool InMenu => !_menu.Driving && !_menu.CarCamera.activeSelf && !_menu.DrivingCanvas.activeSelf && _menu.MenuCamera.activeSelf;

    [Fact]
    public void StartShowsTheFollowShotAtOnceAndHandsOverToTheCarAfterTwoSeconds()
    {
        _run.Runner.Input.Click("FreeDriveButton");
        _run.Step();
        Assert.False(_menu.LevelPanel.activeSelf);
        Assert.Equal((false, true, false), (_menu.FrontShot.activeSelf, _menu.FollowShot.activeSelf, _menu.SideShot.activeSelf));

        // With the single frame of 0.02 s above, this reaches about 1.92 s, still inside the
        // delay; the next 0.2 s brings it to about 2.12 s, past it.
        _run.StepSeconds(1.9f);
        Assert.True(InMenu);

        _run.StepSeconds(0.2f);
        Assert.True(Driving);
        Assert.Same(_menu.CarCamera.transform, _menu.FollowShot.transform.parent);
    }

    [Fact]
    public void CarAnswersTheThrottleOnlyWhileDrivingAndTheFollowedShotMovesWithIt()
    {
        var car = GameObject.FindWithTag(GameTags.PlayerSpawned)!.transform;
        // Height is dropped so that only movement along the ground counts, not the car settling
        // vertically.
        var parked = car.position with { Y = 0f };
        // The key stays held for the rest of the test, so the same input that did nothing in the
        // menu later drives the car.
        _run.Runner.Input.Hold(Key.W);
        _run.StepSeconds(1f);
        Assert.True(Vector3.Distance(parked, car.position with { Y = 0f }) < 0.05f, "the menu car stays put in the menu");

        _menu.StartFreeDrive();
        _run.StepSeconds(2.1f);
        var carStart = car.position;
        var shotStart = _menu.FollowShot.transform.position;
        _run.StepSeconds(3f);

        var driven = car.position - carStart;
        var shotMoved = _menu.FollowShot.transform.position - shotStart;
        Assert.True(driven.Length() > 5f, $"the car drove {driven.Length()} m");
        // Compares displacements instead of positions because the shot keeps its distance from the
        // car; the 3 m margin leaves room for the camera lagging or swinging.
        Assert.True(Vector3.Distance(driven, shotMoved) < 3f, $"car moved {driven}, shot moved {shotMoved}");
    }

    [Fact]
    public void BackToMenuReturnsAtOnceAndBringsTheCarAndItsShotBackToWhereTheyStarted()
    {
        var car = GameObject.FindWithTag(GameTags.PlayerSpawned)!.GetComponent<VehicleController>()!;
        var spot = car.transform.position;
        var shotStart = _menu.FollowShot.transform.position;
        _menu.StartFreeDrive();
        // Waits out the delay before pressing the throttle, so the two seconds that follow are all
        // spent driving.
        _run.StepSeconds(2.2f);
        _run.Runner.Input.Hold(Key.W);
        _run.StepSeconds(2f);
        Assert.True(Vector3.Distance(spot, car.transform.position) > 3f);

        // Escape at speed: back in the menu at once, looking at the car on its spot again.
        _run.Runner.Input.Release(Key.W);
        _run.Runner.Input.Tap(Key.Escape);
        _run.Step();
        Assert.True(InMenu);
        Assert.True(_menu.LevelPanel.activeSelf);
        _run.StepSeconds(2f);

        Assert.True(Vector3.Distance(spot, car.transform.position) < 0.2f, $"the car stands at {car.transform.position}, its spot is {spot}");
        Assert.True(car.speed < 0.5f);
        // The shot is a child of the car camera while driving, so it has to be detached again or
        // it would keep following that camera.
        Assert.Null(_menu.FollowShot.transform.parent);
        Assert.True(_menu.FollowShot.activeSelf);
        Assert.True(Vector3.Distance(shotStart, _menu.FollowShot.transform.position) < 1e-3f);
        Assert.True(Vector3.Distance(shotStart, _menu.MenuCamera.transform.position) < 1e-2f);
    }

    /// <summary>
    /// Returning to the menu does not cancel a pending hand-over: 1 s before the call and 1.2 s
    /// after it add up to 2.2 s, and the car takes over even though the menu was showing in
    /// between.
    /// </summary>
    [Fact]
    public void BackToMenuDuringTheDelayStillSwitchesToDrivingWhenItEnds()
    {
        _menu.StartFreeDrive();
        _run.StepSeconds(1f);

        _menu.BackToMenu();
        Assert.True(InMenu);
        Assert.True(_menu.LevelPanel.activeSelf);

        _run.StepSeconds(1.2f);
        Assert.True(Driving);
    }

    [Fact]
    public void QuitAsksTheApplicationToEndOnceConfirmed()
    {
        _run.Runner.Input.Click("QuitButton");
        // The frame lets the first click take effect before the confirmation button is clicked.
        _run.Step();
        _run.Runner.Input.Click("QuitYes");
        _run.Step();
        Assert.True(Application.isQuitting);
    }
}
