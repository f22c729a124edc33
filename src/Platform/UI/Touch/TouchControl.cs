namespace Platform.UI;

/// <summary>
/// A control held with the pointer (the mouse acts as the finger) or with its keyboard key. It stays held
/// until the pointer comes up, even when the finger slides off it.
/// </summary>
public abstract class TouchControl : Behaviour, IUiElement, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>A key that holds the control too; drawn on it. None for no key.</summary>
    public Key key = Key.None;

    public string label = "";

    [NonCloned] private bool _pointerHeld;

    /// <summary>Held by the pointer or the key.</summary>
    public bool isPressed => isActiveAndEnabled && (_pointerHeld || (key != Key.None && Input.GetKey(key)));

    public virtual void OnPointerDown(PointerEvent e) => _pointerHeld = true;
    public virtual void OnPointerUp(PointerEvent e) => _pointerHeld = false;

    protected override void OnDisable() => _pointerHeld = false;

    bool IUiElement.BlocksPointer => true;

    void IUiElement.Paint(UiPainter painter, in Rect rect, float alpha) => Paint(painter, rect, alpha);

    internal abstract void Paint(UiPainter painter, in Rect rect, float alpha);

    /// <summary>The control's label and key, centred near the bottom of the rectangle.</summary>
    internal void PaintCaption(UiPainter painter, in Rect rect, float alpha)
    {
        var caption = key == Key.None ? label : label.Length == 0 ? KeyNames.Of(key) : $"{label}  {KeyNames.Of(key)}";
        if (caption.Length == 0) return;
        var band = new Rect(rect.x, rect.yMax - rect.height * 0.32f, rect.width, rect.height * 0.28f);
        painter.Text(caption, 18f, true, TextAlign.Center, band, UiTheme.TextColor with { a = alpha }, wrap: false);
    }
}
