using System.Numerics;
using Platform;
using Platform.UI;

namespace Game.Common;

/// <summary>
/// A hidden menu screen over the menu: a backdrop that takes every tap below the top bar (the coins and
/// the banner stay in view), a titled panel, and a back button (Escape) that hides it. The menu's buttons
/// that open screens sit in the left-hand column.
/// </summary>
public static class MenuScreen
{
    public const int CanvasOrder = 3;
    private const float TopBar = ScreenLayout.BelowBanner;
    private static readonly Color Backdrop = new(0f, 0f, 0f, 0.6f);

    /// <summary>A button in the left-hand column, in the given row.</summary>
    public static Button OpenButton(Transform canvas, string name, string caption, Key key, int row) =>
        UiFactory.Button(canvas, name, caption, key, 24f).InLeftColumn(row).InHud(HudGroup.Menu);

    /// <summary>The screen (hidden) and its panel, in which its content is placed.</summary>
    public static (GameObject screen, Transform panel) Build(Transform canvas, string name, string title, Vector2 size)
    {
        var backdrop = UiFactory.Panel(canvas, name + "Screen", Backdrop, 0f).SignalsMode(ScreenMode.MenuPage).InHud(HudGroup.MenuPage);
        var area = backdrop.RectOf().Stretch();
        // The page's panel stays where it is; its own content reads in the language's direction.
        area.contentInReadingOrder = false;
        area.sizeDelta = new Vector2(0f, -TopBar);
        area.anchoredPosition = new Vector2(0f, TopBar / 2f);
        var panel = UiFactory.Panel(backdrop.transform, name);
        panel.RectOf().Place(new Vector2(0.5f, 0.5f), new Vector2(60f, 0f), size);
        var caption = UiFactory.Label(panel.transform, "Title", title, 36f);
        caption.bold = true;
        caption.RectOf().Place(new Vector2(1f, 0f), new Vector2(-40f, 24f), new Vector2(500f, 64f));
        var back = UiFactory.Button(panel.transform, name + "Back", Texts.Of("Common.Back"), Key.Escape, 24f);
        back.RectOf().Place(Vector2.Zero, new Vector2(24f, 24f), new Vector2(200f, 64f));
        back.onClick.AddListener(() => backdrop.gameObject.SetActive(false));
        backdrop.gameObject.SetActive(false);
        return (backdrop.gameObject, panel.transform);
    }
}
