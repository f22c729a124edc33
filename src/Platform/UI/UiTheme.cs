namespace Platform.UI;

/// <summary>
/// The look that widgets read when they are made: panel, face and text colours, corner radii and sizes.
/// The engine's defaults are plain greys; a game sets its own values at start-up, before it builds a scene.
/// Process-wide, as every world of a game has the same look: worlds starting together write the same values.
/// </summary>
public static class UiTheme
{
    /// <summary>Colour of panels behind widgets.</summary>
    public static Color Panel { get; set; } = new(0.1f, 0.1f, 0.1f, 0.8f);
    /// <summary>Colour of button faces.</summary>
    public static Color ButtonFace { get; set; } = new(0.25f, 0.25f, 0.25f, 0.95f);
    /// <summary>Highlight colour of fills and pressed controls.</summary>
    public static Color Accent { get; set; } = new(0.85f, 0.85f, 0.85f);
    /// <summary>Colour of the empty part of slider tracks.</summary>
    public static Color Track { get; set; } = new(1f, 1f, 1f, 0.2f);
    /// <summary>Colour of text on panels and buttons.</summary>
    public static Color TextColor { get; set; } = new(1f, 1f, 1f);
    /// <summary>Colour of secondary text.</summary>
    public static Color MutedText { get; set; } = new(0.7f, 0.7f, 0.7f);
    /// <summary>The key badge and its text on a dark face.</summary>
    public static Color KeyBadge { get; set; } = new(1f, 1f, 1f, 0.2f);

    /// <summary>The key badge and its text on a light face, such as a selected tab.</summary>
    public static Color KeyBadgeOnLight { get; set; } = new(0f, 0f, 0f, 0.2f);
    /// <summary>Colour of text on light faces.</summary>
    public static Color DarkText { get; set; } = new(0f, 0f, 0f);

    /// <summary>Corner radius of panels in canvas units.</summary>
    public static float PanelRadius { get; set; } = 8f;
    /// <summary>Corner radius of buttons in canvas units.</summary>
    public static float ButtonRadius { get; set; } = 6f;

    /// <summary>Minimum size of a touch target, in canvas units.</summary>
    public static float TouchSize { get; set; } = 64f;

    /// <summary>Size of label text in canvas units.</summary>
    public static float LabelSize { get; set; } = 24f;

    /// <summary>True for a face light enough that light text on it would not read; a see-through face counts by how much of it shows over a dark panel.</summary>
    public static bool IsLight(Color c) => (0.2126f * c.r + 0.7152f * c.g + 0.0722f * c.b) * c.a > 0.6f;
}
