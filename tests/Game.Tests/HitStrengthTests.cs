using System.Numerics;
using Game.Cars;
using Game.Common;
using Platform;
using Platform.Physics;
using Platform.Vehicles;
using Xunit;

namespace Game.Tests;

/// <summary>
/// A car driving into a wall or a standing car: the hit reports the whole impulse it took to stop it, though
/// a car's hit is worked off over more than one sub-step, with the speeds both sides had as it began.
/// </summary>
public class HitStrengthTests : WorldTest
{
    private sealed class FirstHit : Behaviour
    {
        public Collision? Hit;
        protected override void OnCollisionEnter(Collision collision)
        {
            if (collision.gameObject.name != "Ground") Hit ??= collision;
        }
    }

    [Theory]
    [InlineData(21.6f, false)]
    [InlineData(12f, false)]
    [InlineData(21.6f, true)]
    public void TheKnockReadIsTheSpeedTheHitTookOff(float speed, bool standingCar)
    {
        var run = new GameRun();
        SceneProps.Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(400f, 1f, 400f), Color.grey);
        var car = CarTemplates.Saloon("Rammer", "x", Color.white, new Vector3(0f, 0f, 30f), Quaternion.Identity);
        if (standingCar) CarTemplates.Saloon("Standing", "y", Color.grey, Vector3.Zero, Quaternion.Identity);
        else SceneProps.Box("Wall", new Vector3(0f, 1.5f, 0f), new Vector3(10f, 3f, 1f), Color.grey);
        // Rolling free, nobody on the brakes.
        car.canControl = true;
        var probe = car.gameObject.AddComponent<FirstHit>();
        run.StepSeconds(0.5f);
        car.rigid.velocity = car.transform.forward * speed;
        run.StepSeconds(3f);

        var hit = probe.Hit!.Value;
        Assert.Equal(speed, Vector3.Dot(hit.velocity, -hit.normal), 0.5f);
        // A wall stops the car; a standing car of the same weight takes half the speed along with it.
        var taken = standingCar ? speed / 2f : speed;
        Assert.Equal(taken, hit.impulse / car.rigid.mass, taken * 0.12f);
    }
}
