/*
 * Checks the city scene as it loads, then plays it through a committed script, a car launched at
 * the edge, and simulated mouse presses. Most tests share the run made in the field initialiser.
 * The script test makes its own instead, since its store must be open and its script set before
 * the scene loads. Positions are copied before each move and compared afterwards, so distance
 * covered is the proof that walking or driving worked.
 */
using System.Numerics;
using Game.Cars;
using Game.City;
using Game.Common;
using Platform;
using Platform.Physics;
using Platform.Rendering;
using Platform.Storage;
using Platform.UI;
using Platform.Vehicles;
using Xunit;

namespace Game.Tests;

/// <summary>The city scene as built: the hub's shared objects, the parked cars, and a walk, a drive and back.</summary>
public class CityTests : WorldTest
{
    private readonly GameRun _run = new GameRun().InScene(GameScenes.City);
    private SceneHub Hub => SceneHub.Instance;

    private static CarEntry[] ParkedCars() =>
        GameObject.FindGameObjectsWithTag(GameTags.Car).Select(c => c.GetComponent<CarEntry>()!).ToArray();

    [Fact]
    public void StartsOnFootWithEveryDrivingObjectHidden()
    {
        _run.Step();
        var hub = Hub;

        Assert.Equal(Tags.Player, hub.OnFootPlayer.tag);
        Assert.Same(hub.OnFootPlayer.transform, hub.OnFootFigure.transform.parent);
        Assert.True(hub.OnFootFigure.activeInHierarchy && hub.OnFootCamera.activeInHierarchy);
        Assert.NotNull(hub.OnFootCamera.GetComponent<Camera>());
        Assert.Equal(Vector3.One, hub.OnFootCanvas.transform.localScale);
        Assert.NotNull(hub.CarCamera.GetComponent<VehicleCamera>());
        Assert.NotNull(hub.CarCamera.GetComponent<Camera>());
        Assert.Same(hub.TouchControls, hub.DrivingCanvas.GetComponentInChildren<TouchDriveControls>(includeInactive: true));
        foreach (var hidden in new[] { hub.CarCamera, hub.DrivingCanvas, hub.CarCameraButton, hub.CustomizeButton, hub.FuelScreen })
            Assert.False(hidden.activeSelf, hidden.name);
        // Enter and exit share one key, and so do mount and dismount, so the key's meaning depends
        // on which button of the pair is active; on loading, none is.
        Assert.Equal(
            new[] { (false, Key.F), (false, Key.F), (false, Key.G), (false, Key.G) },
            new[] { hub.EnterCarButton, hub.ExitCarButton, hub.MountBikeButton, hub.DismountBikeButton }.Select(b => (b.gameObject.activeSelf, b.shortcut)));
        Assert.All(new object?[] { hub.TaxiCue, hub.PurchaseChime, hub.BrowseTick, hub.CuePlayer }, Assert.NotNull);
    }

    [Fact]
    public void ParkedCarsCarryTheirPartsInTheOrderThePaintScreensUse()
    {
        _run.StepSeconds(1f);
        var cars = ParkedCars();

        Assert.Equal(3, cars.Length);
        Assert.Equal(3, cars.Select(c => c.name).Distinct().Count());
        foreach (var car in cars)
        {
            Assert.False(car.Driver.activeSelf);
            Assert.Same(car.Vehicle, car.GetComponent<VehicleController>());
            var zone = car.GetComponentsInChildren<BoxCollider>().Single(b => b.isTrigger && b.gameObject.name == "EnterZone");
            var body = car.GetComponents<BoxCollider>().Single(b => !b.isTrigger);
            // The trigger must exceed the solid body by more than a metre in width and length,
            // over half a metre on each side if centred, so that a player standing against the car
            // is inside it.
            Assert.True(zone.size.X > body.size.X + 1f && zone.size.Z > body.size.Z + 1f);
            // Compared to one decimal place, so a few centimetres off the ground still pass.
            Assert.Equal(0f, car.ExitPoint.position.Y, 1);

            var details = car.GetComponent<CarDetails>()!;
            var t = car.transform;
            // Child positions are part of the contract: 0 is the painted body, 2 the rims' root
            // and 3 a part whose material has a colour. Inserting or reordering children of the
            // car breaks whatever looks them up by index.
            Assert.Same(details.PaintedBody, t.GetChild(0).gameObject);
            Assert.NotNull(t.GetChild(0).GetComponent<MeshRenderer>());
            Assert.Same(details.RimRoot, t.GetChild(2));
            // Each wheel shows its stock rim and its tyre.
            Assert.Equal(8, t.GetChild(2).GetComponentsInChildren<MeshRenderer>().Count);
            Assert.True(t.GetChild(3).GetComponent<MeshRenderer>()!.sharedMaterial!.HasProperty("_Color"));
            Assert.All(new[] { details.FL, details.FR, details.RR, details.RL }, rims => Assert.True(rims[0].transform.IsChildOf(details.RimRoot)));
        }
    }

    [Fact]
    public void CommittedEnterExitScriptDrivesOffAndLeavesTheStarterState()
    {
        // A folder of its own keeps this test's saves apart; it is deleted at the end, once the
        // store is closed.
        var folder = Directory.CreateTempSubdirectory("citydrive-city-").FullName;
        try
        {
            // As the app runs it headless: 60 frames a second, a fresh store in a folder.
            var run = new GameRun { Runner = { FrameTime = 1f / 60f } };
            // Opened before the scene loads, so that the city starts from this empty store and
            // writes its starter state there.
            SavedState.Open(folder);
            run.WithScript("scripts/enter-exit.txt");
            run.InScene(GameScenes.City);
            // The player starts at any spawn point, each a short walk behind a parked car.
            var parked = ParkedCars().ToDictionary(c => c.gameObject.name, c => c.transform.position);

            // 600 steps at 60 frames a second are ten seconds of play, within which the script
            // must finish.
            run.Step(600);

            Assert.True(run.Runner.Input.ScriptFinished);
            var log = run.World.Log.Lines;
            Assert.Equal(new[] { "Enter", "Exit" }, log.Where(l => l is "Enter" or "Exit"));
            Assert.DoesNotContain(log, l => l.StartsWith("click:") || l.StartsWith("Error"));
            // Getting out doesn't clear activePlayerVehicle, so it still gives the car that was
            // driven after the exit has been logged.
            var paykan = VehicleRegistry.activePlayerVehicle!.transform;
            var parkedAt = parked[paykan.gameObject.name];
            Assert.True(Vector3.Distance(parkedAt, paykan.position) > 30f, $"the car drove {Vector3.Distance(parkedAt, paykan.position)} m");
            Assert.True(SceneHub.Instance.OnFootFigure.activeInHierarchy);

            // Left at speed, the car nobody drives stops near where it was left and stays there.
            var leftAt = paykan.position;
            run.StepSeconds(5f);
            var car = paykan.GetComponent<VehicleController>()!;
            Assert.True(car.speed < 0.5f, $"still rolling at {car.speed} km/h");
            Assert.True(Vector3.Distance(leftAt, paykan.position) < 40f);
            Assert.False(paykan.GetComponent<VehicleSounds>()!.engine!.gameObject.activeSelf);
        }
        finally { SavedState.Close(); }

        // Reopening the folder reads back what reached the disk, not what was left in memory: 5000
        // coins and the starter car marked as owned.
        SavedState.Open(folder);
        try { Assert.Equal((5000, 1), (SavedKeys.Money.Read(), SavedKeys.StarterCarOwned.Read())); }
        finally
        {
            SavedState.Close();
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void ACarDrivenOutOfTheCityStopsAtItsEdgeInsteadOfFallingOff()
    {
        _run.Step();
        var car = GameObject.Find("Chakavak")!.GetComponent<VehicleController>()!;
        // Out past the ring road on the grass, heading for the edge at 120 km/h.
        car.rigid.position = new Vector3(452f, 0.5f, 0f);
        car.rigid.rotation = Transform.LookRotation(Vector3.UnitX, Vector3.UnitY);
        car.rigid.velocity = Vector3.UnitX * (120f / 3.6f);
        // 120 km/h is 33.3 m/s, so three unhindered seconds would carry the car some 100 m, to
        // about x = 552. The height check catches a car that went over the edge and dropped.
        _run.StepSeconds(3f);
        var at = car.transform.position;
        Assert.True(at.X < CityLayout.Extent && at.Y > -1f, $"car at {at}");
    }

    [Fact]
    public void TouchControlsWalkThePlayerAndDriveTheCarWithTheMouse()
    {
        _run.Step();
        var shooter = Hub.OnFootPlayer.transform;
        var start = shooter.position;
        var ahead = shooter.forward;
        var stick = Centre("WalkStick");
        // The stick is pressed at its centre and slid 90 units towards smaller Y, which has to
        // walk the player forward; the dot product counts only the distance along the starting
        // heading.
        Press(stick, stick - new Vector2(0f, 90f), seconds: 1f);
        Assert.True(Vector3.Dot(shooter.position - start, ahead) > 1.5f, $"walked from {start} to {shooter.position}");

        var paykan = ParkedCars().Single(c => c.name == SavedKeys.StarterCarOwned.Text);
        // Standing at the car's exit point puts the player within reach of it, and the steps that
        // follow give the enter button time to appear before it is clicked.
        shooter.position = paykan.ExitPoint.position;
        _run.Step(5);
        _run.Runner.Input.Click("EnterB");
        _run.Step();
        Assert.True(paykan.Driven);
        var parkedAt = paykan.transform.position;

        var throttle = Centre("Throttle");
        // Both points are the same because the throttle is held down, not dragged.
        Press(throttle, throttle, seconds: 2f);

        Assert.True(Vector3.Distance(parkedAt, paykan.transform.position) > 3f);
    }

    private static Vector2 Centre(string name) => GameRun.Find(name).GetComponent<RectTransform>()!.screenRect.center;

    /// <summary>The mouse goes down at one point, slides to another and holds there.</summary>
    private void Press(Vector2 down, Vector2 held, float seconds)
    {
        var input = _run.Runner.Input;
        input.MovePointer(down);
        input.PointerButton(true);
        // One step with the pointer down at the first point lets the control take the press before
        // the slide; without it a stick would see the press begin at the far point.
        _run.Step();
        input.MovePointer(held);
        _run.StepSeconds(seconds);
        input.PointerButton(false);
        // A last step lets the game see the release, so the control isn't still held in whatever
        // the test does next.
        _run.Step();
    }
}
