/*
 * Tests how the camera rig picks among its shots: the active one with the highest priority is
 * shown, the first by a cut and later ones by a blend lasting BlendTime. Two fixed shots serve
 * both tests, and switching the higher one on or off drives the changes.
 */
using System.Numerics;
using Game.Menus;
using Platform;
using Xunit;

namespace Game.Tests;

public class CameraRigTests : WorldTest
{
    private readonly GameRun _run = new();
    private readonly CameraRig _rig;
    private readonly CameraShot _wide;
    private readonly CameraShot _close;

    public CameraRigTests()
    {
        _rig = new GameObject("Camera").AddComponent<CameraRig>();
        _rig.BlendTime = 1f;
        _wide = Shot("Wide", new Vector3(10f, 0f, 0f), 1);
        _close = Shot("Close", new Vector3(0f, 0f, 10f), 5);
        // Hidden at first, so the wide shot with priority 1 is shown until a test brings in this
        // one with priority 5.
        _close.gameObject.SetActive(false);
        _rig.Shots.AddRange(new[] { _wide, _close });
    }

    private static CameraShot Shot(string name, Vector3 position, int priority)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        var shot = go.AddComponent<CameraShot>();
        shot.Priority = priority;
        return shot;
    }

    private Vector3 RigPosition => _rig.transform.position;

    [Fact]
    public void CutsToTheFirstShotThenBlendsToAHigherOneAndFollowsIt()
    {
        _run.Step();
        Assert.Equal(_wide.transform.position, RigPosition);

        _close.gameObject.SetActive(true);
        _run.StepSeconds(0.5f);
        Assert.Same(_close, _rig.Current);
        // The shots stand about 14.1 m apart, so 1 to 13 m left after half of the one-second blend
        // means the rig is truly between them.
        Assert.InRange(Vector3.Distance(RigPosition, _close.transform.position), 1f, 13f);

        // Brings the total to 1.1 s, past the blend time, so the positions must now match exactly.
        _run.StepSeconds(0.6f);
        Assert.Equal(_close.transform.position, RigPosition);
        _close.transform.position += Vector3.UnitY * 3f;
        _run.Step();
        Assert.Equal(_close.transform.position, RigPosition);
    }

    [Fact]
    public void ReturnsToTheBestRemainingShotWhenTheShownOneIsHidden()
    {
        _close.gameObject.SetActive(true);
        _run.Step();
        Assert.Same(_close, _rig.Current);

        _close.gameObject.SetActive(false);
        _run.StepSeconds(1.1f);

        Assert.Same(_wide, _rig.Current);
        Assert.Equal(_wide.transform.position, RigPosition);
    }
}
