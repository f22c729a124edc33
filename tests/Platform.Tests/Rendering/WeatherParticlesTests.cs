/*
 * Checks that weather drops stay around the main camera and that their number follows the quality
 * level. Rain builds the runner, a tagged camera and the drops; after a step, the tests read the
 * drawn count and the mesh. That mesh sits on a separate object, which Vertices finds by name.
 */
using System.Numerics;
using Platform.Automation;
using Platform.Rendering;
using Xunit;

namespace Platform.Tests.Rendering;

public class WeatherParticlesTests : WorldTest
{
    private static (HeadlessRunner run, WeatherParticles drops, Camera eye) Rain()
    {
        var run = new HeadlessRunner();
        var eye = new GameObject("Eye") { tag = Tags.MainCamera }.AddComponent<Camera>();
        eye.transform.position = new Vector3(100f, 2f, -40f);
        var drops = new GameObject("Rain").AddComponent<WeatherParticles>();
        drops.count = 400;
        return (run, drops, eye);
    }

    private static Vector3[] Vertices() => GameObject.Find("Rain weather")!.GetComponent<MeshFilter>()!.sharedMesh!.vertices;

    [Fact]
    public void DropsFillTheBoxAroundTheCameraWhereverItGoes()
    {
        var (run, drops, eye) = Rain();
        run.Step(30);
        // A jump within one frame: a single step must bring the drops around the new place.
        eye.transform.position += new Vector3(500f, 0f, 250f);
        run.Step();

        // A drop takes four vertices, and only those of the drawn drops at the front of the mesh
        // count.
        var used = Vertices().Take(drops.drawn * 4).ToArray();
        Assert.Equal(400, drops.drawn);
        Assert.All(used, v =>
        {
            Assert.InRange(v.X - eye.transform.position.X, -drops.radius - 1f, drops.radius + 1f);
            Assert.InRange(v.Z - eye.transform.position.Z, -drops.radius - 1f, drops.radius + 1f);
        });
        // Without this, drops all heaped on one spot near the camera would pass the range checks.
        Assert.True(used.Select(v => MathF.Round(v.X)).Distinct().Count() > 20, "drops spread over the box");
    }

    [Fact]
    public void TheQualitysParticleShareSetsHowManyAreDrawnAndHidingDrawsNone()
    {
        var (run, drops, _) = Rain();
        QualitySettings.SetQualityLevel(0);
        run.Step();
        Assert.Equal((int)(400 * QualitySettings.particleShare), drops.drawn);
        // Makes sure that level 0 really thins the drops out without removing them all.
        Assert.InRange(drops.drawn, 1, 399);

        drops.gameObject.SetActive(false);
        run.Step();
        Assert.Equal(0, drops.drawn);
        // The drawing object is not the one deactivated, so its renderer has to be switched off
        // too.
        Assert.False(GameObject.Find("Rain weather")!.GetComponent<MeshRenderer>()!.enabled);
    }
}
