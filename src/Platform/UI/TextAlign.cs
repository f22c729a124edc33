namespace Platform.UI;

/// <summary>Where lines sit inside the layout box; right first because the game's texts are Persian.</summary>
public enum TextAlign
{
    /// <summary>Lines end at the box's right edge.</summary>
    Right,
    /// <summary>Lines are centred in the box.</summary>
    Center,
    /// <summary>Lines start at the box's left edge.</summary>
    Left,
}
