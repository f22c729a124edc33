using Game.Common;
using Game.Menus;
using Platform;
using Platform.UI;

namespace Game.Scenes;

/// <summary>Build index 0: the start-up loader, a caption and a bar while the main menu loads.</summary>
public static class LoaderScene
{
    public const string Name = "Loader";

    public static IEnumerable<float> Build(Scene scene)
    {
        var canvas = UiFactory.Canvas("LoaderCanvas");
        var bar = LoadingScreen.Build(canvas.transform, "LoadingScreen", maxValue: 1f);

        var loader = new GameObject("Loader").AddComponent<StartupLoader>();
        loader.Bars.Add(bar);
        yield break;
    }
}
