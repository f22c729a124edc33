namespace Platform.UI;

/// <summary>Which way a slider's value grows along its track.</summary>
public enum SliderDirection
{
    /// <summary>The minimum on the left.</summary>
    LeftToRight,
    /// <summary>The minimum on the right.</summary>
    RightToLeft,
}

/// <summary>
/// A value in a range; setting a new value tells the listeners. Drawn as a rounded track filled up to
/// the value with a round handle; the pointer sets the value while it is held on the slider.
/// </summary>
public sealed class Slider : Behaviour, IUiElement, IPointerDownHandler, IPointerDragHandler
{
    /// <summary>The value at the start of the track.</summary>
    public float minValue;
    /// <summary>The value at the end of the track.</summary>
    public float maxValue = 1f;
    /// <summary>Whether the value is rounded to whole numbers.</summary>
    public bool wholeNumbers;
    /// <summary>Whether the pointer moves the value.</summary>
    public bool interactable = true;
    /// <summary>Which end of the track holds <see cref="minValue"/>.</summary>
    public SliderDirection direction = SliderDirection.LeftToRight;
    /// <summary>Whether the round handle is drawn at the value.</summary>
    public bool showHandle = true;
    /// <summary>Colour of the empty track.</summary>
    public Color trackColor = UiTheme.Track;
    /// <summary>Colour of the track up to the value.</summary>
    public Color fillColor = UiTheme.Accent;
    /// <summary>Colour of the handle.</summary>
    public Color handleColor = Color.white;
    /// <summary>Listeners told the new value whenever it changes.</summary>
    public ListenerList<float> onValueChanged = new();
    private float _value;

    /// <summary>The value, clamped to the range (and rounded for whole numbers); listeners hear of a change.</summary>
    public float value
    {
        get => _value;
        set
        {
            var v = Clamp(value);
            if (v == _value) return;
            _value = v;
            onValueChanged.Invoke(v);
        }
    }

    /// <summary>The value as a share of the range, 0 to 1.</summary>
    public float normalizedValue
    {
        get => maxValue > minValue ? (_value - minValue) / (maxValue - minValue) : 0f;
        set => this.value = minValue + Math.Clamp(value, 0f, 1f) * (maxValue - minValue);
    }

    /// <summary>Sets the value without telling listeners.</summary>
    public void SetValueWithoutNotify(float v) => _value = Clamp(v);

    private float Clamp(float v)
    {
        var c = Math.Clamp(v, Math.Min(minValue, maxValue), Math.Max(minValue, maxValue));
        return wholeNumbers ? MathF.Round(c) : c;
    }

    /// <summary>Moves the value to the pointer.</summary>
    public void OnPointerDown(PointerEvent e) => Follow(e);
    /// <summary>Moves the value to the pointer.</summary>
    public void OnPointerDrag(PointerEvent e) => Follow(e);

    private void Follow(PointerEvent e)
    {
        if (!interactable) return;
        var rt = GetComponent<RectTransform>();
        if (rt is null || rt.screenRect.width <= 0f) return;
        var r = rt.screenRect;
        var t = Math.Clamp((e.Position.X - r.x) / r.width, 0f, 1f);
        normalizedValue = direction == SliderDirection.LeftToRight ? t : 1f - t;
    }

    bool IUiElement.BlocksPointer => interactable;

    void IUiElement.Paint(UiPainter painter, in Rect rect, float alpha)
    {
        var thickness = MathF.Min(rect.height, 14f * painter.Scale);
        var radius = thickness / 2f / painter.Scale;
        var track = new Rect(rect.x, rect.center.Y - thickness / 2f, rect.width, thickness);
        painter.Fill(track, trackColor with { a = trackColor.a * alpha }, radius);
        var share = normalizedValue;
        var filled = direction == SliderDirection.LeftToRight
            ? track with { width = track.width * share }
            : new Rect(track.xMax - track.width * share, track.y, track.width * share, track.height);
        if (filled.width > 0f)
        {
            painter.PushClip(filled);
            painter.Fill(track, fillColor with { a = fillColor.a * alpha }, radius);
            painter.PopClip();
        }
        if (!showHandle) return;
        var x = direction == SliderDirection.LeftToRight ? filled.xMax : filled.x;
        var handleRadius = MathF.Min(rect.height / 2f, 15f * painter.Scale);
        painter.Circle(new System.Numerics.Vector2(x, rect.center.Y), handleRadius, handleColor with { a = handleColor.a * alpha });
    }
}
