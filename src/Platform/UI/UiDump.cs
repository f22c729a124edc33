using System.Numerics;

namespace Platform.UI;

/// <summary>What an element on screen is, for automation.</summary>
public enum UiKind
{
    /// <summary>Something pressed: a button or a touch control.</summary>
    Button,
    /// <summary>A text.</summary>
    Label,
    /// <summary>A picture or a plain shape.</summary>
    Image,
    /// <summary>Something dragged: a slider or a colour picker.</summary>
    Slider,
    /// <summary>An image that holds other elements.</summary>
    Panel,
}

/// <summary>One shown UI element: its object's name, kind, window rectangle, text and key badge ("" when none).</summary>
public readonly record struct UiElementInfo(string Name, UiKind Kind, Rect Rect, string Text, string Badge, GameObject Object);

/// <summary>
/// The UI elements shown on a surface of the given size, one per object, in drawing order: what is laid
/// out and drawn (active, not shrunk to nothing, not fully faded). Tests and outside checks read overlaps,
/// cut texts and key badges from it instead of guessing pixels.
/// </summary>
public static class UiDump
{
    /// <summary>The shown elements of every root canvas, laid out for a surface of the given size.</summary>
    public static List<UiElementInfo> Shown(int width, int height)
    {
        var visitor = new Collector { Found = new List<UiElementInfo>(), Seen = new HashSet<GameObject>() };
        foreach (var canvas in UiWorld.Current.Canvases.ToArray())
            if (UiWorld.IsRoot(canvas)) UiLayout.Walk(canvas, width, height, ref visitor);
        return visitor.Found;
    }

    /// <summary>
    /// The buttons a key would press now, shown or folded away: active and interactable, with a shortcut.
    /// A button shrunk out of sight still answers its key, so key clashes are read from these.
    /// </summary>
    public static List<Button> Keyed()
    {
        var found = new List<Button>();
        foreach (var canvas in UiWorld.Current.Canvases.ToArray())
            if (canvas.isActiveAndEnabled && UiWorld.IsRoot(canvas))
                foreach (var button in canvas.gameObject.GetComponentsInChildren<Button>())
                    if (button.shortcut != Key.None && button.IsInteractable) found.Add(button);
        return found;
    }

    private struct Collector : IUiVisitor
    {
        public List<UiElementInfo> Found;
        public HashSet<GameObject> Seen;

        public void Visit(IUiElement element, Component component, in Rect rect, float alpha, bool blocksRaycasts)
        {
            var go = component.gameObject;
            if (alpha <= 0f || rect.width <= 0f || rect.height <= 0f || !Seen.Add(go)) return;
            Found.Add(Describe(go, rect));
        }
    }

    private static UiElementInfo Describe(GameObject go, Rect rect)
    {
        if (go.GetComponent<Button>() is { } button)
            return new(go.name, UiKind.Button, rect, CaptionOf(go), button.BadgeKey == Key.None ? "" : KeyNames.Of(button.BadgeKey), go);
        if (go.GetComponent<Text>() is { } text) return new(go.name, UiKind.Label, rect, text.text, "", go);
        if (go.GetComponent<Slider>() is not null || go.GetComponent<ColorPicker>() is not null) return new(go.name, UiKind.Slider, rect, "", "", go);
        if (go.GetComponent<TouchControl>() is not null || go.GetComponent<SteeringWheel>() is not null || go.GetComponent<TouchJoystick>() is not null)
            return new(go.name, UiKind.Button, rect, "", "", go);
        var kind = go.GetComponent<Image>() is not null && go.transform.childCount > 0 ? UiKind.Panel : UiKind.Image;
        return new(go.name, kind, rect, "", "", go);
    }

    /// <summary>A button's caption: the text of its first label.</summary>
    private static string CaptionOf(GameObject go) => go.GetComponentInChildren<Text>()?.text ?? "";
}
