using Platform;
using Platform.UI;

namespace Game;

/// <summary>Text tabs: the chosen tab's title turns yellow and its page shows; every other title is white and its page hidden.</summary>
public sealed class ChangePannel : Behaviour
{
    public static readonly Color Chosen = new(1f, 0.92156863f, 0.015686275f, 1f);

    public List<Text> _Buttons = new();
    public List<GameObject> Pannels = new();

    public void Change(int i)
    {
        foreach (var title in _Buttons) title.color = Color.white;
        foreach (var page in Pannels) page.SetActive(false);
        _Buttons[i].color = Chosen;
        Pannels[i].SetActive(true);
    }
}
