namespace Platform.UI;

/// <summary>How an immediate-mode label is drawn.</summary>
public sealed class GUIStyle
{
    /// <summary>Text size in pixels.</summary>
    public int fontSize = 14;
    /// <summary>Whether the text is bold.</summary>
    public bool bold;
    /// <summary>Horizontal alignment of the text in its rectangle.</summary>
    public TextAlign alignment = TextAlign.Left;
    /// <summary>Colour of the text, multiplied by <see cref="GUI.color"/>.</summary>
    public Color textColor = Color.white;
}

/// <summary>A label queued in this frame's immediate-mode pass.</summary>
public readonly record struct GuiLabel(Rect Rect, string Text, int FontSize, bool Bold, TextAlign Alignment, Color Color);

/// <summary>
/// Immediate-mode drawing for OnGUI: labels in window pixels from the top left, drawn over every canvas
/// for this frame only. The labels of the current frame can be read back (tests, automation).
/// </summary>
public static class GUI
{
    /// <summary>Multiplies every label's colour; kept by the current world, white in a new one.</summary>
    public static Color color
    {
        get => UiWorld.Current.GuiColor;
        set => UiWorld.Current.GuiColor = value;
    }

    /// <summary>Queues a label for this frame.</summary>
    /// <param name="position">Rectangle in window pixels from the top left.</param>
    /// <param name="text">The text shown.</param>
    /// <param name="style">How it is drawn; null for white 14-pixel text on the left.</param>
    public static void Label(Rect position, string text, GUIStyle? style = null)
    {
        var s = style ?? DefaultStyle;
        UiWorld.Current.Labels.Add(new GuiLabel(position, text, s.fontSize, s.bold, s.alignment, s.textColor * color));
    }

    private static readonly GUIStyle DefaultStyle = new();

    /// <summary>The labels drawn in the current frame so far.</summary>
    public static IReadOnlyList<GuiLabel> labels => UiWorld.Current.Labels;
}
