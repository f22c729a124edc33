using System.Numerics;
using Platform;
using Platform.UI;

namespace Game.Common;

/// <summary>
/// How the settings screens are laid out: a captioned row of choice buttons, the first choice at the right
/// as Persian reads, pages under a row of tabs, all in canvas units.
/// </summary>
public static class SettingsLayout
{
    public const float RowHeight = 64f;
    public const float RowStep = 84f;
    public const float CaptionWidth = 210f;
    public const float Gap = 10f;
    public const float TabHeight = 60f;

    /// <summary>
    /// A row of choice buttons; button i, named for the row and i, calls the target's method with i, when
    /// there is one. Choice i sits at place i from the right, or where <paramref name="places"/> puts it,
    /// so a row can show its choices in another order than their indices.
    /// </summary>
    public static List<Button> ChoiceRow(Transform page, string name, string caption, IReadOnlyList<string> choices, int row,
        Component target, string? method, float width = 760f, IReadOnlyList<int>? places = null)
    {
        var top = 20f + row * RowStep;
        Caption(page, name, caption, top);
        var each = MathF.Min(170f, (width - Gap * (choices.Count - 1)) / choices.Count);
        var buttons = new List<Button>();
        for (var i = 0; i < choices.Count; i++)
        {
            var button = UiFactory.Button(page, name + i, choices[i], Key.None, choices.Count > 4 ? 20f : 22f);
            var right = CaptionWidth + 40f + (places?[i] ?? i) * (each + Gap);
            button.RectOf().Place(new Vector2(1f, 0f), new Vector2(-right, top), new Vector2(each, RowHeight), new Vector2(1f, 0f));
            if (method is not null) button.onClick.Bind(target, method, i);
            buttons.Add(button);
        }
        return buttons;
    }

    /// <summary>The caption at the right end of a row.</summary>
    public static Text Caption(Transform page, string name, string caption, float top)
    {
        var label = UiFactory.Label(page, name + "Caption", caption, 24f, color: UiTheme.MutedText);
        label.RectOf().Place(new Vector2(1f, 0f), new Vector2(-20f, top), new Vector2(CaptionWidth, RowHeight), new Vector2(1f, 0f));
        return label;
    }

    /// <summary>The images of buttons, as option rows mark them.</summary>
    public static List<Image> Images(IEnumerable<Button> buttons) => buttons.Select(b => b.image!).ToList();

    /// <summary>A tab button in the tab row, the first at the right.</summary>
    public static Button Tab(Transform panel, string name, string caption, int index, int count, float width)
    {
        var each = (width - Gap * (count - 1)) / count;
        var tab = UiFactory.Button(panel, name, caption, Key.None, 22f);
        tab.RectOf().Place(new Vector2(1f, 0f), new Vector2(-20f - index * (each + Gap), 20f), new Vector2(each, TabHeight), new Vector2(1f, 0f));
        return tab;
    }

    /// <summary>A page below the tab row, filling the rest of the panel.</summary>
    public static GameObject Page(Transform panel, string name)
    {
        var page = UiFactory.Node(panel, name);
        page.anchorMin = Vector2.Zero;
        page.anchorMax = Vector2.One;
        page.pivot = new Vector2(0.5f, 0f);
        page.anchoredPosition = new Vector2(0f, TabHeight + 30f);
        page.sizeDelta = new Vector2(0f, -(TabHeight + 30f) - 100f);
        page.gameObject.SetActive(false);
        return page.gameObject;
    }
}
