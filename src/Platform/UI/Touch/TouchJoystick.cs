using System.Numerics;

namespace Platform.UI;

/// <summary>
/// A stick dragged within its circle; the value runs -1 to 1 on each axis (x right, y up). Let go, it centres.
/// While it steers, its x is written into the steering input every frame, in the input phase.
/// </summary>
public sealed class TouchJoystick : Behaviour, IUiElement, IPointerDownHandler, IPointerDragHandler, IPointerUpHandler, IInputWriter
{
    /// <summary>Colour of the stick's circle.</summary>
    public Color color = UiTheme.ButtonFace;

    /// <summary>The stick steers a vehicle; off, it only holds its value for whoever reads it.</summary>
    public bool steers;

    /// <summary>Where the stick is, -1 to 1 on each axis (x right, y up).</summary>
    public Vector2 value { get; private set; }

    /// <summary>Moves the stick to the pointer.</summary>
    public void OnPointerDown(PointerEvent e) => Follow(e.Position);
    /// <summary>Moves the stick to the pointer, kept within its circle.</summary>
    public void OnPointerDrag(PointerEvent e) => Follow(e.Position);
    /// <summary>Centres the stick.</summary>
    public void OnPointerUp(PointerEvent e) => value = Vector2.Zero;

    /// <summary>Centres the stick.</summary>
    protected override void OnDisable() => value = Vector2.Zero;

    void IInputWriter.WriteInput(InputState input)
    {
        if (steers) input.AddTouch(TouchInput.Steer, value.X);
    }

    private void Follow(Vector2 p)
    {
        var r = GetComponent<RectTransform>()?.screenRect ?? default;
        var radius = MathF.Min(r.width, r.height) / 2f;
        if (radius <= 0f) return;
        var d = (p - r.center) / radius;
        if (d.LengthSquared() > 1f) d = Vector2.Normalize(d);
        value = new Vector2(d.X, -d.Y);
    }

    bool IUiElement.BlocksPointer => true;

    void IUiElement.Paint(UiPainter painter, in Rect rect, float alpha)
    {
        var radius = MathF.Min(rect.width, rect.height) / 2f;
        painter.Circle(rect.center, radius, color with { a = color.a * 0.7f * alpha });
        var knob = rect.center + new Vector2(value.X, -value.Y) * radius * 0.6f;
        painter.Circle(knob, radius * 0.4f, UiTheme.Accent with { a = alpha });
    }
}
