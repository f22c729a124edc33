/*
 * Checks how a blob shadow patch is placed, faded and hidden, and how the batch behind such
 * patches stores its quads. Most tests build a physics scene, set the shared
 * `SceneGraphics.Current` state, step the world and then read what the shadow component worked out
 * in that step. Moving an owner or changing the graphics state therefore shows only after another
 * step. The last test leaves out the component and writes straight to a `BlobShadowBatch`, reading
 * the result back from the meshes of the registered renderers.
 */
using System.Numerics;
using Platform.Automation;
using Platform.Rendering;
using Platform.Tests.Physics;
using Platform.Vehicles;
using Xunit;

namespace Platform.Tests.Rendering;

public class BlobShadowTests : WorldTest
{
    /// <summary>
    /// Puts an owner at x 2, z -3 and the given height, turned 0.5 radians about Y so that position
    /// and heading errors both show. The scene is created before the ground and the owner, and one
    /// step is run, so the returned shadow already holds its first result. With `drawn` false the
    /// same set-up runs in a world that draws nothing.
    /// </summary>
    private static (PhysicsScene scene, BlobShadow shadow) OverGround(float height, bool drawn = true)
    {
        var scene = new PhysicsScene();
        SceneGraphics.Current.Drawn = drawn;
        PhysicsScene.Ground();
        var owner = new GameObject("Owner");
        owner.transform.position = new Vector3(2f, height, -3f);
        owner.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f);
        var shadow = owner.AddComponent<BlobShadow>();
        shadow.size = new Vector2(2f, 4f);
        scene.Run.Step();
        return (scene, shadow);
    }

    [Fact]
    public void LiesOnTheGroundUnderItsOwnerTurnedWithItAndFadesWithHeight()
    {
        var (scene, shadow) = OverGround(1f);
        Assert.True(shadow.shown);
        Assert.Equal(2f, shadow.centre.X, 3);
        Assert.Equal(-3f, shadow.centre.Z, 3);
        // The patch floats 1 to 5 cm above the ground plane rather than lying in it.
        Assert.InRange(shadow.centre.Y, 0.01f, 0.05f);
        Assert.True(Vector3.Distance(Vector3.UnitY, shadow.normal) < 1e-3f);
        Assert.True(Vector3.Dot(shadow.transform.forward, shadow.along) > 0.999f);
        var nearAlpha = shadow.shownOpacity;
        // Opacity falls linearly with height: at 1 m the factor is 1 - 1 / `reach`, so it would
        // get to zero at a height of `reach`.
        Assert.Equal(shadow.opacity * (1f - 1f / shadow.reach), nearAlpha, 3);

        shadow.transform.position = new Vector3(2f, 2.5f, -3f);
        scene.Run.Step();
        Assert.True(shadow.shownOpacity < nearAlpha);
        // Half a metre past `reach` the patch must be hidden outright, not merely drawn with no
        // opacity.
        shadow.transform.position = new Vector3(2f, shadow.reach + 0.5f, -3f);
        scene.Run.Step();
        Assert.False(shadow.shown);
    }

    [Fact]
    public void ACloneLiesUnderItselfWithItsOwnFade()
    {
        var (scene, shadow) = OverGround(0.5f);
        var copy = EngineObject.Instantiate(shadow.gameObject);
        // The copy hangs at 2 m and the original at 0.5 m, so the copy must be fainter. The
        // original's centre is checked too, since state shared between the two would drag it
        // along.
        copy.transform.position = new Vector3(-5f, 2f, 0f);
        scene.Run.Step();
        var copied = copy.GetComponent<BlobShadow>()!;
        Assert.Equal(-5f, copied.centre.X, 3);
        Assert.Equal(2f, shadow.centre.X, 3);
        Assert.True(copied.shownOpacity < shadow.shownOpacity);
    }

    [Fact]
    public void GivesWayWhereTheSunsShadowMapCoversItsOwner()
    {
        var (scene, shadow) = OverGround(1f);
        var graphics = SceneGraphics.Current;
        // The owner at x 2 is 8 m from this centre, inside the 20 m radius. Moved to x -30 it is
        // 40 m away and outside.
        graphics.SunShadowCentre = new Vector3(10f, 0f, -3f);
        graphics.SunShadowRadius = 20f;
        scene.Run.Step();
        Assert.False(shadow.shown);

        // Beyond the map's reach, and in a frame that drew no map, the patch is back.
        shadow.transform.position = new Vector3(-30f, 1f, -3f);
        scene.Run.Step();
        Assert.True(shadow.shown);
        shadow.transform.position = new Vector3(2f, 1f, -3f);
        // A radius of zero stands for a frame without a shadow map, so the owner gets its patch
        // back although it is again near the centre.
        graphics.SunShadowRadius = 0f;
        scene.Run.Step();
        Assert.True(shadow.shown);
    }

    [Fact]
    public void AWorldNothingDrawsCastsNoShadow()
    {
        var (_, shadow) = OverGround(1f, drawn: false);
        Assert.False(shadow.shown);
    }

    [Fact]
    public void ACarsShadowLiesWhereItsWheelsTouchWithoutARay()
    {
        var scene = new PhysicsScene();
        SceneGraphics.Current.Drawn = true;
        // Ground the wheels stand on but a shadow's ray does not see.
        PhysicsScene.Ground().layer = Layers.Default;
        var car = VehicleBuilder.CreateCar("Car", new Vector3(3f, 0.5f, 1f), Quaternion.Identity);
        var shadow = car.gameObject.AddComponent<BlobShadow>();
        // A second of simulation lets the wheels settle on the ground. The car may shift a little
        // meanwhile, so X and Z are compared to one decimal only.
        scene.Run.StepSeconds(1f);

        Assert.True(shadow.shown);
        Assert.Equal(3f, shadow.centre.X, 1);
        Assert.Equal(1f, shadow.centre.Z, 1);
        Assert.InRange(shadow.centre.Y, 0.01f, 0.05f);
        // Nothing else changes before the next step, so the gliding flag alone must hide the
        // patch.
        car.gliding = true;
        scene.Run.Step();
        Assert.False(shadow.shown);
    }

    [Fact]
    public void TheBatchHoldsAQuadPerShadowInMeshesOf256AndReusesFreedSlots()
    {
        _ = new HeadlessRunner();
        var batch = new BlobShadowBatch();
        // A zero entry means no slot yet: `Write` takes the variable by reference and stores the
        // slot it assigned there.
        var slots = new int[300];
        for (var i = 0; i < slots.Length; i++)
            batch.Write(ref slots[i], new Vector3(i * 10f, 0f, 0f), Vector3.UnitZ, Vector3.UnitY, new Vector2(2f, 4f), 0.5f);
        var renderers = SceneGraphics.Current.Renderers;
        // The batch's meshes are reached through the scene's renderers, picked by object name. 300
        // quads at 256 to a mesh give two meshes, the second holding 44.
        var meshes = Enumerable.Range(0, renderers.Count).Select(i => renderers[i]).Where(r => r.gameObject.name == "Blob shadows").Select(r => r.MeshToDraw!).ToList();
        Assert.Equal(2, meshes.Count);
        // Quads stand 10 m apart, so the first mesh starts near x 0 and the second near x 2560,
        // which tells them apart.
        var first = meshes.Single(m => m.vertices[0].X < 100f);
        // Slot 1: 2 m across (x), 4 m along (z), facing up, in the shadow's darkness.
        Assert.Equal(new[] { new Vector3(1f, 0f, -2f), new Vector3(-1f, 0f, -2f), new Vector3(1f, 0f, 2f), new Vector3(-1f, 0f, 2f) }, first.vertices[..4]);
        // The edges are (-2, 0, 0) and (0, 0, 4), whose cross product is (0, 8, 0): the winding
        // faces up.
        Assert.True(Vector3.Dot(Vector3.Cross(first.vertices[1] - first.vertices[0], first.vertices[2] - first.vertices[0]), Vector3.UnitY) > 0f);
        Assert.Equal(0.5f, first.colors[0].a);

        // Kept before the release, because `Release` resets the caller's variable to zero.
        var freed = slots[4];
        batch.Release(ref slots[4]);
        Assert.Equal(0, slots[4]);
        // The fifth quad owns vertices 16 to 19. Releasing it collapses them onto one point, so it
        // covers no area while the mesh keeps its size.
        Assert.All(first.vertices[16..20], v => Assert.Equal(first.vertices[16], v));
        var again = 0;
        batch.Write(ref again, Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, Vector2.One, 0.5f);
        Assert.Equal(freed, again);
    }
}
