using System.Numerics;

namespace Platform.UI;

/// <summary>
/// A clickable control. Its target graphic (the image on the same object unless set) is tinted by the
/// button's state; the keyboard shortcut, when set, presses it while it is shown (and so does the gamepad
/// button of <see cref="PadShortcuts"/>) and is drawn as a small badge in its top-left corner.
/// </summary>
public sealed class Button : Behaviour, IClickable, IUiElement,
    IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    public bool interactable = true;
    public ClickEvent onClick = new();

    /// <summary>A key that presses the button while it is shown; None for no shortcut.</summary>
    public Key shortcut = Key.None;

    public Graphic? targetGraphic;
    public Color normalColor = Color.white;
    public Color highlightedColor = new(0.88f, 0.94f, 1f);
    public Color pressedColor = new(0.68f, 0.74f, 0.82f);
    public Color disabledColor = new(0.6f, 0.6f, 0.6f, 0.5f);

    [NonCloned] private bool _hovered;
    [NonCloned] private bool _pressed;

    public Image? image => GetComponent<Image>();

    public bool IsInteractable => interactable && isActiveAndEnabled && GroupsAllowInteraction();

    internal Graphic? TargetGraphic => targetGraphic ?? GetComponent<Image>();

    internal Color StateTint => !IsInteractable ? disabledColor : _pressed ? pressedColor : _hovered ? highlightedColor : normalColor;

    public void Click()
    {
        if (IsInteractable) onClick.Invoke();
    }

    public void OnPointerClick(PointerEvent e) => Click();
    public void OnPointerEnter(PointerEvent e) => _hovered = true;
    public void OnPointerExit(PointerEvent e) => _hovered = false;
    public void OnPointerDown(PointerEvent e) => _pressed = true;
    public void OnPointerUp(PointerEvent e) => _pressed = false;

    protected override void Update()
    {
        if (shortcut == Key.None) return;
        if (Input.GetKeyDown(shortcut) || PadShortcuts.For(shortcut) is { } pad && Input.GetPadButtonDown(pad)) Click();
    }

    protected override void OnDisable()
    {
        _hovered = false;
        _pressed = false;
    }

    private bool GroupsAllowInteraction()
    {
        for (var t = transform; t != null; t = t.parent)
            if (t.gameObject.GetComponent<CanvasGroup>() is { interactable: false }) return false;
        return true;
    }

    bool IUiElement.BlocksPointer => false;

    void IUiElement.Paint(UiPainter painter, in Rect rect, float alpha)
    {
        if (shortcut == Key.None) return;
        var label = KeyNames.Of(shortcut);
        var s = painter.Scale;
        // Smaller on small buttons, so the badge keeps clear of a centred label.
        var k = MathF.Min(1f, rect.height * 0.34f / (24f * s));
        var height = 24f * s * k;
        var width = MathF.Max(height, (10f + 9f * label.Length) * s * k);
        var badge = new Rect(rect.x + 6f * s, rect.y + 6f * s, width, height);
        if (badge.xMax > rect.xMax || badge.yMax > rect.yMax) return;
        var light = TargetGraphic is { } face && UiTheme.IsLight(face.color);
        var fill = light ? UiTheme.KeyBadgeOnLight : UiTheme.KeyBadge;
        painter.Fill(badge, fill with { a = fill.a * alpha }, 6f);
        painter.Text(label, 15f * k, true, TextAlign.Center, badge, (light ? UiTheme.DarkText : UiTheme.TextColor) with { a = alpha }, wrap: false);
    }
}

/// <summary>Short names of keys as printed on keycaps.</summary>
internal static class KeyNames
{
    private static readonly Dictionary<Key, string> Names = Enum.GetValues<Key>().ToDictionary(k => k, Name);

    public static string Of(Key key) => Names[key];

    private static string Name(Key k) => k switch
    {
        >= Key.Alpha0 and <= Key.Alpha9 => ((int)(k - Key.Alpha0)).ToString(),
        Key.Escape => "Esc",
        Key.Backspace => "Back",
        Key.LeftShift or Key.RightShift => "Shift",
        Key.LeftControl or Key.RightControl => "Ctrl",
        Key.LeftAlt => "Alt",
        _ => k.ToString(),
    };
}
