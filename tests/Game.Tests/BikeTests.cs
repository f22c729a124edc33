/*
 * Tests mounting, riding and leaving a bike in the city scene, with the shared SceneHub supplying
 * the player, buttons, canvases and cameras. A test picks the bike nearest the player with
 * NearestBike, puts the player at its dismount point with StandBeside, and steps the run so that
 * the bike can arm its mount button. Only then does a click on that button mount. The button
 * clicks act at once, so most results are checked without another step.
 */
using System.Numerics;
using Game.Bikes;
using Game.Cars;
using Game.Common;
using Platform;
using Platform.Moto;
using Platform.Vehicles;
using Xunit;

namespace Game.Tests;

/// <summary>Motorbikes parked in the city: mounted once from the bike Enter button, ridden, and left upright at the dismount point.</summary>
public class BikeTests : WorldTest
{
    private readonly GameRun _run = new GameRun().InScene(GameScenes.City);
    private SceneHub Hub => SceneHub.Instance;

    /// <summary>
    /// Searches untagged objects only, so it finds parked bikes but not one that is ridden or has
    /// been dismounted, as those carry the Player or Bike tag. With no bike in the scene, First
    /// throws.
    /// </summary>
    private BikeEntry NearestBike()
    {
        _run.Step();
        var feet = Hub.OnFootPlayer.transform.position;
        return GameObject.FindGameObjectsWithTag(Tags.Untagged).Select(g => g.GetComponent<BikeEntry>()).Where(b => b != null)
            .OrderBy(b => Vector3.Distance(b!.transform.position, feet)).First()!;
    }

    /// <summary>
    /// The position is set directly, so at least one step must follow before the bike can notice
    /// the player.
    /// </summary>
    private void StandBeside(BikeEntry bike, int steps)
    {
        Hub.OnFootPlayer.transform.position = bike.DismountPoint.position;
        _run.Step(steps);
    }

    [Fact]
    public void StandingInRangeArmsOnceAPressMountsAndTheBikeRides()
    {
        var bike = NearestBike();
        StandBeside(bike, 120);
        Assert.True(bike.MountArmed && Hub.MountBikeButton.gameObject.activeSelf);
        // After 120 steps in range there is still one listener, so arming is not repeated on each
        // step; a second listener would run the mount twice for one press.
        Assert.Equal(1, Hub.MountBikeButton.onClick.ListenerCount);

        Hub.MountBikeButton.Click();

        Assert.True(bike.Ridden && bike.DismountArmed && !bike.MountArmed);
        Assert.Equal(Tags.Player, bike.tag);
        Assert.True(bike.GetComponent<MotoController>()!.activeControl);
        Assert.True(Hub.RidingCanvas.activeSelf && Hub.CarCamera.activeSelf && Hub.DismountBikeButton.gameObject.activeSelf && Hub.BikeCameraButton.activeSelf);
        Assert.False(Hub.OnFootFigure.activeSelf || Hub.OnFootCamera.activeSelf || Hub.MountBikeButton.gameObject.activeSelf);
        Assert.True(bike.Rider.activeSelf && bike.transform.GetChild(0).GetChild(3).GetChild(1).gameObject.activeSelf);
        Assert.Same(bike.transform, Hub.BikeCamera.GetComponent<MotoCamera>()!.target);

        var from = bike.transform.position;
        _run.Runner.Input.Hold(Key.W);
        _run.StepSeconds(3f);
        _run.Runner.Input.Release(Key.W);
        // Straight-line distance, so turning on the spot does not count as riding.
        Assert.True(Vector3.Distance(from, bike.transform.position) > 8f, $"rode {Vector3.Distance(from, bike.transform.position)} m");
        // The chase camera follows the bike.
        Assert.True(Vector3.Distance(Hub.CarCamera.transform.position, bike.transform.position) < 8f);
    }

    [Fact]
    public void AParkedBikeStaysWhereItWasLeft()
    {
        var bike = NearestBike();
        // Thirty metres away, the player can neither touch the bike nor arm it.
        Hub.OnFootPlayer.transform.position = bike.transform.position + new Vector3(30f, 0f, 0f);
        // Two seconds let the bike settle on its wheels before its resting place is noted.
        _run.StepSeconds(2f);
        var from = bike.transform.position;
        _run.StepSeconds(60f);
        Assert.True(Vector3.Distance(from, bike.transform.position) < 0.1f, $"crept {Vector3.Distance(from, bike.transform.position):F2} m");
    }

    [Fact]
    public void DismountingLeavesThePlayerUprightAtTheDismountPointAndTheBikeTaggedBike()
    {
        var bike = NearestBike();
        StandBeside(bike, 3);
        Hub.MountBikeButton.Click();
        // Turned by 70 and tilted by 12 degrees, the bike would pass a visible rotation on to a
        // player who merely kept its pose.
        bike.transform.rotation = EulerAngles.ToQuaternion(new Vector3(0f, 70f, 12f));
        _run.Step();

        Hub.DismountBikeButton.Click();

        var player = Hub.OnFootPlayer.transform;
        // The dot product is the cosine of half the angle between the rotations, so 0.99999 allows
        // about half a degree. The bike's heading must be gone too, not just its tilt.
        Assert.True(Quaternion.Dot(Quaternion.Identity, player.rotation) > 0.99999f, $"turned {player.rotation}");
        Assert.Null(player.parent);
        // The player takes X and Z from the dismount point but the height from the bike itself.
        Assert.True(Vector3.Distance(new Vector3(bike.DismountPoint.position.X, bike.transform.position.Y, bike.DismountPoint.position.Z), player.position) < 1e-3f);
        Assert.Equal(GameTags.Bike, bike.tag);
        Assert.False(bike.Ridden || bike.DismountArmed || bike.GetComponent<MotoController>()!.activeControl);
        Assert.False(Hub.RidingCanvas.activeSelf || Hub.CarCamera.activeSelf || Hub.DismountBikeButton.gameObject.activeSelf || bike.Rider.activeSelf);
        Assert.True(Hub.OnFootFigure.activeSelf && Hub.OnFootCamera.activeSelf);
        Assert.Equal(Vector3.One, Hub.OnFootCanvas.transform.localScale);
        // A listener left behind would act again on the next dismount.
        Assert.Equal(0, Hub.DismountBikeButton.onClick.ListenerCount);
        Assert.Null(Hub.CarCamera.GetComponent<VehicleCamera>()!.playerCar);
    }

    [Fact]
    public void WhileDrivingACarABikeInRangeOffersNothing()
    {
        var bike = NearestBike();
        var car = GameObject.FindGameObjectsWithTag(GameTags.Car).Select(c => c.GetComponent<CarEntry>()!).OrderBy(c => Vector3.Distance(c.transform.position, bike.transform.position)).First();
        // Armed by hand in place of walking up to the car.
        car.EnterArmed = true;
        car.GetIn();
        // Puts the driven car 2 m to the side of the dismount point and slightly above the ground,
        // so the bike has the driver close by.
        car.Vehicle.rigid.position = bike.DismountPoint.position + new Vector3(0f, 0.2f, 0f) - bike.transform.right * 2f;
        _run.Step(20);
        Assert.False(bike.MountArmed || Hub.MountBikeButton.gameObject.activeSelf);
        // Even armed from before, a press while driving mounts nothing.
        bike.MountArmed = true;
        // Called directly, as the mount button is hidden at this point.
        bike.Mount();
        Assert.False(bike.Ridden);
    }
}
