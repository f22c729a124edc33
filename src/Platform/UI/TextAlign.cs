namespace Platform.UI;

/// <summary>Where lines sit inside the layout box; right first because the game's texts are Persian.</summary>
public enum TextAlign { Right, Center, Left }
