namespace Platform.UI.TextLayout;

/// <summary>Paragraph direction for bidi layout; Auto takes it from the first strong letter.</summary>
public enum TextBaseDirection
{
    RightToLeft,
    LeftToRight,
    Auto,
}
