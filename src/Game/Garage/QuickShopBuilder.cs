/*
 * Assembles the quick shop in the menu: a roster of car templates, the QuickShop that sells from
 * it, and a screen with one button per car in price order. A button passes its car's roster number
 * to QuickShop.BuyCar, and its QuickShopOwnedMark switches between price and owned label by the
 * saved key. Opening hides the on-foot controls through StartShopping, and the back button
 * restores them through EndShopping.
 */
using System.Numerics;
using Game.Cars;
using Game.Common;
using Platform;
using Platform.UI;

namespace Game.Garage;

/// <summary>
/// The main menu's quick shop: a button in the left-hand column (B) opens a screen with one button per
/// roster car, its name and price or its owned mark; a bought car comes out behind the menu's car, under
/// the hub's object.
/// </summary>
public static class QuickShopBuilder
{
    public const Key OpenKey = Key.B;
    private static readonly Color Gold = new(1f, 0.82f, 0.3f);

    public static QuickShop Build(SceneHub hub, Transform screens, Transform menu, int row, Vector3 spot)
    {
        // Switched off before the roster is built under it, so the templates do not show in the
        // scene; BuyCar activates the copy it makes.
        var holder = new GameObject("ShopRoster");
        holder.SetActive(false);
        var shop = new GameObject("ShopManager").AddComponent<QuickShop>();
        shop.Roster = CarRoster.Build(holder.transform, enterable: false);
        shop.Spot = SceneProps.Place("ShopSpawn", spot);
        // Must be the hub's own transform: QuickShop counts the children of CarParent but removes
        // the hub's first child.
        shop.CarParent = hub.transform;

        var open = MenuScreen.OpenButton(menu, "ShopButton", Texts.Of("Shop.Open"), OpenKey, row);
        var (screen, panel) = MenuScreen.Build(screens, "Shop", Texts.Of("Shop.Title"), new Vector2(760f, 580f));
        var page = UiFactory.Node(panel, "CarsPage");
        page.Place(new Vector2(0.5f, 0f), new Vector2(0f, 100f), new Vector2(700f, 390f), new Vector2(0.5f, 0f));
        shop.Pages.Add(page.gameObject);
        for (var place = 0; place < CarRoster.InPriceOrder.Count; place++) CarButton(shop, page, CarRoster.InPriceOrder[place], place);
        open.onClick.AddListener(() =>
        {
            screen.SetActive(true);
            shop.ShowPage(page.gameObject);
            shop.StartShopping();
        });
        panel.Find("ShopBack")!.GetComponent<Button>()!.onClick.AddListener(shop.EndShopping);
        return shop;
    }

    /// <summary>The button of car <paramref name="number"/>, named for it, at its place in price order.</summary>
    private static void CarButton(QuickShop shop, RectTransform page, int number, int place)
    {
        var template = shop.Roster.Templates[number];
        var details = template.GetComponent<CarDetails>()!;
        var button = UiFactory.Button(page.transform, $"ShopCar{number}", details.DisplayName, Key.None, 24f);
        // Fills from the bottom right, two to a row, with whole-number division giving the row:
        // place 3 is column 1, row 1, at offset (-352, 64).
        button.RectOf().Place(new Vector2(1f, 0f), new Vector2(-(place % 2) * 352f, place / 2 * 64f), new Vector2(340f, 58f), new Vector2(1f, 0f));
        button.GetComponentInChildren<Text>(includeInactive: true)!.RectOf().Place(new Vector2(1f, 0.5f), new Vector2(-16f, 0f), new Vector2(180f, 56f), new Vector2(1f, 0.5f));
        var mark = button.gameObject.AddComponent<QuickShopOwnedMark>();
        // Must be the same name BuyCar stores on purchase, or the mark would go on showing the
        // price.
        mark.OwnershipKey = template.transform.GetChild(0).gameObject.name;
        mark.PriceLabel = UiFactory.Label(button.transform, "Price", Texts.Number("Common.CoinsAmount", shop.Roster.Prices[number]), 22f, TextAlign.Left, Gold).gameObject;
        mark.OwnedLabel = UiFactory.Label(button.transform, "Owned", Texts.Of("Garage.Owned"), 22f, TextAlign.Left, Gold).gameObject;
        // Both labels share one spot, as only one shows at a time.
        foreach (var label in new[] { mark.PriceLabel, mark.OwnedLabel })
            label.GetComponent<RectTransform>()!.Place(new Vector2(0f, 0.5f), new Vector2(16f, 0f), new Vector2(140f, 56f), new Vector2(0f, 0.5f));
        button.onClick.Bind(shop, nameof(QuickShop.BuyCar), number);
    }
}
