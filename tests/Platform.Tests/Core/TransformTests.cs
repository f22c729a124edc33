/*
 * Checks how game objects behave in a world: poses inherited from a parent, lookup by path, angles
 * read back, aiming and turning, tags, and destruction. Poses are set through the transform and
 * read back at once, with no simulation step in between. Only the destruction test makes a runner,
 * because its result changes when a step runs.
 */
using System.Numerics;
using Platform.Automation;
using Xunit;

namespace Platform.Tests.Core;

public class TransformTests : WorldTest
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each theory row also starts
    /// in its own world.
    /// </summary>
    public TransformTests() => World.Create();

    /// <summary>
    /// Compares the length of the difference, so the errors of the three axes count together
    /// against the tolerance.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void ChildFollowsParentPose()
    {
        var parent = new GameObject("p");
        parent.transform.position = new Vector3(10, 0, 0);
        parent.transform.eulerAngles = new Vector3(0, 90, 0);
        var child = new GameObject("c", parent.transform);
        // The parent's yaw turns this offset into (-1, 0, 0); added to the parent's (10, 0, 0) it
        // gives (9, 0, 0).
        child.transform.localPosition = new Vector3(0, 0, -1); // one metre ahead
        // Yaw +90 turns forward (-Z) towards -X.
        Near(new Vector3(9, 0, 0), child.transform.position);
        Near(new Vector3(-1, 0, 0), child.transform.forward);
        Assert.Same(child.transform, parent.transform.GetChild(0));
    }

    [Fact]
    public void FindGoesDownAPathOfChildObjectNames()
    {
        var car = new GameObject("car");
        var body = new GameObject("Body", car.transform);
        var driver = new GameObject("Driver", body.transform);
        Assert.Same(body.transform, car.transform.Find("Body"));
        Assert.Same(driver.transform, car.transform.Find("Body/Driver"));
        // Driver is a grandchild of car, so its bare name finds nothing: each path segment matches
        // direct children only.
        Assert.Null(car.transform.Find("Driver"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ReparentingKeepsWorldOrLocalPose(bool keepWorld)
    {
        var a = new GameObject("a");
        a.transform.position = new Vector3(5, 0, 0);
        a.transform.eulerAngles = new Vector3(0, 45, 0);
        var b = new GameObject("b");
        b.transform.position = new Vector3(1, 2, 3);
        // With true the local pose is recomputed so that the world position stays (1, 2, 3); with
        // false those numbers stay local and the world position follows a.
        b.transform.SetParent(a.transform, keepWorld);
        if (keepWorld) Near(new Vector3(1, 2, 3), b.transform.position);
        else Near(new Vector3(1, 2, 3), b.transform.localPosition);
        b.transform.SetParent(null, true);
        Assert.Null(b.transform.parent);
    }

    /// <summary>
    /// Angles outside the range wrap by 360: -90 reads as 270, 450 as 90 and -10 as 350. The row
    /// already in range must come back unchanged on all three axes.
    /// </summary>
    [Theory]
    [InlineData(0, -90, 0, 0, 270, 0)]
    [InlineData(0, 450, 0, 0, 90, 0)]
    [InlineData(30, 200, 10, 30, 200, 10)]
    [InlineData(-10, 0, 0, 350, 0, 0)]
    public void EulerAnglesReadBackInZeroTo360(float x, float y, float z, float ex, float ey, float ez)
    {
        var t = new GameObject("e").transform;
        t.eulerAngles = new Vector3(x, y, z);
        var e = t.eulerAngles;
        // The tolerance does not wrap, so an expected 0 that read back as 359.99 would fail.
        Assert.Equal(ex, e.X, 0.05f);
        Assert.Equal(ey, e.Y, 0.05f);
        Assert.Equal(ez, e.Z, 0.05f);
    }

    [Fact]
    public void LookAtPointsForwardWithUp()
    {
        var t = new GameObject("cam").transform;
        t.position = new Vector3(0, 5, 10);
        t.LookAt(Vector3.Zero, Vector3.UnitY);
        Near(Vector3.Normalize(new Vector3(0, -5, -10)), t.forward);
        // Looking down tilts the up vector too: its Y is 10 / sqrt(125), about 0.89, and not 1.
        Assert.True(t.up.Y > 0.8f);
    }

    [Fact]
    public void RotateAboutOwnAxes()
    {
        var t = new GameObject("r").transform;
        t.eulerAngles = new Vector3(0, 90, 0);
        // After the yaw, forward lies on -X. A pitch about the world X axis would leave it there;
        // about the turned right axis it rises to +Y.
        t.Rotate(new Vector3(90, 0, 0), Space.Self);
        // Pitching up about its own right axis makes forward point up.
        Near(Vector3.UnitY, t.forward);
    }

    [Fact]
    public void UnknownTagIsAnErrorUntilRegistered()
    {
        var go = new GameObject("t");
        Assert.Throws<ArgumentException>(() => go.tag = "NoSuchTag");
        go.tag = Tags.Respawn;
        Assert.Same(go, GameObject.FindWithTag(Tags.Respawn));
        Assert.Throws<ArgumentException>(() => GameObject.FindWithTag("Nope"));
        // Comparing with an unregistered tag throws as well, where a plain false would hide a
        // misspelt name.
        Assert.Throws<ArgumentException>(() => go.CompareTag("Checkpoint"));

        // Naming the same tag twice in one call is accepted.
        Tags.Register("Checkpoint", "Checkpoint");
        go.tag = "Checkpoint";
        Assert.True(go.CompareTag("Checkpoint"));
        Assert.Throws<ArgumentException>(() => Tags.Register(" "));
    }

    [Fact]
    public void DestroyedCountsAsAbsent()
    {
        var run = new HeadlessRunner();
        var go = new GameObject("gone") { tag = Tags.Finish };
        var probe = go.AddComponent<Probe>();
        EngineObject.Destroy(go);
        // Destroy only marks the object; it still counts as present until the next step.
        Assert.True(go != null);
        run.Step();
        // The variable still holds a reference, but the comparison with null reports a destroyed
        // object as absent, and its component goes with it.
        Assert.True(go == null);
        Assert.True(probe == null);
        Assert.False(go);
        Assert.Null(GameObject.Find("gone"));
        Assert.Null(GameObject.FindWithTag(Tags.Finish));
    }
}
