namespace Platform.UI;

/// <summary>
/// How a label is set: pixel size, weight, alignment of its lines, the width it wraps at (0 for none), and
/// whether its paragraphs run left to right (English) rather than right to left (Persian).
/// </summary>
public readonly record struct TextStyle(int SizePx, bool Bold, TextAlign Align, int WrapWidthPx, bool LeftToRight = false);
