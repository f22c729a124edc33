/*
 * Fires a ball at a street bin and checks when the bin comes loose and when it is removed. Bin
 * lays the ground and builds the prop, Ball supplies the hit, and the tests then step the clock
 * past KnockableProp.Lifetime. No scene is loaded, so these objects are all a test puts in the
 * world.
 */
using System.Numerics;
using Game.Common;
using Game.Pedestrians;
using Platform;
using Platform.Physics;
using Platform.Rendering;
using Xunit;

namespace Game.Tests;

/// <summary>Street props that come loose on the first hit.</summary>
public class PropTests : WorldTest
{
    private readonly GameRun _run = new();

    private KnockableProp Bin(Vector3 at)
    {
        // One metre thick and centred at -0.5, so its top lies at height zero.
        SceneProps.Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(60f, 1f, 60f), Color.grey);
        var root = new GameObject("Props");
        var meshes = Enum.GetValues<PropMeshes.Kind>().ToDictionary(k => k, PropMeshes.Of);
        return StreetPropsBuilder.Prop(root, meshes, Materials.Lit("Props", Color.white), PropMeshes.Kind.Bin, at, Vector3.UnitZ);
    }

    private static Rigidbody Ball(Vector3 at, Vector3 velocity)
    {
        var ball = new GameObject("Ball");
        ball.transform.position = at;
        ball.AddComponent<SphereCollider>().radius = 0.3f;
        var body = ball.AddComponent<Rigidbody>();
        body.mass = 20f;
        // Without gravity the ball flies level and hits at the height it was launched from.
        body.useGravity = false;
        body.velocity = velocity;
        return body;
    }

    [Fact]
    public void APropHangsStillInMidAirUntilTheFirstHitThenFallsAndIsGoneFiveSecondsLater()
    {
        var bin = Bin(new Vector3(0f, 2f, 0f));
        _run.StepSeconds(2f);
        Assert.Equal(new Vector3(0f, 2f, 0f), bin.transform.position);
        Assert.False(bin.Knocked);
        Assert.NotEmpty(bin.HitClips);
        Assert.NotNull(bin.HitSource);

        Ball(new Vector3(-3f, 2.5f, 0f), new Vector3(8f, 0f, 0f));
        _run.StepSeconds(1f);
        Assert.True(bin.Knocked && bin.Body.useGravity);
        Assert.True(bin.transform.position.Y < 1.5f, $"still at {bin.transform.position}");

        // Later knocks (the ground, the ball again) change nothing: one removal, 5 seconds after the first hit.
        _run.StepSeconds(KnockableProp.Lifetime - 1.5f);
        // Some 4.5 s after launch. The ball needs at most 2.7 / 8 = 0.34 s to arrive, so a
        // five-second life ends by about 5.34 s, before the next check at 5.5 s.
        Assert.True(bin != null);
        _run.StepSeconds(1f);
        // The variable is never reassigned; comparing with null is how a destroyed object shows.
        Assert.True(bin == null);
    }

    [Fact]
    public void ARemovedPropTakesItsHolderWithIt()
    {
        var bin = Bin(new Vector3(0f, 0.5f, 0f));
        var holder = new GameObject("Holder");
        bin.transform.SetParent(holder.transform, worldPositionStays: true);
        // Named before the hit, so that the removal takes the parent too and leaves no empty
        // object behind.
        bin.Holder = holder;
        Ball(new Vector3(0f, 0.5f, -3f), new Vector3(0f, 0f, 8f));
        _run.StepSeconds(KnockableProp.Lifetime + 1f);
        Assert.True(holder == null && bin == null);
    }
}
