namespace Platform.UI;

/// <summary>A pedal whose value rises towards 1 while held and falls back to 0 when let go.</summary>
public sealed class TouchPedal : TouchControl
{
    /// <summary>Value change per real second.</summary>
    public float response = 6f;

    /// <summary>Colour of the pedal.</summary>
    public Color color = UiTheme.ButtonFace;
    /// <summary>Colour of the part pressed, rising from the bottom.</summary>
    public Color fillColor = UiTheme.Accent;

    [NonCloned] private float _value;

    /// <summary>How far the pedal is down, easing towards held or let go at <see cref="response"/>.</summary>
    public override float value => _value;

    internal override void Advance(float dt)
    {
        var target = isPressed ? 1f : 0f;
        var step = response * dt;
        _value = _value < target ? MathF.Min(target, _value + step) : MathF.Max(target, _value - step);
    }

    /// <summary>Lets the pedal go at once.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        _value = 0f;
    }

    internal override void Paint(UiPainter painter, in Rect rect, float alpha)
    {
        painter.Fill(rect, color with { a = color.a * alpha }, UiTheme.ButtonRadius);
        if (value > 0f)
        {
            var level = new Rect(rect.x, rect.yMax - rect.height * value, rect.width, rect.height * value);
            painter.PushClip(level);
            painter.Fill(rect, fillColor with { a = fillColor.a * 0.85f * alpha }, UiTheme.ButtonRadius);
            painter.PopClip();
        }
        // Grip ridges across the pedal.
        for (var i = 1; i <= 4; i++)
        {
            var y = rect.y + rect.height * (0.1f + 0.1f * i);
            painter.Fill(new Rect(rect.x + rect.width * 0.2f, y, rect.width * 0.6f, 3f * painter.Scale), Color.white with { a = 0.25f * alpha });
        }
        PaintCaption(painter, rect, alpha);
    }
}
