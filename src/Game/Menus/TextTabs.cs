using Platform;
using Platform.UI;

namespace Game.Menus;

/// <summary>Text tabs: the chosen tab's title turns yellow and its page shows; every other title is white and its page hidden.</summary>
public sealed class TextTabs : Behaviour
{
    public static readonly Color Chosen = new(1f, 0.92156863f, 0.015686275f, 1f);

    public List<Text> Titles = new();
    public List<GameObject> Pages = new();

    public void Show(int i)
    {
        foreach (var title in Titles) title.color = Color.white;
        foreach (var page in Pages) page.SetActive(false);
        Titles[i].color = Chosen;
        Pages[i].SetActive(true);
    }
}
