using System.Numerics;

namespace Platform.UI;

/// <summary>
/// Picks a colour by hue, saturation and value: a saturation-value square on the left (saturation grows
/// to the right, value upwards) and a hue bar on the right (hue 0 at the top). Dragging in either
/// changes the colour and tells the listeners.
/// </summary>
public sealed class ColorPicker : Behaviour, IUiElement, IPointerDownHandler, IPointerDragHandler
{
    private float _h;
    private float _s = 1f;
    private float _v = 1f;
    [NonCloned] private int _dragging;

    /// <summary>Opacity of the picked colour.</summary>
    public float alpha = 1f;
    /// <summary>Listeners told the new colour whenever it changes.</summary>
    public ListenerList<Color> onColorChanged = new();

    /// <summary>Hue, 0 to 1 around the circle.</summary>
    public float H => _h;
    /// <summary>Saturation, 0 to 1.</summary>
    public float S => _s;
    /// <summary>Value (brightness), 0 to 1.</summary>
    public float V => _v;

    /// <summary>The picked colour; setting it moves the square and the bar and tells the listeners of a change.</summary>
    public Color color
    {
        get => Color.HSVToRGB(_h, _s, _v) with { a = alpha };
        set
        {
            Color.RGBToHSV(value, out var h, out var s, out var v);
            // Grey keeps the hue it had, so the square does not jump to red.
            SetHSV(s > 0f && v > 0f ? h : _h, s, v, value.a);
        }
    }

    /// <summary>Sets hue (0 to 1 around the circle), saturation and value; listeners hear of a change.</summary>
    public void SetHSV(float h, float s, float v, float? a = null)
    {
        h = Math.Clamp(h, 0f, 1f);
        s = Math.Clamp(s, 0f, 1f);
        v = Math.Clamp(v, 0f, 1f);
        var newAlpha = a ?? alpha;
        if (h == _h && s == _s && v == _v && newAlpha == alpha) return;
        (_h, _s, _v, alpha) = (h, s, v, newAlpha);
        onColorChanged.Invoke(color);
    }

    /// <summary>Starts dragging in the square or the hue bar, whichever the pointer went down in.</summary>
    public void OnPointerDown(PointerEvent e)
    {
        var (square, bar) = Parts();
        _dragging = bar.Contains(e.Position) ? 2 : square.Contains(e.Position) ? 1 : 0;
        OnPointerDrag(e);
    }

    /// <summary>Moves the saturation and value, or the hue, to the pointer.</summary>
    public void OnPointerDrag(PointerEvent e)
    {
        var (square, bar) = Parts();
        if (_dragging == 1)
            SetHSV(_h, (e.Position.X - square.x) / square.width, 1f - (e.Position.Y - square.y) / square.height);
        else if (_dragging == 2)
            SetHSV((e.Position.Y - bar.y) / bar.height, _s, _v);
    }

    private (Rect square, Rect bar) Parts() => Split(GetComponent<RectTransform>()?.screenRect ?? default);

    private static (Rect square, Rect bar) Split(in Rect r)
    {
        var barWidth = MathF.Max(16f, r.width * 0.12f);
        var gap = barWidth * 0.5f;
        var side = MathF.Min(r.height, r.width - barWidth - gap);
        return (new Rect(r.x, r.y, side, side), new Rect(r.x + side + gap, r.y, barWidth, side));
    }

    bool IUiElement.BlocksPointer => true;

    void IUiElement.Paint(UiPainter painter, in Rect rect, float alpha)
    {
        var (square, bar) = Split(rect);
        var hue = Color.HSVToRGB(_h, 1f, 1f);
        var a = alpha;
        painter.Gradient(square, Color.white with { a = a }, Color.black with { a = a }, hue with { a = a }, Color.black with { a = a });
        for (var i = 0; i < 6; i++)
        {
            var top = Color.HSVToRGB(i / 6f, 1f, 1f) with { a = a };
            var bottom = Color.HSVToRGB((i + 1) / 6f, 1f, 1f) with { a = a };
            var band = new Rect(bar.x, bar.y + bar.height * i / 6f, bar.width, bar.height / 6f + 0.5f);
            painter.Gradient(band, top, bottom, top, bottom);
        }
        var knob = new Vector2(square.x + _s * square.width, square.y + (1f - _v) * square.height);
        var ring = 9f * painter.Scale;
        painter.Ring(knob, ring - 3f * painter.Scale, ring, 0f, 360f, Color.white with { a = a });
        painter.Circle(knob, ring - 3f * painter.Scale, color with { a = a });
        var y = bar.y + _h * bar.height;
        painter.Fill(new Rect(bar.x - 4f * painter.Scale, y - 3f * painter.Scale, bar.width + 8f * painter.Scale, 6f * painter.Scale), Color.white with { a = a }, 3f);
    }
}
