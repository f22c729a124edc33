using Platform;
using Platform.UI;

namespace Game;

/// <summary>Creates the objects and components of screen widgets for the scene builders, as an editor would.</summary>
public static class UiBuilder
{
    private static readonly Color PanelColor = new(0.08f, 0.09f, 0.12f, 0.78f);
    private static readonly Color ButtonColor = new(1f, 1f, 1f, 1f);

    public static GameObject Panel(string name, Transform? parent = null, bool active = true)
    {
        var panel = new GameObject(name, parent);
        panel.AddComponent<Image>().color = PanelColor;
        panel.SetActive(active);
        return panel;
    }

    public static Text Label(string name, Transform parent, string text, float fontSize = 28f)
    {
        var label = new GameObject(name, parent).AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        return label;
    }

    /// <summary>A button with a Persian caption on a child label; the key presses it while it is shown.</summary>
    public static Button Button(string name, Transform parent, string caption, Key key)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<Image>().color = ButtonColor;
        var button = go.AddComponent<Button>();
        button.shortcut = key;
        Label("Caption", go.transform, caption);
        return button;
    }

    public static Slider Slider(string name, Transform parent, float maxValue)
    {
        var slider = new GameObject(name, parent).AddComponent<Slider>();
        slider.minValue = 0f;
        slider.maxValue = maxValue;
        return slider;
    }
}
