namespace Platform.UI.TextLayout;

/// <summary>Size of a laid-out text: the widest line, the total line height, and how many lines it took.</summary>
public readonly record struct TextMetrics(float Width, float Height, int LineCount);
