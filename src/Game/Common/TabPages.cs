using Platform;
using Platform.UI;

namespace Game.Common;

/// <summary>The tabbed level menu: one page per tab, the open tab's button white and the others grey.</summary>
public sealed class TabPages : Behaviour
{
    public static readonly Color ClosedColor = new(0.5f, 0.5f, 0.5f, 1f);
    public static readonly Color OpenColor = new(1f, 1f, 1f, 1f);

    public List<GameObject> Pages = new();
    public List<Button> Tabs = new();

    protected override void Start() => GreyAll();

    public void OpenTab(int tab)
    {
        foreach (var page in Pages) page.SetActive(false);
        GreyAll();
        Tabs[tab].image!.color = OpenColor;
        Pages[tab].SetActive(true);
    }

    /// <summary>Opens the tab after (step 1) or before (step -1) the open one, going round at the ends.</summary>
    public void StepTab(int step)
    {
        var open = Pages.FindIndex(page => page.activeSelf);
        OpenTab(((open + step) % Pages.Count + Pages.Count) % Pages.Count);
    }

    private void GreyAll()
    {
        foreach (var button in Tabs) button.image!.color = ClosedColor;
    }
}
