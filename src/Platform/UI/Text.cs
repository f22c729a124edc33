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

    [NonCloned] private (string? Text, int Made, int Width, int Height, float Scale, int Size) _fit;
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

    /// <summary>
    /// How much larger than made this world's labels are drawn (the player's text size), each only as far
    /// as its text still fits its box; 1 draws every label at its made size.
    /// </summary>
    public static float sizeScale
    {
        get => UiWorld.Current.TextScale;
        set => UiWorld.Current.TextScale = Math.Max(1f, value);
    }

    /// <summary>
    /// The pixel size the label is drawn at in a box of the given pixels, at the given pixels per canvas
    /// unit: its made size grown by <see cref="sizeScale"/>, held back to the largest size whose text still
    /// fits the box on its lines, and never below the made size. Measured once for each text and box.
    /// </summary>
    public int SizeFor(float pixelsPerUnit, float width, float height)
    {
        var made = Math.Max(1, (int)MathF.Round(fontSize * pixelsPerUnit));
        var scale = sizeScale;
        if (scale <= 1f || string.IsNullOrEmpty(text)) return made;
        var (w, h) = ((int)width, (int)height);
        if (ReferenceEquals(_fit.Text, text) && _fit.Made == made && _fit.Width == w && _fit.Height == h && _fit.Scale == scale) return _fit.Size;
        var size = Grown(made, scale, w, h);
        _fit = (text, made, w, h, scale, size);
        return size;
    }

    /// <summary>Text grows about in proportion to its size: one measure at the made size gives the room, one more checks it.</summary>
    private int Grown(int made, float scale, int width, int height)
    {
        var line = Measure(made, 0);
        var wraps = wrap && line.BoxWidth > width + 1;
        var atMade = wraps ? Measure(made, width) : line;
        var room = MathF.Min(scale, (height + 1f) / Math.Max(1, atMade.BoxHeight));
        if (!wraps) room = MathF.Min(room, (width + 1f) / Math.Max(1, line.BoxWidth));
        var size = (int)(made * room);
        if (size <= made) return made;
        var grown = Measure(size, 0);
        if (grown.BoxWidth > width + 1 && wrap) grown = Measure(size, width);
        return grown.BoxWidth <= width + 1 && grown.BoxHeight <= height + 1 ? size : made;
    }

    private TextImage Measure(int size, int wrapWidth) => TextRendering.Rasterizer.Rasterize(text, new TextStyle(size, bold, Reading.Drawn(alignment), wrapWidth, Reading.leftToRight));

    internal override void Paint(UiPainter painter, in Rect rect, Color c)
    {
        if (string.IsNullOrEmpty(text) || c.a <= 0f || rect.width <= 0f) return;
        var align = Reading.Drawn(alignment);
        var style = new TextStyle(SizeFor(painter.Scale, rect.width, rect.height), bold, align, wrap ? (int)rect.width : 0, Reading.leftToRight);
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
