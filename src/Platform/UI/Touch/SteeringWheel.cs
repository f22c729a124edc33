using System.Numerics;

namespace Platform.UI;

/// <summary>
/// A wheel turned by dragging around its centre; the value is the turn as a share of the largest turn
/// (-1 full left, 1 full right). Let go, it turns back to the middle. While nobody holds it, it shows the
/// steering of the keyboard and gamepad, without taking it into its value. It writes its value into the
/// steering input every frame, in the input phase.
/// </summary>
public sealed class SteeringWheel : Behaviour, IUiElement, IPointerDownHandler, IPointerDragHandler, IPointerUpHandler, IInputWriter
{
    /// <summary>Largest turn in degrees either way.</summary>
    public float maximumAngle = 200f;

    /// <summary>Degrees per real second the wheel turns back when let go.</summary>
    public float returnSpeed = 400f;

    /// <summary>Colour of the rim, spokes and hub.</summary>
    public Color color = UiTheme.ButtonFace;

    [NonCloned] private bool _held;
    [NonCloned] private float _lastPointerAngle;
    [NonCloned] private float _shownAngle;

    /// <summary>Current turn in degrees, clockwise positive.</summary>
    public float angle { get; private set; }

    /// <summary>The turn as a share of the largest turn, -1 full left to 1 full right.</summary>
    public float value => maximumAngle > 0f ? angle / maximumAngle : 0f;

    /// <summary>The turn drawn: the hand's while held or turning back, else the keyboard's and gamepad's.</summary>
    public float shownAngle => _held ? angle : _shownAngle;

    /// <summary>Takes hold of the wheel where the pointer went down.</summary>
    public void OnPointerDown(PointerEvent e)
    {
        _held = true;
        _lastPointerAngle = PointerAngle(e.Position);
    }

    /// <summary>Turns the wheel with the pointer around its centre.</summary>
    public void OnPointerDrag(PointerEvent e)
    {
        var a = PointerAngle(e.Position);
        var delta = a - _lastPointerAngle;
        if (delta > 180f) delta -= 360f;
        if (delta < -180f) delta += 360f;
        _lastPointerAngle = a;
        angle = Math.Clamp(angle + delta, -maximumAngle, maximumAngle);
    }

    /// <summary>Lets go of the wheel, which turns back to the middle.</summary>
    public void OnPointerUp(PointerEvent e) => _held = false;

    /// <summary>Lets go and centres the wheel at once.</summary>
    protected override void OnDisable()
    {
        _held = false;
        angle = _shownAngle = 0f;
    }

    void IInputWriter.WriteInput(InputState input)
    {
        var step = returnSpeed * Time.unscaledDeltaTime;
        if (!_held && angle != 0f) angle = Toward(angle, 0f, step);
        _shownAngle = _held || angle != 0f ? angle : Toward(_shownAngle, DriveInput.deviceSteer * maximumAngle, step);
        input.AddTouch(TouchInput.Steer, value);
    }

    private static float Toward(float from, float to, float step) =>
        from < to ? MathF.Min(to, from + step) : MathF.Max(to, from - step);

    /// <summary>Clockwise degrees of the pointer around the wheel's centre, 0 straight up.</summary>
    private float PointerAngle(Vector2 p)
    {
        var c = GetComponent<RectTransform>()?.screenRect.center ?? p;
        var d = p - c;
        return MathF.Atan2(d.X, -d.Y) * 180f / MathF.PI;
    }

    bool IUiElement.BlocksPointer => true;

    void IUiElement.Paint(UiPainter painter, in Rect rect, float alpha)
    {
        var c = rect.center;
        var outer = MathF.Min(rect.width, rect.height) / 2f;
        var rim = outer * 0.18f;
        var face = color with { a = color.a * alpha };
        painter.Ring(c, outer - rim, outer, 0f, 360f, face);
        painter.Circle(c, outer * 0.22f, face);
        // Spokes and the top marker turn with the wheel; raylib angles run clockwise from +X.
        for (var i = 0; i < 3; i++)
        {
            var a = (shownAngle + 90f + i * 120f) * MathF.PI / 180f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            painter.Line(c + dir * outer * 0.2f, c + dir * (outer - rim), rim * 0.6f, face);
        }
        var top = (shownAngle - 90f) * MathF.PI / 180f;
        painter.Circle(c + new Vector2(MathF.Cos(top), MathF.Sin(top)) * (outer - rim / 2f), rim * 0.45f, UiTheme.Accent with { a = alpha });
    }
}
