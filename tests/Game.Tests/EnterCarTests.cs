/*
 * Walks a player up to parked cars, gets in and out through the hub's buttons or keys, and checks
 * who is driven, which objects are shown and how often the buttons are wired. StandAt puts the
 * player in a car's trigger volume and steps, which arms the car and shows the Enter button; a
 * click then hands over control. Tags carry the state: a driven car is tagged as the player, a
 * parked one as a car. The order of proximity steps matters when volumes overlap, so probes log it
 * in a list shared by the cars of a test.
 */
using System.Numerics;
using Game.Cars;
using Game.Common;
using Game.Player;
using Game.Scenes;
using Platform;
using Platform.Physics;
using Platform.UI;
using Platform.Vehicles;
using Xunit;

namespace Game.Tests;

/// <summary>
/// Getting in and out of parked cars on a flat ground with the city's hub, real cars and real trigger
/// volumes. Probes on the cars record, after each proximity step, whom it was for and what it left shown.
/// </summary>
public class EnterCarTests : WorldTest
{
    /// <summary>
    /// The player starts 30 metres off, outside the volumes of cars at the origin, so a car isn't
    /// armed until a test calls StandAt.
    /// </summary>
    private static readonly Vector3 Away = new(0f, 0f, 30f);

    private readonly GameRun _run = new();
    private readonly SceneHub _hub;
    private readonly List<(CarEntry car, string tag, bool enterShown)> _proximity = new();

    public EnterCarTests()
    {
        SceneProps.Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(200f, 1f, 200f), Platform.Color.grey);
        _hub = CityScene.PlayerHub(Away, -Vector3.UnitZ).hub;
    }

    private CarEntry Car(string name, Vector3 at)
    {
        var car = CarTemplates.Park(CarTemplates.ParkedTemplate(CarTemplates.TemplateHolder(), name, name, Platform.Color.white), at, -Vector3.UnitZ);
        // The probe goes on after the car's own components are in place; its record is only useful
        // if it runs after the car's step and sees what that step left.
        car.gameObject.AddComponent<ProximityProbe>().Init(car, _proximity);
        return car;
    }

    private Transform Shooter => _hub.OnFootPlayer.transform;
    /// <summary>
    /// On foot means both halves of the switch: figure and walking camera on, driving camera and
    /// canvas off. A half-finished change fails it.
    /// </summary>
    private bool OnFoot => _hub.OnFootFigure.activeSelf && _hub.OnFootCamera.activeSelf && !_hub.CarCamera.activeSelf && !_hub.DrivingCanvas.activeSelf;
    /// <summary>
    /// Counts whole lines that match exactly. As entering and leaving write one line each, the
    /// count reveals a repeated or ignored call.
    /// </summary>
    private int LogCount(string line) => _run.World.Log.Lines.Count(l => l == line);

    private void StandAt(Vector3 feet)
    {
        Shooter.position = feet;
        // Moving the transform arms nothing by itself; the trigger volumes need some steps to
        // react.
        _run.Step(5);
    }

    [Fact]
    public void EnterWithoutArmingAndASecondExitDoNothing()
    {
        var car = Car("A", Vector3.Zero);
        _run.Step(5);

        // The player is still far away, so the car isn't armed and the call must leave everything
        // as it was.
        car.GetIn();
        Assert.False(car.Driven);
        Assert.True(OnFoot);
        Assert.Equal(0, LogCount("Enter"));

        StandAt(new Vector3(-1.6f, 0f, 0f));
        _hub.EnterCarButton.Click();
        Assert.True(car.Driven);
        _hub.ExitCarButton.Click();
        _run.Step();
        // Recorded after the first exit, so that a second GetOut moving the player again would
        // show as a distance.
        var standing = Shooter.position;

        car.GetOut();
        _run.Step();
        Assert.Equal(1, LogCount("Exit"));
        Assert.True(OnFoot);
        Assert.Equal("Car", car.tag);
        Assert.True(Vector3.Distance(standing, Shooter.position) < 0.05f);
    }

    [Fact]
    public void CarTaggedColliderInRangeHidesEnterForItsStepAndThePlayersNextStepShowsItAgain()
    {
        var car = Car("A", Vector3.Zero);
        StandAt(new Vector3(-1.6f, 0f, 0f));
        Assert.True(_hub.EnterCarButton.gameObject.activeSelf);

        var other = SceneProps.Box("Parked", new Vector3(0f, 0.8f, -2.9f), new Vector3(1.8f, 1.2f, 0.6f), Platform.Color.grey);
        other.tag = GameTags.Car;
        // A parked car is a body: a vehicle's zone never looks at static colliders.
        other.AddComponent<Rigidbody>().isKinematic = true;
        _run.Step(3);
        // Taking the box away leaves only the player in the volume, whose next step has to bring
        // the button back.
        other.SetActive(false);
        _run.Step(2);

        var carSteps = _proximity.FindAll(p => p.tag == GameTags.Car);
        Assert.NotEmpty(carSteps);
        Assert.All(carSteps, p => Assert.False(p.enterShown));
        // Looks for the last record equal to the last car step, so whatever follows it comes from
        // the time after the box stopped being noticed.
        var lastCarStep = _proximity.LastIndexOf(carSteps[^1]);
        Assert.Contains(_proximity.Skip(lastCarStep + 1), p => p.tag == Tags.Player && p.enterShown);
        Assert.True(_hub.EnterCarButton.gameObject.activeSelf);
    }

    [Fact]
    public void BetweenTwoCarsEnterGetsIntoTheCarWhoseProximityStepRanLast()
    {
        var left = Car("Left", Vector3.Zero);
        var right = Car("Right", new Vector3(3.2f, 0f, 0f));
        // Halfway between cars 3.2 metres apart, the player stands in both volumes at once.
        StandAt(new Vector3(1.6f, 0f, 0f));

        var playerSteps = _proximity.FindAll(p => p.tag == Tags.Player);
        Assert.Contains(playerSteps, p => p.car == left);
        Assert.Contains(playerSteps, p => p.car == right);
        var last = playerSteps[^1].car;
        // Both cars have had a step for the player, yet one listener remains: the later car
        // replaces the earlier one's wiring. Two listeners would put the player in two cars with
        // one click.
        Assert.Equal(1, _hub.EnterCarButton.onClick.ListenerCount);

        _hub.EnterCarButton.Click();

        var other = last == left ? right : left;
        Assert.True(last.Driven);
        Assert.False(other.Driven);
        Assert.Equal(Tags.Player, last.tag);

        // The other car stays armed from before, but nobody on foot can get into it.
        Assert.True(other.EnterArmed);
        other.GetIn();
        Assert.False(other.Driven);
        Assert.Equal(1, LogCount("Enter"));
    }

    [Fact]
    public void ADrivenCarBesideAParkedOneDoesNotArmItAndOneExitLeavesTheOneCar()
    {
        var driven = Car("A", Vector3.Zero);
        // The parked car stands ahead and to the side, since cars face -Z. The player gets in from
        // the other side, clear of its volume.
        var parked = Car("B", new Vector3(-2.6f, 0f, -6f));
        StandAt(new Vector3(1.6f, 0f, 0f));
        _hub.EnterCarButton.Click();

        // Drive up alongside the parked car, its trigger volume round the driven car's body.
        _run.Runner.Input.Hold(Key.W);
        _run.StepSeconds(1f);
        _run.Runner.Input.Release(Key.W);
        _run.Runner.Input.Hold(Key.Space);
        _run.StepSeconds(2f);
        // Proves the setup: the driven car, tagged as the player, really did enter the parked
        // car's volume. Without this the checks below could pass by missing it.
        Assert.Contains(_proximity, p => p.car == parked && p.tag == Tags.Player);
        Assert.False(_hub.EnterCarButton.gameObject.activeSelf);
        Assert.False(parked.EnterArmed);

        // The button is hidden here, so the click must have no effect, and the log still holds the
        // single first entry.
        _hub.EnterCarButton.Click();
        Assert.False(parked.Driven);
        Assert.Equal(1, LogCount("Enter"));

        _run.Runner.Input.Tap(Key.F);
        _run.Step(2);
        Assert.Equal(1, LogCount("Exit"));
        Assert.False(driven.Driven);
        Assert.True(OnFoot);
        Assert.Equal((GameTags.Car, GameTags.Car), (driven.tag, parked.tag));
    }

    [Fact]
    public void TheWalkingStickWalksOnFootAndNobodyWhileDriving()
    {
        Car("A", Vector3.Zero);
        StandAt(new Vector3(-1.6f, 0f, 0f));
        var stick = _hub.OnFootCanvas.GetComponent<OnFootControls>()!.stick;
        // Eighty pixels less in screen Y pushes the stick forward, giving a positive move.Y.
        _run.Runner.Input.MovePointer(stick.RectOf().screenRect.center - new Vector2(0f, 80f));
        _run.Runner.Input.PointerButton(true);
        _run.Step();
        Assert.True(DriveInput.move.Y > 0.5f, $"walking {DriveInput.move}");

        // The finger stays on the stick while the other hand presses Enter.
        _hub.EnterCarButton.Click();
        _run.Step();
        // The stick itself is still deflected, so the zero below shows that driving cuts its input
        // off, not that the finger let go.
        Assert.NotEqual(Vector2.Zero, stick.value);
        Assert.Equal(Vector2.Zero, DriveInput.move);
        _run.Runner.Input.PointerButton(false);
    }

    [Fact]
    public void LeavingStandsThePlayerUprightAtTheExitTurnedAsTheCarTurned()
    {
        var car = Car("A", Vector3.Zero);
        StandAt(new Vector3(-1.6f, 0f, 0.5f));
        // Headings are taken before getting in, as the player leaves turned by as much as the car
        // turned, not facing the way the car faces.
        var headingIn = Shooter.eulerAngles.Y;
        var carHeadingIn = car.transform.eulerAngles.Y;
        _hub.EnterCarButton.Click();

        _run.Runner.Input.Hold(Key.W);
        _run.Runner.Input.Hold(Key.D);
        _run.StepSeconds(1.5f); // well short of a full circle at full lock
        _run.Runner.Input.Release(Key.W);
        _run.Runner.Input.Release(Key.D);
        _run.Runner.Input.Hold(Key.Space);
        // Holding the brake brings the car to rest, so the turn measured next is still the car's
        // heading at the exit.
        _run.StepSeconds(3f);
        var turned = car.transform.eulerAngles.Y - carHeadingIn;
        Assert.True(MathF.Abs(Wrap(turned)) > 10f, $"the car turned {turned} degrees");

        _hub.ExitCarButton.Click();

        Assert.True(OnFoot);
        Assert.Null(Shooter.parent);
        Assert.True(Vector3.Distance(car.ExitPoint.position, Shooter.position) < 0.05f, $"{Shooter.position} vs {car.ExitPoint.position}");
        var euler = Shooter.eulerAngles;
        Assert.Equal(0f, Wrap(euler.X), 2);
        Assert.Equal(0f, Wrap(euler.Z), 2);
        // Wrapping the difference makes headings on either side of 0 and 360 compare as
        // neighbours; precision 0 allows for rounding to a whole degree.
        Assert.Equal(0f, Wrap(euler.Y - (headingIn + turned)), 0);
    }

    [Fact]
    public void AfterLeavingAGettingIntoBWiresOnlyBToTheButtons()
    {
        var a = Car("A", Vector3.Zero);
        var b = Car("B", new Vector3(12f, 0f, 0f));
        StandAt(new Vector3(-1.6f, 0f, 0f));
        _hub.EnterCarButton.Click();
        _hub.ExitCarButton.Click();
        StandAt(new Vector3(12f - 1.6f, 0f, 0f));

        // One listener although A was wired earlier: it must be B's alone, or this click would get
        // into A as well.
        Assert.Equal(1, _hub.EnterCarButton.onClick.ListenerCount);
        _hub.EnterCarButton.Click();
        Assert.True(b.Driven);
        Assert.False(a.Driven);
        Assert.Equal(0, _hub.EnterCarButton.onClick.ListenerCount);
        Assert.Equal(1, _hub.ExitCarButton.onClick.ListenerCount);

        _hub.ExitCarButton.Click();
        Assert.False(b.Driven);
        // A's exit has to be disarmed by now, otherwise B's exit could run A's too and the log
        // would hold a third line.
        Assert.False(a.ExitArmed);
        Assert.Equal(2, LogCount("Exit"));
        Assert.Equal((GameTags.Car, GameTags.Car), (a.tag, b.tag));
    }

    [Fact]
    public void TheFuelPanelFindsTheEnteredCarRegisteredWhenItShows()
    {
        var a = Car("A", Vector3.Zero);
        var b = Car("B", new Vector3(12f, 0f, 0f));
        // Added while the fuel screen is still hidden, so the probe first records when getting in
        // shows it.
        var seen = _hub.FuelScreen.AddComponent<RegistryProbe>().seen;

        StandAt(new Vector3(-1.6f, 0f, 0f));
        _hub.EnterCarButton.Click();
        _hub.ExitCarButton.Click();
        StandAt(new Vector3(12f - 1.6f, 0f, 0f));
        _hub.EnterCarButton.Click();

        // One record per entry, each the car just entered: registration has to come before the
        // screen is shown, or the first would be empty and the second still A.
        Assert.Equal(new[] { a.Vehicle, b.Vehicle }, seen);
    }

    [Fact]
    public void DrivingHandsTheControlsToTheEnteredCarOnly()
    {
        var a = Car("A", Vector3.Zero);
        var b = Car("B", new Vector3(12f, 0f, 0f));
        _run.Runner.Input.Hold(Key.W);
        // The player walks for this second while both cars stand by, so a parked car listening to
        // the same key would roll away.
        _run.StepSeconds(1f);
        Assert.True((a.transform.position with { Y = 0f }).Length() < 0.05f, "a parked car ignores the walking keys");

        _run.Runner.Input.Release(Key.W);
        StandAt(new Vector3(-1.6f, 0f, 0f));
        _hub.EnterCarButton.Click();
        _run.Runner.Input.Hold(Key.W);
        _run.StepSeconds(2f);

        Assert.True(Vector3.Distance(Vector3.Zero, a.transform.position) > 5f);
        Assert.True(Vector3.Distance(new Vector3(12f, 0f, 0f), b.transform.position with { Y = 0f }) < 0.05f);
        Assert.Same(_hub.CarCamera.GetComponent<VehicleCamera>()!.playerCar, a.Vehicle);

        _hub.ExitCarButton.Click();
        Assert.False(a.Vehicle.canControl);
    }

    /// <summary>
    /// Brings an angle into -180 up to but not including 180. For 350: 350 + 540 = 890, the
    /// remainder by 360 is 170, less 180 gives -10. Adding 540 keeps the sum positive even when the
    /// first remainder is negative.
    /// </summary>
    private static float Wrap(float degrees) => (degrees % 360f + 540f) % 360f - 180f;

    private sealed class ProximityProbe : Behaviour
    {
        private CarEntry _car = null!;
        private List<(CarEntry, string, bool)> _log = null!;

        public void Init(CarEntry car, List<(CarEntry, string, bool)> log) => (_car, _log) = (car, log);

        /// <summary>
        /// Reads the button at the moment of the step, since a later step in the same frame can
        /// change it again.
        /// </summary>
        protected override void OnTriggerStay(Collider other) => _log.Add((_car, other.tag, _car.EnterButton.gameObject.activeSelf));
    }

    private sealed class RegistryProbe : Behaviour
    {
        /// <summary>
        /// Entries may be null: a screen shown with no registered car is recorded as such, not
        /// skipped.
        /// </summary>
        public readonly List<VehicleController?> seen = new();

        protected override void OnEnable() => seen.Add(VehicleRegistry.activePlayerVehicle);
    }
}
