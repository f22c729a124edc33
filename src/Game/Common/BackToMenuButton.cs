using Platform;
using Platform.UI;

namespace Game.Common;

/// <summary>The way back to the menu at the top right of a screen, on Escape; every screen has one.</summary>
public static class BackToMenuButton
{
    public static string Caption => Texts.Of("Common.BackToMenu");

    /// <summary>A button that loads the start-up loader.</summary>
    public static Button Build(Transform canvas)
    {
        var button = Place(canvas, "MenuButton");
        button.onClick.AddListener(() => SceneManager.LoadScene(GameScenes.Loader));
        return button;
    }

    /// <summary>The button alone, for a screen whose way back does more than load a scene.</summary>
    public static Button Place(Transform canvas, string name) => UiFactory.Button(canvas, name, Caption, Key.Escape).InActions(HudGroup.MenuButtons, 0);
}
