using System.Numerics;
using Platform.Rendering;
using Platform.Tests.Physics;
using Xunit;

namespace Platform.Tests.Rendering;

public class BlobShadowTests : WorldTest
{
    private static (PhysicsScene scene, BlobShadow shadow) OverGround(float height)
    {
        var scene = new PhysicsScene();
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
        var patch = shadow.patch!;
        Assert.True(patch.enabled);
        Assert.Equal(2f, patch.transform.position.X, 3);
        Assert.Equal(-3f, patch.transform.position.Z, 3);
        Assert.InRange(patch.transform.position.Y, 0.01f, 0.05f);
        Assert.True(Vector3.Distance(Vector3.UnitY, patch.transform.up) < 1e-3f);
        Assert.True(Vector3.Dot(shadow.transform.forward, patch.transform.forward) > 0.999f);
        var nearAlpha = patch.sharedMaterial!.color.a;
        Assert.Equal(shadow.opacity * (1f - 1f / shadow.reach), nearAlpha, 3);

        shadow.transform.position = new Vector3(2f, 2.5f, -3f);
        scene.Run.Step();
        Assert.True(patch.sharedMaterial!.color.a < nearAlpha);
        shadow.transform.position = new Vector3(2f, shadow.reach + 0.5f, -3f);
        scene.Run.Step();
        Assert.False(patch.enabled);
    }

    [Fact]
    public void ACloneDrawsItsOwnPatchWithItsOwnFade()
    {
        var (scene, shadow) = OverGround(0.5f);
        var copy = EngineObject.Instantiate(shadow.gameObject);
        copy.transform.position = new Vector3(-5f, 2f, 0f);
        scene.Run.Step();
        var copied = copy.GetComponent<BlobShadow>()!;
        Assert.Single(copy.GetComponentsInChildren<MeshRenderer>());
        Assert.NotSame(shadow.patch, copied.patch);
        Assert.Equal(-5f, copied.patch!.transform.position.X, 3);
        Assert.True(copied.patch.sharedMaterial!.color.a < shadow.patch!.sharedMaterial!.color.a);
    }
}
