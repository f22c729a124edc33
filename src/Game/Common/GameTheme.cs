using Platform;
using Platform.UI;

namespace Game.Common;

/// <summary>
/// The game's UI look: dark translucent rounded panels, large buttons, one blue accent. Text and key badges
/// keep a contrast of at least 4.5:1 with the faces they sit on, over any scene behind the panels.
/// </summary>
public static class GameTheme
{
    public static void Apply()
    {
        UiTheme.Panel = new Color(0.06f, 0.07f, 0.09f, 0.78f);
        UiTheme.ButtonFace = new Color(0.17f, 0.19f, 0.24f, 0.94f);
        UiTheme.Accent = new Color(0.06f, 0.42f, 0.78f);
        UiTheme.Track = new Color(1f, 1f, 1f, 0.16f);
        UiTheme.TextColor = new Color(0.96f, 0.97f, 1f);
        UiTheme.MutedText = new Color(0.7f, 0.74f, 0.8f);
        UiTheme.KeyBadge = new Color(0f, 0f, 0f, 0.42f);
        UiTheme.KeyBadgeOnLight = new Color(0f, 0f, 0f, 0.14f);
        UiTheme.DarkText = new Color(0.04f, 0.045f, 0.06f);
        UiTheme.PanelRadius = 18f;
        UiTheme.ButtonRadius = 14f;
        UiTheme.TouchSize = 72f;
        UiTheme.LabelSize = 28f;
    }
}
