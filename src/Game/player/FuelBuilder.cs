/*
 * Assembles a caption and a bar inside one panel, then leaves the hidden panel in the hub's FuelUi
 * field.
 */
using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>The fuel read-out `FuelUi` at the top centre of the hub's screen, shown while driving.</summary>
public static class FuelBuilder
{
    private static readonly Color Fuel = new(0.95f, 0.7f, 0.15f);

    public static void Build(CarParents hub, SceneRoot root)
    {
        var panel = UiFactory.Panel(root.Screen, "FuelUi");
        panel.RectOf().Place(new Vector2(0.5f, 0f), new Vector2(0f, ScreenLayout.Margin), new Vector2(360f, ScreenLayout.ReadoutHeight));
        ScreenLayout.ReadoutCaption(panel.transform, "FuelCaption", "سوخت");
        var fill = UiFactory.Bar(panel.transform, "FuelBar", 1f, Fuel);
        // The returned fill sits inside a parent, so the parent is placed; moving only the fill
        // would leave its parent behind.
        fill.transform.parent!.RectOf().Place(new Vector2(0f, 0.5f), new Vector2(20f, 0f), new Vector2(236f, 20f));
        panel.gameObject.SetActive(false);
        hub.FuelUi = panel.gameObject;
    }
}
