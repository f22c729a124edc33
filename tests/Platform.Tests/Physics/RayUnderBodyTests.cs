/*
 * Compares PhysicsWorld.RaycastUnder, which answers from shapes gathered round a body, with the
 * ordinary raycast over the whole tree. Setup() places a still car above the ground, each case
 * adds or moves something near one wheel, and both rays must then agree on whether, what and where
 * they hit. The second test covers what a gathered set could miss: rays longer than its box and
 * shapes added since it was gathered.
 */
using System.Numerics;
using Platform.Physics;
using Xunit;

namespace Platform.Tests.Physics;

/// <summary>A wheel's ray from under its body, served from the shapes gathered round the body, against the whole tree's ray.</summary>
public class RayUnderBodyTests : WorldTest
{
    /// <summary>
    /// Just longer than the 0.5 m from a wheel's origin to the ground, so the ground is found with
    /// 0.1 m to spare.
    /// </summary>
    private const float Reach = 0.6f;

    /// <summary>A still car-sized body whose underside is 0.4 m above the ground, one fixed step run.</summary>
    private static (PhysicsScene Scene, PhysicsWorld World, Rigidbody Car) Setup()
    {
        var scene = new PhysicsScene();
        PhysicsScene.Ground();
        var car = PhysicsScene.Body("car", new Vector3(0, 0.65f, 0), mass: 1000f, size: new Vector3(1.8f, 0.5f, 4f));
        car.isKinematic = true;
        scene.Run.Step();
        return (scene, PhysicsWorld.Of(scene.Run.World), car);
    }

    /// <summary>
    /// At 0.5 m up the origin lies 0.1 m inside the car, whose underside is at 0.4 m. That is why
    /// both rays are given the car as the body to ignore.
    /// </summary>
    private static Vector3 Wheel(float x, float z) => new(x, 0.5f, z);

    [Theory]
    [InlineData("ground", 0.5f, "Ground")]
    [InlineData("cone under the wheel", 0.3f, "cone")]
    [InlineData("trigger under the wheel", 0.5f, "Ground")]
    [InlineData("cone on a masked layer", 0.5f, "Ground")]
    [InlineData("kerb beside the body", 0.4f, "kerb")]
    [InlineData("nothing in reach", float.NaN, null)]
    public void FindsWhatTheWholeTreeFinds(string what, float distance, string? hit)
    {
        var (scene, world, car) = Setup();
        var origin = Wheel(0.8f, 1.4f);
        var mask = Platform.Physics.Physics.DefaultRaycastLayers;
        switch (what)
        {
            case "cone under the wheel":
                // The cone is 0.2 m high and stands on the ground, so the ray from 0.5 m hits its
                // top after 0.3 m.
                PhysicsScene.Body("cone", new Vector3(0.8f, 0.1f, 1.4f), size: new Vector3(0.3f, 0.2f, 0.3f)).isKinematic = true;
                break;
            case "trigger under the wheel":
                // As high as the cone, yet the ray must pass through it to the ground, as it is a
                // trigger.
                PhysicsScene.Box("zone", new Vector3(0.8f, 0.1f, 1.4f), new Vector3(1, 0.2f, 1), trigger: true);
                break;
            case "cone on a masked layer":
                PhysicsScene.Body("cone", new Vector3(0.8f, 0.1f, 1.4f), size: new Vector3(0.3f, 0.2f, 0.3f)).gameObject.layer = Layers.Prop;
                mask &= ~Layers.Mask(Layers.Prop);
                break;
            case "kerb beside the body":
                PhysicsScene.Box("kerb", new Vector3(1.5f, 0.05f, 1.4f), new Vector3(0.4f, 0.1f, 6f));
                // The kerb spans x from 1.3 to 1.7, while the car ends at 0.9; this ray starts
                // outside the body's own footprint.
                origin = Wheel(1.4f, 1.4f);
                break;
            case "nothing in reach":
                // From 2.5 m the ray ends at 1.9 m, above the ground and the car.
                origin = new Vector3(0.8f, 2.5f, 1.4f);
                break;
        }
        scene.Run.Step();

        var under = world.RaycastUnder(car, origin, -Vector3.UnitY, Reach, mask, out var got);
        var tree = Platform.Physics.Physics.Raycast(origin, -Vector3.UnitY, Reach, mask, car, out var expected);
        Assert.Equal(tree, under);
        Assert.Equal(hit, under ? got.collider.gameObject.name : null);
        // A miss has no hit data to compare, so the NaN given as distance for that case is not
        // used.
        if (!under) return;
        Assert.Equal(expected.collider, got.collider);
        Assert.Equal(distance, got.distance, 3);
        Assert.Equal(expected.normal, got.normal);
    }

    [Fact]
    public void RaysBeyondTheGatheredBoxAndBoxesPlacedInTheSameStepAreSeen()
    {
        var (scene, world, car) = Setup();
        // Its top is at -18.5 m: out of reach for the wheel's ray, but 8.5 m below the origin of
        // the long one.
        PhysicsScene.Box("deep", new Vector3(-0.8f, -19f, -1.4f), new Vector3(4f, 1f, 4f));
        scene.Run.Step();
        var origin = Wheel(-0.8f, -1.4f);
        Assert.Equal("Ground", Under(world, car, origin, Reach));
        // Far longer than the box gathered for the first ray: the whole tree answers.
        Assert.Equal("deep", Under(world, car, new Vector3(-0.8f, -10f, -1.4f), 30f));

        // No step runs between placing this box and the ray, so shapes gathered earlier in the
        // same step must not hide it.
        PhysicsScene.Box("dropped", new Vector3(-0.8f, 0.1f, -1.4f), new Vector3(0.5f, 0.2f, 0.5f));
        Assert.Equal("dropped", Under(world, car, origin, Reach));
    }

    private static string? Under(PhysicsWorld world, Rigidbody car, Vector3 origin, float reach) =>
        world.RaycastUnder(car, origin, -Vector3.UnitY, reach, Platform.Physics.Physics.DefaultRaycastLayers, out var hit) ? hit.collider.gameObject.name : null;
}
