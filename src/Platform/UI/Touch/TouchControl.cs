namespace Platform.UI;

/// <summary>
/// A control held with the pointer (the mouse acts as the finger) or with its keyboard key. It stays held
/// until the pointer comes up, even when the finger slides off it. Every frame, in the input phase, it
/// writes its value times <see cref="amount"/> into the input it drives.
/// </summary>
public abstract class TouchControl : Behaviour, IUiElement, IPointerDownHandler, IPointerUpHandler, IInputWriter
{
    /// <summary>A key that holds the control too; drawn on it. None for no key.</summary>
    public Key key = Key.None;

    /// <summary>Caption drawn on the control, before its key.</summary>
    public string label = "";

    /// <summary>The input the control writes to; None for a control that only shows.</summary>
    public TouchInput drives = TouchInput.None;

    /// <summary>What the control writes when fully on: -1 for a button that steers left.</summary>
    public float amount = 1f;

    [NonCloned] private bool _pointerHeld;

    /// <summary>Held by the pointer or the key.</summary>
    public bool isPressed => isActiveAndEnabled && (_pointerHeld || (key != Key.None && Input.GetKey(key)));

    /// <summary>How far on the control is, 0 to 1.</summary>
    public virtual float value => isPressed ? 1f : 0f;

    void IInputWriter.WriteInput(InputState input)
    {
        Advance(Time.unscaledDeltaTime);
        if (drives != TouchInput.None) input.AddTouch(drives, value * amount);
    }

    /// <summary>Moves the value on by a frame's real seconds, before it is written.</summary>
    internal virtual void Advance(float dt) { }

    /// <summary>Holds the control.</summary>
    public virtual void OnPointerDown(PointerEvent e) => _pointerHeld = true;
    /// <summary>Lets go of the control.</summary>
    public virtual void OnPointerUp(PointerEvent e) => _pointerHeld = false;

    /// <summary>Lets go of the control.</summary>
    protected override void OnDisable() => _pointerHeld = false;

    bool IUiElement.BlocksPointer => true;

    void IUiElement.Paint(UiPainter painter, in Rect rect, float alpha) => Paint(painter, rect, alpha);

    internal abstract void Paint(UiPainter painter, in Rect rect, float alpha);

    /// <summary>The control's label and the keyboard key that holds it now (after rebinding), centred near the bottom of the rectangle.</summary>
    internal void PaintCaption(UiPainter painter, in Rect rect, float alpha)
    {
        var bound = key == Key.None ? Key.None : World.Current.Input.Bindings.Source(key);
        var caption = bound == Key.None ? label : label.Length == 0 ? KeyNames.Of(bound) : $"{label}  {KeyNames.Of(bound)}";
        if (caption.Length == 0) return;
        var band = new Rect(rect.x, rect.yMax - rect.height * 0.32f, rect.width, rect.height * 0.28f);
        painter.Text(caption, 18f, true, TextAlign.Center, band, UiTheme.TextColor with { a = alpha }, wrap: false);
    }
}
