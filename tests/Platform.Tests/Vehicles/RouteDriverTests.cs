/*
 * Checks cars that follow a list of route points with player control off, both on their wheels and
 * gliding. QuarterTurn builds the bend, DriveTheBend reports the slowest speed in it, and
 * DistanceToRoute measures how far a car strays. The tests sample the car inside the StepUntil
 * condition, so short events between start and finish are caught, and they take hasRoute turning
 * false as the end of the drive.
 */
using System.Numerics;
using Platform.Physics;
using Xunit;

namespace Platform.Tests.Vehicles;

public class RouteDriverTests : WorldTest
{
    /// <summary>A straight run of 120 m, then a right-hand quarter circle of the radius, then 60 m on.</summary>
    private static List<Vector3> QuarterTurn(float radius)
    {
        var points = new List<Vector3>();
        for (var z = 0f; z <= 120f; z += 10f) points.Add(new Vector3(0f, 0f, -z));
        var centre = new Vector3(radius, 0f, -120f);
        // The arc starts at 5 degrees because 0 would repeat the last straight point. With radius
        // 12, 90 degrees gives (12, 0, -132), from where the final straight runs along +X.
        for (var a = 5f; a <= 90f; a += 5f)
        {
            var r = a * MathF.PI / 180f;
            points.Add(centre + new Vector3(-radius * MathF.Cos(r), 0f, -radius * MathF.Sin(r)));
        }
        for (var x = 10f; x <= 60f; x += 10f) points.Add(new Vector3(radius + x, 0f, -120f - radius));
        return points;
    }

    /// <summary>The slowest speed on the way through the bend, and whether the car got to the end.</summary>
    private static (float Slowest, bool Finished) DriveTheBend(float radius)
    {
        var rig = new DrivingRig();
        rig.Car.canControl = false;
        rig.Car.routeSpeed = 110f;
        rig.Car.DriveRoute(QuarterTurn(radius));
        var slowest = float.MaxValue;
        var finished = rig.Run.StepUntil(() =>
        {
            var p = rig.Car.transform.position;
            // The bend is the region past z = -120 and short of x = radius; speeds on the
            // straights, including the standing start, are left out.
            if (p.Z < -120f && p.X < radius) slowest = MathF.Min(slowest, rig.Car.speed);
            return !rig.Car.hasRoute;
        }, 3000);
        return (slowest, finished);
    }

    [Fact]
    public void ATighterBendIsTakenSlowerAndBothAreDriven()
    {
        var tight = DriveTheBend(12f);
        var wide = DriveTheBend(60f);
        Assert.True(tight.Finished && wide.Finished);
        Assert.True(tight.Slowest < 0.7f * wide.Slowest, $"tight {tight.Slowest:0} km/h, wide {wide.Slowest:0} km/h");
        // sqrt(grip × radius) with the default grip of 5 m/s²: about 28 km/h for 12 m.
        Assert.InRange(tight.Slowest, 15f, 40f);
    }

    [Fact]
    public void ACarStuckAgainstAWallBacksOutAndGoesOn()
    {
        var rig = new DrivingRig();
        var wall = new GameObject("Wall");
        // The wall spans x from -7 to 3 and z from -4.5 to -3.5, across the way straight ahead.
        // Both route points lie at x = 6, beyond its right end, so the car has to get round it.
        wall.transform.position = new Vector3(-2f, 1f, -4f);
        wall.AddComponent<BoxCollider>().size = new Vector3(10f, 2f, 1f);
        rig.Car.canControl = false;
        rig.Car.routeRacing = true;
        rig.Car.DriveRoute(new[] { new Vector3(6f, 0f, -10f), new Vector3(6f, 0f, -40f) });
        var reversed = false;
        var done = rig.Run.StepUntil(() =>
        {
            // The flag keeps any backward motion seen during the drive, as the car is moving
            // forward again by the time the route ends.
            reversed |= rig.Car.forwardSpeed < -2f;
            return !rig.Car.hasRoute;
        }, 2500);
        Assert.True(reversed, "the car never backed out");
        Assert.True(done, $"car at {rig.Car.transform.position}");
    }

    private static float DistanceToRoute(Vector3 p, List<Vector3> points)
    {
        var best = float.MaxValue;
        for (var i = 0; i + 1 < points.Count; i++)
        {
            var a = points[i];
            var ab = points[i + 1] - a;
            // Clamping keeps the nearest point on the segment. From (0, 0, 0) to (0, 0, -10), a
            // car at (1, 0, -15) gives t = 1.5, which becomes 1, so the distance is taken to the
            // end point.
            var t = Math.Clamp(Vector3.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
            // The route lies at height 0, so the car's own height is dropped and only sideways
            // distance counts.
            best = MathF.Min(best, Vector3.Distance(p with { Y = 0f }, a + ab * t));
        }
        return best;
    }

    [Fact]
    public void AGlidingCarTakesTheBendOnTheRouteAtItsPlannedSpeedWithItsWheelsAtRest()
    {
        var rig = new DrivingRig();
        var route = QuarterTurn(12f);
        rig.Car.canControl = false;
        rig.Car.routeSpeed = 110f;
        rig.Car.DriveRoute(route);
        // Taken before gliding is switched on, so that a jump in height at the switch would count
        // as lift too.
        var height = rig.Car.transform.position.Y;
        rig.Car.gliding = true;
        float slowest = float.MaxValue, widest = 0f, lift = 0f;
        var finished = rig.Run.StepUntil(() =>
        {
            var p = rig.Car.transform.position;
            if (p.Z < -120f && p.X < 12f) slowest = MathF.Min(slowest, rig.Car.speed);
            widest = MathF.Max(widest, DistanceToRoute(p, route));
            lift = MathF.Max(lift, MathF.Abs(p.Y - height));
            return !rig.Car.hasRoute;
        }, 3000);
        Assert.True(finished, $"car at {rig.Car.transform.position}");
        Assert.InRange(slowest, 15f, 40f);
        Assert.True(widest < 1.5f, $"{widest:0.00} m off the route");
        Assert.True(lift < 0.01f, $"height changed by {lift:0.000} m");
        Assert.False(rig.Car.FrontLeftWheel!.isGrounded);
        Assert.Equal(0f, rig.Car.speed);
    }

    [Fact]
    public void AGlidingCarStopsForWhatIsAheadAndDrivesOnAtItsSpeedOnItsWheels()
    {
        var rig = new DrivingRig();
        var box = new GameObject("Stopped car");
        // The box is 4.5 m long, so its near face is at z = -57.75, right on the straight route.
        box.transform.position = new Vector3(0f, 0.8f, -60f);
        box.AddComponent<BoxCollider>().size = new Vector3(2f, 1.6f, 4.5f);
        rig.Car.canControl = false;
        rig.Car.routeSpeed = 50f;
        rig.Car.DriveRoute(new[] { new Vector3(0f, 0f, -20f), new Vector3(0f, 0f, -400f) });
        rig.Car.gliding = true;
        rig.Run.StepSeconds(20f);
        Assert.True(rig.Car.routeBlocked);
        Assert.Equal(0f, rig.Car.speed);
        var gap = -rig.Car.transform.position.Z - 2.4f;
        Assert.InRange(-60f + 2.25f + gap, -8f, -0.5f);

        EngineObject.Destroy(box);
        // With the obstacle gone the car must set off by itself and pass 45 km/h, which gives the
        // handover to the wheels a real speed to keep.
        Assert.True(rig.Run.StepUntil(() => rig.Car.speed > 45f, 1000));
        var height = rig.Car.transform.position.Y;
        rig.Car.gliding = false;
        Assert.False(rig.Car.rigid.isKinematic);
        float slowest = float.MaxValue, lift = 0f, slide = 0f;
        rig.Run.StepUntil(() =>
        {
            slowest = MathF.Min(slowest, rig.Car.speed);
            slide = MathF.Max(slide, rig.Car.tyreSlide);
            lift = MathF.Max(lift, MathF.Abs(rig.Car.transform.position.Y - height));
            // Returning false makes StepUntil use up its 50 steps, so the second after the
            // handover is sampled throughout.
            return false;
        }, 50);
        Assert.True(slowest > 40f, $"slowed to {slowest:0} km/h on taking the wheels");
        Assert.True(lift < 0.05f, $"bounced {lift:0.000} m");
        Assert.True(slide == 0f, $"the tyres slid ({slide:0.00}) on taking the road");
        Assert.True(rig.Car.FrontLeftWheel!.isGrounded && rig.Car.RearRightWheel!.isGrounded);
    }
}
