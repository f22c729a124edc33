/*
 * Checks static colliders that are switched off, altered and switched on again. Changes are made
 * between steps, a step lets the physics world take them in, and a downward ray or a trigger probe
 * shows the result. The body count is compared as well, to see that switching neither adds nor
 * loses bodies.
 */
using System.Numerics;
using Platform.Physics;
using Xunit;

namespace Platform.Tests.Physics;

/// <summary>A static collider switched off keeps its shapes and takes them up again when switched on.</summary>
public class SwitchedColliderTests : WorldTest
{
    /// <summary>
    /// Looks 20 m straight down and gives the name of the object hit, or null. Triggers do not stop
    /// this ray.
    /// </summary>
    private static string? Below(Vector3 from) =>
        Platform.Physics.Physics.Raycast(from, -Vector3.UnitY, out var hit, 20f) ? hit.collider.gameObject.name : null;

    [Theory]
    [InlineData("switched back where it was")]
    [InlineData("moved while off")]
    [InlineData("resized while off")]
    [InlineData("turned into a trigger while off")]
    public void ComesBackAsItIsNow(string change)
    {
        var scene = new PhysicsScene();
        var box = PhysicsScene.Box("box", Vector3.Zero, new Vector3(2, 2, 2)).GetComponent<BoxCollider>()!;
        scene.Run.Step();
        box.enabled = false;
        scene.Run.Step();
        Assert.Null(Below(new Vector3(0, 5, 0)));

        var probe = new Vector3(0, 5, 0);
        string? expected = "box";
        // The case "switched back where it was" matches no branch and keeps the probe and the
        // expected name set above.
        switch (change)
        {
            case "moved while off":
                box.transform.position = new Vector3(10, 0, 0);
                probe = new Vector3(10, 5, 0);
                // Still switched off, so moving the box must not bring it back at the new place.
                Assert.Null(Below(probe));
                break;
            case "resized while off":
                box.size = new Vector3(8, 2, 8);
                // 3.5 m out is beyond the old half width of 1 m but within the new 4 m, so a hit
                // proves that the new size is used.
                probe = new Vector3(3.5f, 5, 0);
                break;
            case "turned into a trigger while off":
                box.isTrigger = true;
                expected = null;
                break;
        }
        box.enabled = true;
        scene.Run.Step();
        Assert.Equal(expected, Below(probe));
        // The shape must have left its old place, not merely appeared at the new one.
        if (change == "moved while off") Assert.Null(Below(new Vector3(0, 5, 0)));
    }

    [Fact]
    public void ATriggerSwitchedOffAndOnStillReportsAndOneDestroyedWhileOffLeavesNothing()
    {
        var scene = new PhysicsScene();
        var zone = PhysicsScene.Box("zone", Vector3.Zero, new Vector3(2, 2, 2), trigger: true);
        var probe = zone.AddComponent<PhysicsProbe>();
        var world = PhysicsWorld.Of(scene.Run.World);
        scene.Run.Step();
        // Taken with the zone present; the three rounds of switching must come back to this
        // number.
        var bodies = world.BodyCount;
        for (var i = 0; i < 3; i++)
        {
            zone.GetComponent<BoxCollider>()!.enabled = false;
            scene.Run.Step();
            zone.GetComponent<BoxCollider>()!.enabled = true;
            scene.Run.Step();
        }
        Assert.Equal(bodies, world.BodyCount);

        var mover = PhysicsScene.Body("mover", new Vector3(-3, 0, 0), size: new Vector3(0.5f, 0.5f, 0.5f));
        mover.useGravity = false;
        mover.velocity = new Vector3(5, 0, 0);
        // In 2 s the mover goes from x = -3 to about 7. It touches the zone after 0.35 s and is
        // clear of it after 0.85 s, hence one enter and one exit.
        scene.Run.StepSeconds(2f);
        Assert.Equal((1, 1), (probe.enters, probe.exits));

        // Destroyed while switched off, when its kept shapes are out of use but must still be
        // released.
        zone.GetComponent<BoxCollider>()!.enabled = false;
        scene.Run.Step();
        GameObject.Destroy(zone);
        scene.Run.Step();
        // The zone's body went with it; the mover's came.
        Assert.Equal(bodies, world.BodyCount);
    }
}
