/*
 * Covers how rigid bodies, their transforms and colliders work together, and what raycasts see.
 * Most tests place objects through PhysicsScene, step its runner and then compare the body with
 * its transform or with a resting height worked out from the shapes. Unit boxes on ground at
 * height 0 should settle with their centre near 0.5, which explains the range 0.45 to 0.55 that
 * recurs here.
 */
using System.Numerics;
using Platform.Physics;
using Xunit;

namespace Platform.Tests.Physics;

public class RigidbodyTests : WorldTest
{
    [Fact]
    public void FallingBoxComesToRestOnTheGroundAndItsTransformFollows()
    {
        var scene = new PhysicsScene();
        PhysicsScene.Ground();
        var box = PhysicsScene.Body("box", new Vector3(0, 5, 0), mass: 10f);
        scene.Run.StepSeconds(3f);
        Assert.InRange(box.transform.position.Y, 0.45f, 0.55f);
        Assert.True(box.velocity.Length() < 0.05f);
        // Exact equality: the transform must hold the very pose of the body, not an interpolated
        // one.
        Assert.Equal(box.position, box.transform.position);
    }

    [Fact]
    public void ChildCollidersAreCompoundPartsOfTheBodyAbove()
    {
        var scene = new PhysicsScene();
        PhysicsScene.Ground();
        var root = PhysicsScene.Body("dumbbell", new Vector3(0, 3, 0), mass: 20f, size: new Vector3(0.2f, 0.2f, 2f));
        var end = new GameObject("end", root.transform);
        end.transform.localPosition = new Vector3(0, 0, 1.2f);
        // The collider has no Rigidbody on its own object, so it attaches to the nearest one above
        // it, the root.
        end.AddComponent<SphereCollider>().radius = 0.4f;

        Assert.Same(root, end.GetComponent<SphereCollider>()!.attachedRigidbody);
        // The heavy end pulls the centre of mass towards it.
        Assert.True(root.centerOfMass.Z > 0.3f);
        scene.Run.StepSeconds(2f);
        // The sphere has radius 0.4, so its centre stops about 0.4 above the ground when the heavy
        // end lies down.
        Assert.InRange(end.transform.position.Y, 0.35f, 0.5f);
        // Both shapes move as one rigid piece, so the child keeps its local offset of 1.2 through
        // the fall.
        Assert.Equal(1.2f, Vector3.Distance(root.position, end.transform.position), 3);
    }

    [Fact]
    public void MovingTheTransformTeleportsADynamicBodyAndKinematicBodiesFollowTheirTransform()
    {
        var scene = new PhysicsScene();
        PhysicsScene.Ground();
        var dynamic = PhysicsScene.Body("dynamic", new Vector3(0, 0.5f, 0));
        var kinematic = PhysicsScene.Body("kinematic", new Vector3(5, 2, 0));
        kinematic.isKinematic = true;
        // Lets the simulation take up the starting poses, so that the writes below are real
        // changes of pose.
        scene.Run.Step(5);

        dynamic.transform.position = new Vector3(10, 0.5f, 10);
        kinematic.transform.position = new Vector3(5, 3, 0);
        scene.Run.Step();
        Assert.Equal(10f, dynamic.position.X, 2);
        // The centre of mass is read from the body, so this shows that the body itself moved and
        // not just its transform.
        Assert.Equal(3f, kinematic.worldCenterOfMass.Y, 3);
        Assert.Equal(new Vector3(5, 3, 0), kinematic.transform.position);
    }

    [Fact]
    public void KinematicMovePositionPushesDynamicBodiesOutOfTheWay()
    {
        var scene = new PhysicsScene();
        PhysicsScene.Ground();
        // The pusher's front face starts at x = 0.5 and the crate's near face at x = 1, so the
        // first steps only close a gap of 0.5 m.
        var pusher = PhysicsScene.Body("pusher", new Vector3(0, 1, 0), size: new Vector3(1, 2, 1));
        pusher.isKinematic = true;
        var crate = PhysicsScene.Body("crate", new Vector3(1.5f, 0.5f, 0), mass: 20f);
        scene.Run.Step(5);
        for (var i = 1; i <= 50; i++)
        {
            // Sets the target for the coming step, so it must be called again before each one.
            // 0.06 m per 0.02 s step is 3 m/s, and 50 steps end at x = 3.
            pusher.MovePosition(new Vector3(i * 0.06f, 1, 0));
            scene.Run.Step();
        }
        Assert.Equal(3f, pusher.position.X, 3);
        Assert.True(crate.position.X > 3.4f, $"crate at {crate.position}");
    }

    [Fact]
    public void MeshColliderHoldsBodiesAndStopsRaysFromTheFront()
    {
        var scene = new PhysicsScene();
        var go = new GameObject("road") { layer = Layers.Ground };
        var mesh = go.AddComponent<MeshCollider>();
        // Two triangles facing up: counter-clockwise seen from above.
        mesh.SetMesh(
            new[] { new Vector3(-20, 0, -20), new Vector3(20, 0, -20), new Vector3(20, 0, 20), new Vector3(-20, 0, 20) },
            new[] { 0, 2, 1, 0, 3, 2 });
        // The box comes down on the diagonal that the two triangles share, so the seam has to
        // carry it too.
        var box = PhysicsScene.Body("box", new Vector3(3, 2, 3));
        scene.Run.StepSeconds(2f);
        Assert.InRange(box.position.Y, 0.45f, 0.55f);

        // The full name is needed because inside this namespace plain Physics means
        // Platform.Tests.Physics.
        Assert.True(Platform.Physics.Physics.Raycast(new Vector3(-6, 5, 4), -Vector3.UnitY, out var hit));
        Assert.Same(mesh, hit.collider);
        Assert.Equal(5f, hit.distance, 3);
        // The surface is 5 m away and within the range of 20, but the ray comes from behind the
        // triangles and so passes through.
        Assert.False(Platform.Physics.Physics.Raycast(new Vector3(-6, -5, 4), Vector3.UnitY, 20f));
        // Indices 1 and 2 have no vertex in a list of one, and SetMesh refuses them with an
        // exception.
        Assert.Throws<ArgumentException>(() => mesh.SetMesh(new[] { Vector3.Zero }, new[] { 0, 1, 2 }));
    }

    [Fact]
    public void RaysHitSolidCollidersInTheMaskAndPassThroughTriggers()
    {
        // No step is run in this test, so rays must find colliders as soon as they are placed.
        new PhysicsScene();
        PhysicsScene.Ground();
        var wall = PhysicsScene.Box("wall", new Vector3(0, 1, -10), new Vector3(4, 2, 1));
        wall.layer = Layers.Prop;
        PhysicsScene.Box("zone", new Vector3(0, 1, -5), new Vector3(4, 2, 1), trigger: true);
        var origin = new Vector3(0, 1, 0);

        Assert.True(Platform.Physics.Physics.Raycast(origin, -Vector3.UnitZ, out var hit));
        Assert.Same(wall.GetComponent<BoxCollider>(), hit.collider);
        // The wall is 1 thick and centred at z = -10, so its near face is 9.5 away; the trigger at
        // z = -5 lies in the path but is skipped.
        Assert.Equal(9.5f, hit.distance, 3);
        Assert.Equal(Vector3.UnitZ, hit.normal);

        // A range of 9 ends half a metre before the wall.
        Assert.False(Platform.Physics.Physics.Raycast(origin, -Vector3.UnitZ, 9f, Layers.Everything, out _));
        // The mask holds all layers but the wall's, and nothing else solid lies along this ray.
        Assert.False(Platform.Physics.Physics.Raycast(origin, -Vector3.UnitZ, 50f, ~Layers.Mask(Layers.Prop)));
        Assert.True(Platform.Physics.Physics.Raycast(origin, -Vector3.UnitY, out var down));
        Assert.Equal(Layers.Ground, down.collider.gameObject.layer);
    }

    [Fact]
    public void IgnoredLayersPassThroughEachOther()
    {
        var scene = new PhysicsScene();
        PhysicsScene.Ground();
        var prop = PhysicsScene.Body("prop", new Vector3(0, 3, 0));
        prop.gameObject.layer = Layers.Prop;
        // Keeps its default layer and serves as the control: it must still land on the same
        // ground.
        var onGround = PhysicsScene.Body("other", new Vector3(3, 3, 0));
        PhysicsSettings.IgnoreLayerCollision(Layers.Prop, Layers.Ground);
        scene.Run.StepSeconds(1.5f);
        // The slab reaches down to -1, so a centre below that has gone right into or through it
        // without being held.
        Assert.True(prop.position.Y < -1f);
        Assert.InRange(onGround.position.Y, 0.45f, 0.55f);
    }
}
