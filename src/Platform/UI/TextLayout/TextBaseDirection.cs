namespace Platform.UI.TextLayout;

/// <summary>Paragraph direction for bidi layout; Auto takes it from the first strong letter.</summary>
public enum TextBaseDirection
{
    /// <summary>Paragraphs run right to left, as Persian does.</summary>
    RightToLeft,
    /// <summary>Paragraphs run left to right.</summary>
    LeftToRight,
    /// <summary>The first strong letter decides the direction.</summary>
    Auto,
}
