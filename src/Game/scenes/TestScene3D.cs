using System.Numerics;
using Platform;
using Platform.Rendering;
using Platform.UI;

namespace Game.Scenes;

/// <summary>
/// The 3D test scene: a lit street under the day sky with fog, its static parts merged, a car-paint
/// sample turning on the road, and the sky slowly rotating.
/// </summary>
public static class TestScene3D
{
    public const string Name = "Test3D";

    /// <summary>Build index of the scene; loading it by name works too.</summary>
    public const int BuildIndex = 901;

    public static void Register(SceneDirector scenes) => scenes.Register(BuildIndex, Name, _ => Build());

    public static void Build()
    {
        var street = TestSceneStreet.Build();
        StaticBatcher.Combine(street, cellSize: 120f);
        Lighting(fogDensity: 0.012f);

        var car = TestSceneCar.Build("PaintSample", new Color(0.78f, 0.08f, 0.1f));
        car.transform.position = new Vector3(0f, 0f, -2f);
        car.AddComponent<TestSceneTurntable>();

        var camera = MainCamera(new Vector3(4.5f, 2.6f, 5.5f), new Vector3(0f, 0.9f, -2f));
        camera.gameObject.AddComponent<TestSceneSkyTurn>();

        var canvas = UiFactory.Canvas("Canvas");
        var caption = UiFactory.Panel(canvas.transform, "Caption");
        caption.RectOf().Place(new Vector2(1f, 0f), new Vector2(-24f, 24f), new Vector2(420f, 70f));
        UiFactory.Label(caption.transform, "Title", "صحنهٔ آزمایش سه‌بعدی", 30f).RectOf().Stretch(14f);
    }

    /// <summary>Sun, day sky and fog; the sky renderer holds the day profile.</summary>
    public static SkyRenderer Lighting(float fogDensity)
    {
        var sky = new GameObject("Sky").AddComponent<SkyRenderer>();
        sky.profile = SkyProfile.Day();
        RenderSettings.fog = true;
        RenderSettings.fogDensity = fogDensity;
        return sky;
    }

    public static Camera MainCamera(Vector3 position, Vector3 lookAt)
    {
        var go = new GameObject("Main Camera") { tag = Tags.MainCamera };
        go.transform.position = position;
        go.transform.LookAt(lookAt);
        var camera = go.AddComponent<Camera>();
        camera.fieldOfView = 55f;
        camera.farClipPlane = 600f;
        return camera;
    }
}
