/*
 * Builds the clock's panel with its caption and time label, and hands the label to a MenuClock on
 * the same panel, which keeps it up to date.
 */
using System.Numerics;
using Game.Common;
using Platform;
using Platform.UI;

namespace Game.Menus;

/// <summary>The menu's clock, a read-out in the left-hand column.</summary>
public static class MenuClockBuilder
{
    public static MenuClock Build(Transform menu, int row)
    {
        var panel = UiFactory.Panel(menu, "Clock").InLeftColumn(row).InHud(HudGroup.Menu);
        ScreenLayout.ReadoutCaption(panel.transform, "ClockCaption", Texts.Of("Menu.Clock"));
        // The text starts empty because MenuClock's Start schedules the first reading without
        // delay.
        var time = UiFactory.Label(panel.transform, "ClockTime", "", 30f, TextAlign.Left);
        time.bold = true;
        time.RectOf().Place(new Vector2(0f, 0.5f), new Vector2(ScreenLayout.ReadoutInset, 0f), new Vector2(150f, ScreenLayout.ReadoutLine));
        var clock = panel.gameObject.AddComponent<MenuClock>();
        clock.TimeLabel = time;
        return clock;
    }
}
