using System.Numerics;
using Game.Common;
using Game.Settings;
using Platform;
using Platform.Rendering;
using Platform.UI;

namespace Game.Scenes;

/// <summary>
/// A small development scene under the day sky: a ground, three boxes in front of a camera, a caption and
/// a way back to the start-up loader.
/// </summary>
public static class DevScene
{
    private static readonly Color[] BoxColors = { new(0.85f, 0.3f, 0.25f), new(0.3f, 0.65f, 0.35f), new(0.25f, 0.45f, 0.85f) };

    public static void Build(Scene scene)
    {
        SceneProps.DaySky();
        FpsReadoutBuilder.Build(always: true);
        SceneProps.Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(60f, 1f, 60f), new Color(0.36f, 0.52f, 0.3f)).layer = Layers.Ground;
        for (var i = 0; i < BoxColors.Length; i++)
            SceneProps.Box($"Box{i}", new Vector3((i - 1) * 2.5f, 0.5f, 0f), Vector3.One, BoxColors[i]);
        SceneCamera.Create("Camera", new Vector3(0f, 3f, 8f), new Vector3(0f, 0.5f, 0f)).tag = Tags.MainCamera;

        var canvas = UiFactory.Canvas("DevCanvas");
        var caption = UiFactory.Panel(canvas.transform, "Caption");
        caption.RectOf().Place(new Vector2(0f, 0f), new Vector2(ScreenLayout.Margin, ScreenLayout.Margin), new Vector2(360f, 70f));
        UiFactory.Label(caption.transform, "Title", Texts.Of("Dev.Title"), 30f).RectOf().Stretch(14f);
        BackToMenuButton.Build(canvas.transform);
    }
}
