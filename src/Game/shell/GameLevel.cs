using Platform;
using Platform.UI;

namespace Game;

/// <summary>The tabbed level menu: one page per tab, the open tab's button white and the others grey.</summary>
public sealed class GameLevel : Behaviour
{
    private static readonly Color Closed = new(0.5f, 0.5f, 0.5f, 1f);
    private static readonly Color Open = new(1f, 1f, 1f, 1f);

    public List<GameObject> menus = new();
    public List<Button> buttons = new();

    protected override void Start() => GreyAllTabs();

    public void openmenus(int tab)
    {
        foreach (var page in menus) page.SetActive(false);
        GreyAllTabs();
        buttons[tab].image!.color = Open;
        menus[tab].SetActive(true);
    }

    /// <summary>Opens the tab after (step 1) or before (step -1) the open one, going round at the ends.</summary>
    public void steptab(int step)
    {
        var open = menus.FindIndex(page => page.activeSelf);
        openmenus(((open + step) % menus.Count + menus.Count) % menus.Count);
    }

    private void GreyAllTabs()
    {
        foreach (var button in buttons) button.image!.color = Closed;
    }
}
