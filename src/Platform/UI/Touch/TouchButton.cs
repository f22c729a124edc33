namespace Platform.UI;

/// <summary>A round or rounded button that is on while held: steering left and right, handbrake, horn.</summary>
public sealed class TouchButton : TouchControl
{
    /// <summary>Colour of the button at rest.</summary>
    public Color color = UiTheme.ButtonFace;
    /// <summary>Colour of the button while held.</summary>
    public Color pressedColor = UiTheme.Accent;
    /// <summary>Whether the button is a circle; otherwise a rounded rectangle.</summary>
    public bool round = true;

    internal override void Paint(UiPainter painter, in Rect rect, float alpha)
    {
        var c = isPressed ? pressedColor : color;
        c = c with { a = c.a * alpha };
        if (round) painter.Circle(rect.center, MathF.Min(rect.width, rect.height) / 2f, c);
        else painter.Fill(rect, c, UiTheme.ButtonRadius);
        PaintCaption(painter, rect, alpha);
    }
}
