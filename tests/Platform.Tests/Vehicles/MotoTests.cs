/*
 * Takes one motorbike through a single ride: throttle without a rider, straight running, a right
 * turn, then being left to stop upright. The phases build on each other, since keys stay held from
 * one to the next until released.
 */
using System.Numerics;
using Platform.Moto;
using Platform.Tests.Physics;
using Xunit;

namespace Platform.Tests.Vehicles;

public class MotoTests : WorldTest
{
    [Fact]
    public void RiddenBikeLeansIntoTurnsAndStaysUpAndStandsWhenLeft()
    {
        var scene = new PhysicsScene();
        PhysicsScene.Ground(2000f);
        var bike = MotoBuilder.CreateMotorbike("bike", Vector3.Zero, Quaternion.Identity);
        scene.Run.Input.Hold(Key.W);
        scene.Run.StepSeconds(2f);
        Assert.True(bike.speed < 1f, "not ridden, no throttle");

        bike.activeControl = true;
        scene.Run.StepSeconds(4f);
        Assert.True(bike.speed > 40f);
        Assert.InRange(bike.leanAngle, -3f, 3f);

        scene.Run.Input.Hold(Key.D);
        scene.Run.StepSeconds(2f);
        Assert.True(bike.leanAngle > 10f, $"lean {bike.leanAngle}");
        Assert.True(bike.transform.up.Y > 0.7f);
        // Forward is -Z, so a right turn lowers the yaw from 360: 90 degrees to the right reads
        // 270, and the range accepts 15 to 180 degrees of turn.
        Assert.InRange(bike.transform.eulerAngles.Y, 180f, 345f);

        scene.Run.Input.Release(Key.D);
        scene.Run.Input.Release(Key.W);
        bike.activeControl = false;
        scene.Run.StepSeconds(6f);
        Assert.True(bike.speed < 1f);
        Assert.True(bike.transform.up.Y > 0.95f, "standing");
    }
}
