using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// The look store's restore for a scene without the customisation panel (the menu, the levels): a store
/// that never saves, its eight part pages filled as the panel's are but unseen on an inactive object, made
/// for one restore and removed again.
/// </summary>
public static class RestoringLook
{
    /// <summary>Puts the car's saved colours and parts back on it.</summary>
    public static void Restore(GameObject car)
    {
        var holder = new GameObject("RestoringLook");
        holder.SetActive(false);
        var look = holder.AddComponent<OnEnablee>();
        look.what = 1;
        CustomizePanelBuilder.Fill(CustomizePanelBuilder.PageKinds.Select(add => Page(holder.transform, add)).ToList(), look);
        look.Player = car;
        look.edit();
        EngineObject.DestroyImmediate(holder);
    }

    /// <summary>A page with the two labels a restore writes.</summary>
    private static PartCatalogue Page(Transform holder, Func<GameObject, PartCatalogue> add)
    {
        var page = add(new GameObject("Page", holder));
        page.ActiveText = new GameObject("ActiveText", page.transform).AddComponent<Text>();
        page.Cost = new GameObject("Cost", page.transform).AddComponent<Text>();
        return page;
    }
}
