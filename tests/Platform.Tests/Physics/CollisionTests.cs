/*
 * Checks collision reports between solid bodies: that a hit can release a hanging prop, and that a
 * lasting contact is reported once. PhysicsScene sets up the bodies and the run, and PhysicsProbe
 * counts and keeps what each object is told.
 */
using System.Numerics;
using Platform.Physics;
using Xunit;

namespace Platform.Tests.Physics;

public class CollisionTests : WorldTest
{
    /// <summary>Like a prop that hangs still until the first hit releases it.</summary>
    private sealed class LooseOnHit : Behaviour
    {
        public Collider? firstHit;

        /// <summary>
        /// Runs in the first step, after the body exists. Without gravity and asleep, the prop has
        /// nothing to move it until a contact comes.
        /// </summary>
        protected override void Start()
        {
            var rb = GetComponent<Rigidbody>()!;
            rb.useGravity = false;
            rb.Sleep();
        }

        protected internal override void OnCollisionEnter(Collision collision)
        {
            firstHit ??= collision.collider;
            GetComponent<Rigidbody>()!.useGravity = true;
        }
    }

    [Fact]
    public void WeightlessSleepingPropHangsUntilHitThenFalls()
    {
        var scene = new PhysicsScene();
        PhysicsScene.Ground();
        var prop = PhysicsScene.Body("prop", new Vector3(0, 4, 0), mass: 5f);
        var loose = prop.gameObject.AddComponent<LooseOnHit>();
        scene.Run.StepSeconds(2f);
        Assert.Equal(4f, prop.position.Y, 3);
        Assert.True(prop.IsSleeping());

        // The ball flies level at the prop's height and covers the 6 m in about 0.5 s, which
        // leaves about a second of the 1.5 s for the fall.
        var ball = PhysicsScene.Body("ball", new Vector3(-6, 4, 0), mass: 2f);
        ball.useGravity = false;
        ball.velocity = new Vector3(12, 0, 0);
        var ballProbe = ball.gameObject.AddComponent<PhysicsProbe>();
        scene.Run.StepSeconds(1.5f);

        Assert.Same(ball.GetComponent<Collider>(), loose.firstHit);
        var first = ballProbe.firstCollision!.Value;
        Assert.Same(prop.GetComponent<Collider>(), first.collider);
        Assert.True(first.impulse > 0f);
        // Close to the ball's full 12 m/s, so the velocity is the one from before the impact, not
        // after.
        Assert.True(first.relativeVelocity.X > 10f);
        Assert.True(prop.position.Y < 1f, $"prop at {prop.position}");
    }

    [Fact]
    public void RestingContactReportsOnceAlsoAcrossSleep()
    {
        var scene = new PhysicsScene();
        var ground = PhysicsScene.Ground().AddComponent<PhysicsProbe>();
        var box = PhysicsScene.Body("box", new Vector3(0, 1, 0));
        var probe = box.gameObject.AddComponent<PhysicsProbe>();
        scene.Run.StepSeconds(4f);
        Assert.True(box.IsSleeping());
        box.WakeUp();
        // A sideways push of 0.5 m/s, independent of mass, slides the box while it stays on the
        // ground. Neither waking nor sliding may count as a new collision.
        box.AddForce(new Vector3(0, 0, 0.5f), ForceMode.VelocityChange);
        scene.Run.StepSeconds(1f);
        Assert.Equal(1, probe.collisions);
        Assert.Equal(1, ground.collisions);
        Assert.Equal(Vector3.UnitY, probe.firstCollision!.Value.normal);
    }
}
