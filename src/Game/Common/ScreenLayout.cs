using System.Numerics;
using Platform;
using Platform.UI;

namespace Game.Common;

/// <summary>
/// Sizes the game's screens share, in canvas units of the 1280×720 screen: a margin round every edge,
/// a column of buttons down the right whose first row holds the way back, read-outs along the top.
/// </summary>
public static class ScreenLayout
{
    public const float Margin = 24f;
    public const float ColumnWidth = 240f;
    /// <summary>From one row of the right-hand column to the next.</summary>
    public const float RowStep = 88f;
    public const float ReadoutHeight = 64f;
    /// <summary>The top of what sits under the top row and the ad banner's strip.</summary>
    public const float BelowBanner = 100f;
    /// <summary>Inside a read-out: the gap at its ends and the height of its caption and value.</summary>
    public const float ReadoutInset = 16f;
    public const float ReadoutLine = 48f;
    public const float CaptionWidth = 80f;

    /// <summary>Puts a widget of a HUD group in the actions column at the given order, a column wide and a touch high.</summary>
    public static T InActions<T>(this T widget, HudGroup group, int order) where T : Component
    {
        widget.RectOf().sizeDelta = new Vector2(ColumnWidth, UiTheme.TouchSize);
        return widget.InHud(group, ScreenRegion.Actions, order);
    }

    /// <summary>A hidden button of a HUD group in the actions column, at the given order (0 is the way back's).</summary>
    public static Button ColumnButton(Transform canvas, string name, string caption, Key key, HudGroup group, int order)
    {
        var button = UiFactory.Button(canvas, name, caption, key, 24f).InHud(group, ScreenRegion.Actions, order);
        button.RectOf().sizeDelta = new Vector2(ColumnWidth, UiTheme.TouchSize);
        button.gameObject.SetActive(false);
        return button;
    }

    /// <summary>Puts a widget in the given row of the menu's left-hand column, under the coins and the banner's strip.</summary>
    public static T InLeftColumn<T>(this T widget, int row) where T : Component
    {
        widget.RectOf().Place(Vector2.Zero, new Vector2(Margin, BelowBanner + 12f + row * RowStep), new Vector2(260f, UiTheme.TouchSize));
        return widget;
    }

    /// <summary>A read-out's caption at its right end, in the muted colour.</summary>
    public static Text ReadoutCaption(Transform panel, string name, string caption)
    {
        var label = UiFactory.Label(panel, name, caption, 24f, color: UiTheme.MutedText);
        label.RectOf().Place(new Vector2(1f, 0.5f), new Vector2(-ReadoutInset, 0f), new Vector2(CaptionWidth, ReadoutLine));
        return label;
    }
}
