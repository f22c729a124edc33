namespace Platform.UI;

/// <summary>How a label is set: pixel size, weight, alignment of its lines, and the width it wraps at (0 for none).</summary>
public readonly record struct TextStyle(int SizePx, bool Bold, TextAlign Align, int WrapWidthPx);
