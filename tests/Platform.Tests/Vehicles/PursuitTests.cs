using System.Numerics;
using Platform.Vehicles;
using Xunit;

namespace Platform.Tests.Vehicles;

/// <summary>A car chasing a target: it turns to it, closes in, comes in fast to ram, and stands when called off.</summary>
public class PursuitTests : WorldTest
{
    [Theory]
    [InlineData(0f, -40f)]   // ahead
    [InlineData(0f, 40f)]    // behind: it turns round first
    [InlineData(35f, 0f)]    // to the right
    public void APursuerClosesInOnItsTargetAndRamsIt(float x, float z)
    {
        var rig = new DrivingRig();
        rig.Car.canControl = false;
        rig.Car.routeSpeed = 60f;
        var target = new GameObject("Target").transform;
        target.position = new Vector3(x, 0f, z);
        rig.Car.Pursue(target);
        Assert.True(rig.Car.pursuing && rig.Car.driven);

        var closest = float.MaxValue;
        var fastWhenClose = 0f;
        for (var i = 0; i < 15 * 50 && closest > 3f; i++)
        {
            rig.Run.Step();
            var d = Vector3.Distance(rig.Car.transform.position, target.position);
            closest = MathF.Min(closest, d);
            if (d < 8f) fastWhenClose = MathF.Max(fastWhenClose, rig.Car.speed);
        }
        Assert.True(closest <= 3f, $"came no closer than {closest:0.0} m");
        Assert.True(fastWhenClose > 20f, $"came in at {fastWhenClose:0} km/h");

        rig.Car.StopPursuit();
        Assert.False(rig.Car.pursuing || rig.Car.driven);
        rig.Run.StepSeconds(6f);
        Assert.True(rig.Car.speed < 1f);
    }
}
