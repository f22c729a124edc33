namespace Platform.UI;

/// <summary>The game's UI look: dark translucent rounded panels, large buttons, one accent colour.</summary>
public static class UiTheme
{
    public static readonly Color Panel = new(0.06f, 0.07f, 0.09f, 0.78f);
    public static readonly Color ButtonFace = new(0.17f, 0.19f, 0.24f, 0.94f);
    public static readonly Color Accent = new(0.13f, 0.62f, 0.98f);
    public static readonly Color Track = new(1f, 1f, 1f, 0.16f);
    public static readonly Color TextColor = new(0.96f, 0.97f, 1f);
    public static readonly Color MutedText = new(0.7f, 0.74f, 0.8f);
    public static readonly Color KeyBadge = new(1f, 1f, 1f, 0.16f);

    /// <summary>The key badge and its text on a light face, such as a selected tab.</summary>
    public static readonly Color KeyBadgeOnLight = new(0f, 0f, 0f, 0.14f);
    public static readonly Color DarkText = new(0.08f, 0.09f, 0.12f);

    /// <summary>True for a face light enough that light text on it would not read.</summary>
    public static bool IsLight(Color c) => 0.2126f * c.r + 0.7152f * c.g + 0.0722f * c.b > 0.6f;

    public const float PanelRadius = 18f;
    public const float ButtonRadius = 14f;

    /// <summary>Minimum size of a touch target, in canvas units.</summary>
    public const float TouchSize = 72f;

    public const float LabelSize = 28f;
}
