using System.Numerics;
using Platform;
using Platform.Rendering;
using Platform.UI;

namespace Samples;

/// <summary>
/// The 3D test scene: a lit street under the day sky with fog, its static parts merged, a car-paint
/// sample turning on the road, and the sky slowly rotating.
/// </summary>
public static class TestScene3D
{
    public static void Build()
    {
        var street = TestSceneStreet.Build();
        StaticBatcher.Combine(street, cellSize: 120f);
        Sky.Day(fogDensity: 0.012f);

        var car = TestSceneCar.Build("PaintSample", new Color(0.78f, 0.08f, 0.1f));
        car.transform.position = new Vector3(0f, 0f, -2f);
        car.AddComponent<TestSceneTurntable>();

        var camera = SceneCamera.Create("Main Camera", new Vector3(4.5f, 2.6f, 5.5f), new Vector3(0f, 0.9f, -2f));
        camera.tag = Tags.MainCamera;
        camera.gameObject.AddComponent<TestSceneSkyTurn>();

        var canvas = UiFactory.Canvas("Canvas");
        var caption = UiFactory.Panel(canvas.transform, "Caption");
        caption.RectOf().Place(new Vector2(1f, 0f), new Vector2(-24f, 24f), new Vector2(420f, 70f));
        UiFactory.Label(caption.transform, "Title", "صحنهٔ آزمایش سه‌بعدی", 30f).RectOf().Stretch(14f);
    }
}
