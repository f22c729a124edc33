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
        wall.transform.position = new Vector3(-2f, 1f, -4f);
        wall.AddComponent<BoxCollider>().size = new Vector3(10f, 2f, 1f);
        rig.Car.canControl = false;
        rig.Car.routeRacing = true;
        rig.Car.DriveRoute(new[] { new Vector3(6f, 0f, -10f), new Vector3(6f, 0f, -40f) });
        var reversed = false;
        var done = rig.Run.StepUntil(() =>
        {
            reversed |= rig.Car.forwardSpeed < -2f;
            return !rig.Car.hasRoute;
        }, 2500);
        Assert.True(reversed, "the car never backed out");
        Assert.True(done, $"car at {rig.Car.transform.position}");
    }
}
