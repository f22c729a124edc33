/*
 * Follows a bike through its states in the city scene: parked, armed when the player stands in
 * range, ridden after the Enter button is pressed, and parked again after Exit. Each test picks
 * the bike nearest the player and checks the bike's flags and tag together with the hub's buttons,
 * cameras and canvases. Cars use the same hub, so the last test checks that driving one keeps a
 * bike from arming or mounting.
 */
using System.Numerics;
using Platform;
using Platform.Moto;
using Platform.Vehicles;
using Xunit;

namespace Game.Tests;

/// <summary>Motorbikes parked in the city: mounted once from the bike Enter button, ridden, and left upright at the dismount point.</summary>
public class BikeTests : WorldTest
{
    private readonly GameRun _run = new GameRun().InScene(GameScenes.City);
    private CarParents Hub => CarParents.Instance;

    private MotorEnterExit NearestBike()
    {
        _run.Step();
        var feet = Hub.Shooter.transform.position;
        // Finds bikes by the Untagged tag, which covers those not yet ridden: mounting changes the
        // tag to Player and dismounting to Bike. First throws if the scene has none.
        return GameObject.FindGameObjectsWithTag(Tags.Untagged).Select(g => g.GetComponent<MotorEnterExit>()).Where(b => b != null)
            .OrderBy(b => Vector3.Distance(b!.transform.position, feet)).First()!;
    }

    private void StandBeside(MotorEnterExit bike, int steps)
    {
        // Moves the player straight to the bike's tr point, also the spot where a dismount puts
        // them; the steps that follow let the bike notice.
        Hub.Shooter.transform.position = bike.tr.position;
        _run.Step(steps);
    }

    [Fact]
    public void StandingInRangeArmsOnceAPressMountsAndTheBikeRides()
    {
        var bike = NearestBike();
        // Stays in range for many frames on purpose: a listener added on each of them would pile
        // up, and one press would then mount repeatedly.
        StandBeside(bike, 120);
        Assert.True(bike.ent && Hub.EnterM.gameObject.activeSelf);
        Assert.Equal(1, Hub.EnterM.onClick.ListenerCount);

        Hub.EnterM.Click();

        Assert.True(bike.isrunning && bike.ext && !bike.ent);
        Assert.Equal(Tags.Player, bike.tag);
        Assert.True(bike.GetComponent<MotoController>()!.activeControl);
        Assert.True(Hub.CanvasMotor.activeSelf && Hub.CarCam.activeSelf && Hub.ExitM.gameObject.activeSelf && Hub.camerachangingmotor.activeSelf);
        Assert.False(Hub.ShooterModel.activeSelf || Hub.ShooterCam.activeSelf || Hub.EnterM.gameObject.activeSelf);
        // The GetChild path relies on the order of the bike model's children, so reordering them
        // breaks this check.
        Assert.True(bike.RIDER.activeSelf && bike.transform.GetChild(0).GetChild(3).GetChild(1).gameObject.activeSelf);
        Assert.Same(bike.transform, Hub.CanvasManagerMotor.GetComponent<MotoCamera>()!.target);

        var from = bike.transform.position;
        _run.Runner.Input.Hold(Key.W);
        _run.StepSeconds(3f);
        _run.Runner.Input.Release(Key.W);
        // More than 8 m in 3 s, an average of about 2.7 m/s from a standstill.
        Assert.True(Vector3.Distance(from, bike.transform.position) > 8f, $"rode {Vector3.Distance(from, bike.transform.position)} m");
        // The chase camera follows the bike.
        Assert.True(Vector3.Distance(Hub.CarCam.transform.position, bike.transform.position) < 8f);
    }

    [Fact]
    public void DismountingLeavesThePlayerUprightAtTheDismountPointAndTheBikeTaggedBike()
    {
        var bike = NearestBike();
        StandBeside(bike, 3);
        Hub.EnterM.Click();
        // Turns and leans the bike first, so a player who merely took over its rotation would fail
        // the upright check.
        bike.transform.rotation = EulerAngles.ToQuaternion(new Vector3(0f, 70f, 12f));
        _run.Step();

        Hub.ExitM.Click();

        var player = Hub.Shooter.transform;
        // The dot product with identity is the cosine of half the turn, so this allows about half
        // a degree in any direction.
        Assert.True(Quaternion.Dot(Quaternion.Identity, player.rotation) > 0.99999f, $"turned {player.rotation}");
        Assert.Null(player.parent);
        // The expected spot takes X and Z from the dismount point but its height from the bike
        // itself.
        Assert.True(Vector3.Distance(new Vector3(bike.tr.position.X, bike.transform.position.Y, bike.tr.position.Z), player.position) < 1e-3f);
        Assert.Equal(GameTags.Bike, bike.tag);
        Assert.False(bike.isrunning || bike.ext || bike.GetComponent<MotoController>()!.activeControl);
        Assert.False(Hub.CanvasMotor.activeSelf || Hub.CarCam.activeSelf || Hub.ExitM.gameObject.activeSelf || bike.RIDER.activeSelf);
        Assert.True(Hub.ShooterModel.activeSelf && Hub.ShooterCam.activeSelf);
        Assert.Equal(Vector3.One, Hub.ShooterCanvas.transform.localScale);
        // A listener left behind would fire again on the next ride's exit.
        Assert.Equal(0, Hub.ExitM.onClick.ListenerCount);
        Assert.Null(Hub.CarCam.GetComponent<VehicleCamera>()!.playerCar);
    }

    [Fact]
    public void WhileDrivingACarABikeInRangeOffersNothing()
    {
        var bike = NearestBike();
        var car = GameObject.FindGameObjectsWithTag(GameTags.Car).Select(c => c.GetComponent<EnterCar>()!).OrderBy(c => Vector3.Distance(c.transform.position, bike.transform.position)).First();
        // Sets the flag and calls EnterV directly, which skips walking up to the car and pressing
        // its button.
        car.IstrueEnter = true;
        car.EnterV();
        // Puts the car 2 units to the left of the dismount point and slightly raised. The 20 steps
        // are ample for arming, as a player on foot is armed within 3.
        car.pmc.rigid.position = bike.tr.position + new Vector3(0f, 0.2f, 0f) - bike.transform.right * 2f;
        _run.Step(20);
        Assert.False(bike.ent || Hub.EnterM.gameObject.activeSelf);
        // Even armed from before, a press while driving mounts nothing.
        bike.ent = true;
        // Calls the mount handler itself, since the Enter button is hidden at this point.
        bike.enterr();
        Assert.False(bike.isrunning);
    }
}
