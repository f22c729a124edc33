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
    /// <summary>Whether the button takes clicks; a button that does not is drawn with <see cref="disabledColor"/>.</summary>
    public bool interactable = true;
    /// <summary>Listeners called when the button is clicked.</summary>
    public ClickEvent onClick = new();

    /// <summary>A key that presses the button while it is shown; None for no shortcut.</summary>
    public Key shortcut = Key.None;

    /// <summary>The graphic tinted by the button's state; null uses the image on the same object.</summary>
    public Graphic? targetGraphic;
    /// <summary>Tint while the button rests.</summary>
    public Color normalColor = Color.white;
    /// <summary>Tint while the pointer is over the button.</summary>
    public Color highlightedColor = new(0.88f, 0.94f, 1f);
    /// <summary>Tint while the button is held down.</summary>
    public Color pressedColor = new(0.68f, 0.74f, 0.82f);
    /// <summary>Tint while the button takes no clicks.</summary>
    public Color disabledColor = new(0.6f, 0.6f, 0.6f, 0.5f);

    [NonCloned] private bool _hovered;
    [NonCloned] private bool _pressed;

    /// <summary>The image on the button's object, or null.</summary>
    public Image? image => GetComponent<Image>();

    /// <summary>Whether a click now would press the button: it is interactable, active and enabled, and no canvas group above forbids it.</summary>
    public bool IsInteractable => interactable && isActiveAndEnabled && GroupsAllowInteraction();

    /// <summary>The keyboard key that presses the button now: its shortcut as the world's key bindings move it.</summary>
    public Key BadgeKey => shortcut == Key.None ? Key.None : World.Current.Input.Bindings.Source(shortcut);

    /// <summary>Whether the button is held down now: by the pointer, its key or its gamepad button.</summary>
    public bool isHeld =>
        _pressed || shortcut != Key.None && (Input.GetKey(shortcut) || PadShortcuts.For(shortcut) is { } pad && Input.GetPadButton(pad));

    internal Graphic? TargetGraphic => targetGraphic ?? GetComponent<Image>();

    internal Color StateTint => !IsInteractable ? disabledColor : _pressed ? pressedColor : _hovered ? highlightedColor : normalColor;

    /// <summary>Calls the click listeners when the button is interactable.</summary>
    public void Click()
    {
        if (IsInteractable) onClick.Invoke();
    }

    /// <summary>Clicks the button.</summary>
    public void OnPointerClick(PointerEvent e) => Click();
    /// <summary>Shows the highlighted tint.</summary>
    public void OnPointerEnter(PointerEvent e) => _hovered = true;
    /// <summary>Goes back from the highlighted tint.</summary>
    public void OnPointerExit(PointerEvent e) => _hovered = false;
    /// <summary>Shows the pressed tint.</summary>
    public void OnPointerDown(PointerEvent e) => _pressed = true;
    /// <summary>Goes back from the pressed tint.</summary>
    public void OnPointerUp(PointerEvent e) => _pressed = false;

    /// <summary>Clicks the button when its keyboard shortcut or the matching gamepad button goes down.</summary>
    protected override void Update()
    {
        if (shortcut == Key.None) return;
        if (Input.GetKeyDown(shortcut) || PadShortcuts.For(shortcut) is { } pad && Input.GetPadButtonDown(pad)) Click();
    }

    /// <summary>Forgets the pointer being over or on the button.</summary>
    protected override void OnDisable()
    {
        _hovered = false;
        _pressed = false;
    }

    private bool GroupsAllowInteraction()
    {
        for (var t = transform; t != null; t = t.parent)
            if (t.gameObject.GetComponent<CanvasGroup>() is { interactable: false } or { shown: false }) return false;
        return true;
    }

    bool IUiElement.BlocksPointer => false;

    void IUiElement.Paint(UiPainter painter, in Rect rect, float alpha)
    {
        if (shortcut == Key.None) return;
        var label = KeyNames.Of(BadgeKey);
        var s = painter.Scale;
        // Smaller on small buttons, so the badge keeps clear of a centred label.
        var k = MathF.Min(1f, rect.height * 0.34f / (24f * s));
        var height = 24f * s * k;
        var width = MathF.Max(height, (10f + 9f * label.Length) * s * k);
        var badge = new Rect(rect.x + 6f * s, rect.y + 6f * s, width, height);
        if (badge.xMax > rect.xMax || badge.yMax > rect.yMax) return;
        var face = TargetGraphic;
        var (fill, ink) = BadgeOn(face is Image image ? image.shownColor : face?.color ?? UiTheme.ButtonFace);
        painter.Fill(badge, fill with { a = fill.a * alpha }, 6f);
        painter.Text(label, 15f * k, true, TextAlign.Center, badge, ink with { a = alpha }, wrap: false);
    }

    /// <summary>The key badge's fill and its text colour on a face of the given colour, as it is seen.</summary>
    public static (Color fill, Color text) BadgeOn(Color face) =>
        UiTheme.IsLight(face) ? (UiTheme.KeyBadgeOnLight, UiTheme.DarkText) : (UiTheme.KeyBadge, UiTheme.TextColor);
}

/// <summary>Short names of keys as printed on keycaps.</summary>
public static class KeyNames
{
    private static readonly Dictionary<Key, string> Names = Enum.GetValues<Key>().ToDictionary(k => k, Name);

    /// <summary>The key's keycap name: "Esc", "Shift", "1", "W".</summary>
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
