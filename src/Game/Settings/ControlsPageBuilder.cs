using Game.Common;
using System.Numerics;
using Platform;
using Platform.UI;

namespace Game.Settings;

/// <summary>
/// The settings' controls page: in two columns every control with its key, a button to move it to
/// another key, and its gamepad button; the menu key shown fixed; a button for the default keys.
/// </summary>
public static class ControlsPageBuilder
{
    private const float ColumnWidth = 490f;
    private const float RowStep = 58f;
    private const int PerColumn = 6;

    public static void Build(Transform page, SettingsPanel options)
    {
        var rebinder = page.gameObject.AddComponent<KeyRebinder>();
        var controls = GameControls.Rebindable;
        for (var i = 0; i < controls.Length; i++)
        {
            var button = Row(page, "Key" + i, controls[i], i);
            button.onClick.Bind(rebinder, nameof(KeyRebinder.Rebind), i);
            rebinder.KeyLabels.Add(button.GetComponentInChildren<Text>(includeInactive: true)!);
        }
        var menu = Row(page, "MenuKey", GameControls.Menu, controls.Length);
        menu.interactable = false;
        menu.GetComponentInChildren<Text>(includeInactive: true)!.text = KeyNames.Of(GameControls.Menu.Key);

        var reset = UiFactory.Button(page, "DefaultKeys", Texts.Of("Controls.Defaults"), Key.None, 22f);
        reset.RectOf().Place(new Vector2(0f, 0f), new Vector2(40f, 20f + (PerColumn - 1) * RowStep), new Vector2(300f, 52f));
        reset.onClick.Bind(rebinder, nameof(KeyRebinder.ResetKeys));
    }

    /// <summary>A control's caption, its key button and its pad button, right column first.</summary>
    private static Button Row(Transform page, string name, GameControls.Control control, int index)
    {
        var right = 20f + index / PerColumn * ColumnWidth;
        var top = 20f + index % PerColumn * RowStep;
        var caption = UiFactory.Label(page, name + "Caption", Texts.Of(control.Caption), 22f, color: UiTheme.MutedText);
        caption.RectOf().Place(new Vector2(1f, 0f), new Vector2(-right, top), new Vector2(180f, 52f), new Vector2(1f, 0f));
        var key = UiFactory.Button(page, name, "", Key.None, 22f);
        key.RectOf().Place(new Vector2(1f, 0f), new Vector2(-(right + 190f), top), new Vector2(150f, 52f), new Vector2(1f, 0f));
        var pad = UiFactory.Label(page, name + "Pad", Texts.Of(control.Pad), 20f, TextAlign.Center, UiTheme.MutedText);
        pad.RectOf().Place(new Vector2(1f, 0f), new Vector2(-(right + 350f), top), new Vector2(120f, 52f), new Vector2(1f, 0f));
        return key;
    }
}
