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
    /// <summary>Horizontal alignment of the lines; right for Persian.</summary>
    public TextAlign alignment = TextAlign.Right;
    /// <summary>Whether lines wrap at the element's width.</summary>
    public bool wrap = true;

    [NonCloned] private LabelTextures.Entry? _entry;
    [NonCloned] private string? _entryText;
    [NonCloned] private TextStyle _entryStyle;
    [NonCloned] private int _number;
    [NonCloned] private string? _numberText;
    [NonCloned] private bool _numberInPersian;

    /// <summary>A label that lets the pointer through.</summary>
    public Text() => raycastTarget = false;

    /// <summary>
    /// Shows an integer in Latin or Persian digits, for a number that changes every frame (a speed, a timer,
    /// a count-up): the same value keeps the same string, and recent values reuse their strings, so this
    /// allocates nothing once each value was shown.
    /// </summary>
    public void SetNumber(int value, bool persianDigits = false)
    {
        if (value == _number && persianDigits == _numberInPersian && ReferenceEquals(text, _numberText)) return;
        _number = value;
        _numberInPersian = persianDigits;
        text = _numberText = NumberStrings.Of(value, persianDigits);
    }

    internal override void Paint(UiPainter painter, in Rect rect, Color c)
    {
        if (string.IsNullOrEmpty(text) || c.a <= 0f || rect.width <= 0f) return;
        var style = new TextStyle(Math.Max(1, (int)MathF.Round(fontSize * painter.Scale)), bold, alignment, wrap ? (int)rect.width : 0);
        if (!ReferenceEquals(text, _entryText) || style != _entryStyle || !painter.Labels.StillValid(_entry))
        {
            _entry = painter.Labels.Set(_entry, text, style);
            _entryText = text;
            _entryStyle = style;
        }
        else painter.Labels.Touch(_entry!);
        painter.DrawLabel(_entry!, rect, alignment, c, top: false);
    }
}
