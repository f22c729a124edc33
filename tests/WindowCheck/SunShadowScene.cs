using System.Numerics;
using Platform;
using Platform.Rendering;
using Platform.UI;

/// <summary>
/// A 2 x 4 x 2 m block on grey ground under a sun falling at 45 degrees towards +X, seen straight down from
/// 20 m: with a shadow map the ground from x = 1 to 5 m beside the block is in its shadow. Also under a low sun
/// (25 degrees, the shadow reaching x = 9.6 m) that grazes the ground, which casts too; at the lowest quality
/// level and under a night sun, where there is no map; and merged by the static batcher, casting through its cells.
/// </summary>
internal static class SunShadowScene
{
    public const string Name = "SunShadow";
    public const string Lowest = "SunShadowLowest";
    public const string Night = "SunShadowNight";
    public const string LowSun = "SunShadowLowSun";
    public const string Batched = "SunShadowBatched";

    public static void Register(SceneDirector scenes)
    {
        scenes.Register(904, Name, _ => Steps(level: 3, sunIntensity: 1f, elevation: 45f));
        scenes.Register(905, Lowest, _ => Steps(level: 0, sunIntensity: 1f, elevation: 45f));
        scenes.Register(906, Night, _ => Steps(level: 3, sunIntensity: 0.2f, elevation: 45f));
        scenes.Register(907, LowSun, _ => Steps(level: 3, sunIntensity: 1f, elevation: 25f));
        scenes.Register(908, Batched, _ => Steps(level: 3, sunIntensity: 1f, elevation: 45f, batched: true));
    }

    private static IEnumerable<float> Steps(int level, float sunIntensity, float elevation, bool batched = false)
    {
        QualitySettings.SetQualityLevel(level);
        RenderSettings.ambientLight = new Color(0.3f, 0.3f, 0.3f);
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.intensity = sunIntensity;
        var e = elevation * MathF.PI / 180f;
        sun.transform.LookAt(new Vector3(MathF.Cos(e), -MathF.Sin(e), 0f));
        RenderSettings.sun = sun;

        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = Color.black;
        camera.transform.position = new Vector3(0f, 20f, 0f);
        camera.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);

        var grey = new Material(Shader.Find("Lit")) { color = new Color(0.6f, 0.6f, 0.6f) };
        grey.SetFloat(PropertyNames.GlossMapScale, 0f);
        var ground = MeshObject.Create("Ground", Primitives.Plane(60f, 60f), grey);
        var block = MeshObject.Create("Block", Primitives.Box(2f, 4f, 2f), grey);
        block.transform.position = new Vector3(0f, 2f, 0f);
        if (batched)
        {
            var root = new GameObject("Static");
            ground.transform.SetParent(root.transform);
            block.transform.SetParent(root.transform);
            StaticBatcher.Combine(root);
        }
        yield break;
    }
}
