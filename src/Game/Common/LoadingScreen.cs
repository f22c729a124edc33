/*
 * Builds a nearly opaque panel stretched over the canvas, with a centred caption and a
 * display-only slider, and hands back the slider for the caller to drive.
 */
using System.Numerics;
using Platform;
using Platform.UI;

namespace Game.Common;

/// <summary>A full-screen loading screen: the Persian caption over a bar that fills as the scene loads.</summary>
public static class LoadingScreen
{
    /// <summary>
    /// The bar's range is 0 to maxValue, so with a maxValue of 1 a value of 0.5 half-fills it.
    /// </summary>
    public static Slider Build(Transform canvas, string name, float maxValue, bool active = true)
    {
        var screen = UiFactory.Panel(canvas, name, new Color(0.04f, 0.05f, 0.07f, 0.96f), 0f);
        screen.RectOf().Stretch();
        // Offsets grow downwards: -40 puts the caption above the bar at 50.
        UiFactory.Label(screen.transform, "LoadingCaption", Texts.Of("Common.Loading"), 36f, TextAlign.Center)
            .RectOf().Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -40f), new Vector2(600f, 70f));
        var bar = UiFactory.Slider(screen.transform, "LoadingBar", 0f, maxValue);
        bar.interactable = false;
        bar.showHandle = false;
        bar.RectOf().Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 50f), new Vector2(640f, 28f));
        screen.gameObject.SetActive(active);
        return bar;
    }
}
