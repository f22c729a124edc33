namespace Platform.UI;

/// <summary>
/// A text label; Persian reads right to left and joins. Lines wrap at the element's width and the block
/// is centred vertically. The set text is kept in the label's own texture, so an unchanged label costs
/// nothing to draw and a changed one rewrites that texture in place.
/// </summary>
public sealed class Text : Graphic
{
    /// <summary>The text shown.</summary>
    public string text = "";
    /// <summary>Text size in canvas units.</summary>
    public float fontSize = UiTheme.LabelSize;
    /// <summary>Whether the text is bold.</summary>
    public bool bold;
    /// <summary>Horizontal alignment of the lines; right for Persian, mirrored when the world reads left to right (<see cref="Reading"/>).</summary>
    public TextAlign alignment = TextAlign.Right;
    /// <summary>Whether lines wrap at the element's width.</summary>
    public bool wrap = true;

    [NonCloned] private LabelTextures.Entry? _entry;
    [NonCloned] private string? _entryText;
    [NonCloned] private TextStyle _entryStyle;
    [NonCloned] private int _number;
    [NonCloned] private string? _numberText;
    [NonCloned] private NumberTemplate? _numberTemplate;
    [NonCloned] private bool _numberInPersian;

    /// <summary>A label that lets the pointer through.</summary>
    public Text() => raycastTarget = false;

    /// <summary>
    /// Shows an integer through <see cref="NumberStrings"/> (in the world's digits, grouped), alone or in a
    /// template ("{0} سکه"), for a number that may change every frame (a speed, a timer, a count-up): the same
    /// value keeps the same string, and recent values reuse their strings, so this allocates nothing once
    /// each value was shown.
    /// </summary>
    public void SetNumber(int value, NumberTemplate? template = null)
    {
        var persian = Reading.persianDigits;
        if (value == _number && template == _numberTemplate && persian == _numberInPersian && ReferenceEquals(text, _numberText)) return;
        _number = value;
        _numberInPersian = persian;
        _numberTemplate = template;
        text = _numberText = template is null ? NumberStrings.Of(value) : template.Of(value);
    }

    internal override void Paint(UiPainter painter, in Rect rect, Color c)
    {
        if (string.IsNullOrEmpty(text) || c.a <= 0f || rect.width <= 0f) return;
        var align = Reading.Drawn(alignment);
        var style = new TextStyle(Math.Max(1, (int)MathF.Round(fontSize * painter.Scale)), bold, align, wrap ? (int)rect.width : 0, Reading.leftToRight);
        if (!ReferenceEquals(text, _entryText) || style != _entryStyle || !painter.Labels.StillValid(_entry))
        {
            _entry = painter.Labels.Set(_entry, text, style);
            _entryText = text;
            _entryStyle = style;
        }
        else painter.Labels.Touch(_entry!);
        painter.DrawLabel(_entry!, rect, align, c, top: false);
    }
}
