/*
 * Exercises the extras fitted to the city's cars: guidance arrow, cargo, seated passengers, job
 * colliders and siren light bars, together with the plain spinner component. Each test starts from
 * a fresh run in the city scene. Those that need a driven car go through Drive, which enters it by
 * the on-screen button as a player would and leaves the car under control for the checks that
 * follow.
 */
using System.Numerics;
using Game.Cars;
using Game.Common;
using Game.Player;
using Platform;
using Platform.Audio;
using Platform.Rendering;
using Platform.Vehicles;
using TestSupport;
using Xunit;

namespace Game.Tests;

/// <summary>The spinner, the guidance arrow and the siren switch, on the city's cars.</summary>
public class CarEffectsTests : WorldTest
{
    private readonly GameRun _run = new GameRun().InScene(GameScenes.City);

    /// <summary>Walks the player to the car and enters it with the Enter button.</summary>
    internal static CarEntry Drive(GameRun run, string car)
    {
        var enter = GameRun.Find(car).GetComponent<CarEntry>()!;
        // The player is put at the car's exit point and the run goes on for a moment before the
        // click, so that the car can notice somebody beside it. The assertion below makes a failed
        // entry show here and not in a caller's later checks.
        SceneHub.Instance.OnFootPlayer.transform.position = enter.ExitPoint.position;
        run.StepSeconds(0.1f);
        run.Runner.Input.Click("EnterB");
        run.Step();
        Assert.True(enter.Driven);
        return enter;
    }

    [Fact]
    public void EveryCarCarriesTheArrowCargoAndPassengersHiddenAndItsJobCollidersOnlyWhileDriven()
    {
        _run.Step();
        var cars = GameObject.FindGameObjectsWithTag(GameTags.Car);
        // Without this an empty list would let the loop below pass with nothing checked.
        Assert.NotEmpty(cars);
        foreach (var car in cars)
        {
            var details = car.GetComponent<CarDetails>()!;
            Assert.NotNull(details.GuideArrow!.GetComponent<LookAtTarget>());
            Assert.Equal(Passengers.Shirts.Length, details.SeatedPassengers.Count);
            // The passengers, the arrow and the cargo all exist on the car from the start but are
            // switched off; activeSelf looks at each part's own switch, whatever its parents are
            // set to.
            Assert.All(details.SeatedPassengers.Append(details.GuideArrow).Append(details.Cargo!), part => Assert.False(part.activeSelf));
            Assert.False(car.GetComponent<DrivenCarColliders>()!.JobCollider.activeSelf);
        }

        var driven = Drive(_run, SavedKeys.StarterCarOwned.Text);
        _run.Step();
        // No job car stands where it sets off something of its own (the tuning bay takes any car): the chase camera alone draws the screen.
        Assert.Equal(new[] { "CarCam" }, Camera.allCameras.Where(c => c.targetTexture == null).Select(c => c.name));
        var colliders = driven.GetComponent<DrivenCarColliders>()!;
        Assert.True(colliders.JobCollider.activeSelf && colliders.WantedCollider.activeSelf);
        Assert.Equal((GameTags.PlayerCarMarker, GameTags.MostWanted), (colliders.JobCollider.tag, colliders.WantedCollider.tag));
    }

    [Fact]
    public void TheArrowFacesItsTargetFromAboveTheCarAndStaysPutWithoutOne()
    {
        _run.Step();
        var arrow = GameRun.Find("Chakavak").GetComponent<CarDetails>()!.GuideArrow!;
        arrow.SetActive(true);
        var look = arrow.GetComponent<LookAtTarget>()!;
        var before = arrow.transform.rotation;
        _run.Step(2);
        Assert.Equal(before, arrow.transform.rotation);

        var target = new GameObject("Target").transform;
        // An offset of (30, 0, 40) puts the target 50 m away on the arrow's own level, in
        // direction (0.6, 0, 0.8). The arrow can thus face it exactly and still stand upright.
        target.position = arrow.transform.position + new Vector3(30f, 0f, 40f);
        look.Target = target;
        _run.Step();
        var toTarget = Vector3.Normalize(target.position - arrow.transform.position);
        // A dot product above 0.999 allows an error of about two and a half degrees.
        Assert.True(Vector3.Dot(arrow.transform.forward, toTarget) > 0.999f);
        Assert.True(Vector3.Dot(arrow.transform.up, Vector3.UnitY) > 0.999f);

        // Once its target is destroyed the arrow must keep its last heading; toTarget was worked
        // out beforehand and so can still be compared.
        EngineObject.Destroy(target.gameObject);
        _run.Step(2);
        Assert.True(Vector3.Dot(arrow.transform.forward, toTarget) > 0.999f);
    }

    [Fact]
    public void ASpinnerTurnsByItsRatePerSecond()
    {
        var spinner = new GameObject("Spinner").AddComponent<Spinner>();
        spinner.DegreesPerSecond = new Vector3(0f, 90f, 0f);
        _run.StepSeconds(1f);
        // One second at 90 degrees per second should end at 90; the two degrees either side allow
        // for whole frames.
        Assert.InRange(EulerAngles.Normalize(spinner.transform.eulerAngles.Y), 88f, 92f);
    }

    [Fact]
    public void TheSirenButtonSwitchesTheWornLightBarOnAndOffAndACarWithoutOneOnlyFlipsTheSwitch()
    {
        _run.Step();
        var button = SceneHub.Instance.SirenButton;
        var siren = button.GetComponent<SirenSwitch>()!;
        Assert.Equal(SirenButtonBuilder.SirenKey, button.shortcut);
        // No car has been entered yet, and the switch must then stay off.
        siren.Toggle();
        Assert.False(siren.SirensOn);

        // Roof 9 carries the first light bar; the garage shows the button for it.
        var details = Drive(_run, SavedKeys.StarterCarOwned.Text).GetComponent<CarDetails>()!;
        details.Roofs[0].SetActive(false);
        details.Roofs[9].SetActive(true);
        button.gameObject.SetActive(true);
        var worn = details.Siren1!;
        // The second bar sits on a roof that is not worn, and serves to show that the switch
        // reaches only the worn one.
        var unworn = details.Siren2!.GetComponent<VehicleSiren>()!;
        // Switched on by the keyboard shortcut here and off by a click further down, so both ways
        // of pressing the button are covered.
        _run.Runner.Input.Tap(SirenButtonBuilder.SirenKey);
        _run.Step(2);
        Assert.True(siren.SirensOn);
        Assert.Equal(SirenMode.On, worn.GetComponent<VehicleSiren>()!.sirenMode);
        Assert.True(worn.GetComponent<AudioSource>()!.isPlaying);
        Assert.Equal(SirenMode.Off, unworn.sirenMode);
        _run.Runner.Input.Click("SirenMode");
        _run.Step();
        Assert.False(siren.SirensOn);
        Assert.Equal(SirenMode.Off, worn.GetComponent<VehicleSiren>()!.sirenMode);
        Assert.False(worn.GetComponent<AudioSource>()!.isPlaying);

        // Back on the plain roof: the click only flips the switch.
        details.Roofs[9].SetActive(false);
        details.Roofs[0].SetActive(true);
        siren.Toggle();
        Assert.True(siren.SirensOn);
        Assert.Equal(SirenMode.Off, worn.GetComponent<VehicleSiren>()!.sirenMode);
    }
}
