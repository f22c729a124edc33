namespace Platform.UI;

public enum TextAlign { Right, Center, Left }

/// <summary>
/// A text label; Persian reads right to left and joins. Lines wrap at the element's width and the block
/// is centred vertically. The set text is cached as a texture, so an unchanged label costs nothing to draw.
/// </summary>
public sealed class Text : Graphic
{
    public string text = "";
    public float fontSize = UiTheme.LabelSize;
    public bool bold;
    public TextAlign alignment = TextAlign.Right;
    public bool wrap = true;

    [NonCloned] private LabelTextures.Entry? _entry;
    [NonCloned] private string? _entryText;
    [NonCloned] private TextStyle _entryStyle;

    public Text() => raycastTarget = false;

    internal override void Paint(UiPainter painter, in Rect rect, Color c)
    {
        if (string.IsNullOrEmpty(text) || c.a <= 0f || rect.width <= 0f) return;
        var style = new TextStyle(Math.Max(1, (int)MathF.Round(fontSize * painter.Scale)), bold, alignment, wrap ? (int)rect.width : 0);
        if (!ReferenceEquals(text, _entryText) || style != _entryStyle || !painter.Labels.StillValid(_entry))
        {
            _entry = painter.Labels.Get(text, style);
            _entryText = text;
            _entryStyle = style;
        }
        else painter.Labels.Touch(_entry!);
        painter.DrawLabel(_entry!, rect, alignment, c, top: false);
    }
}
