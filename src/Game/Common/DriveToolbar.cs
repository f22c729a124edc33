using System.Numerics;
using Platform;
using Platform.UI;

namespace Game.Common;

/// <summary>
/// The rarely used driving buttons, folded into one toolbar: its button in the actions column opens and
/// folds the column beside it. A folded button is off the screen but its key still presses it.
/// </summary>
public static class DriveToolbar
{
    public const string ToggleName = "DriveTools";
    public const Key ToggleKey = Key.Tab;
    public const float ButtonHeight = 44f;

    /// <summary>A button of the toolbar at the given order, from the top.</summary>
    public static Button Button(Transform screen, string name, string caption, Key key, int order)
    {
        var button = UiFactory.Button(screen, name, caption, key, 18f).InHud(HudGroup.DriveToolbar, ScreenRegion.Toolbar, order);
        button.RectOf().sizeDelta = new Vector2(ScreenRegions.ToolbarWidth, ButtonHeight);
        return button;
    }

    /// <summary>The toolbar's own button, last in the actions column.</summary>
    public static Button Toggle(Transform screen)
    {
        var button = UiFactory.Button(screen, ToggleName, Texts.Of("Drive.Tools"), ToggleKey, 24f).InActions(HudGroup.DriveToolbar, 9);
        button.onClick.AddListener(static () => ScreenState.Current.ToolbarOpen = !ScreenState.Current.ToolbarOpen);
        return button;
    }
}
