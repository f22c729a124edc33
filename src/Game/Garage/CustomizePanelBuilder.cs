/*
 * Builds the customise canvas in one pass and connects its controls to the components that act on
 * the car. Build makes a hidden panel, then calls AddTab once per page; AddTab makes the tab
 * button and the page, and runs a fill delegate that puts the page's controls in. The pages talk
 * to the car through CustomizePanel, CamberPage, ColorPickerPage, the shop buttons or a PartPage,
 * so no state is kept here beyond constants and the Parts table. The stock passed in must already
 * be filled, since the shop pages are sized and pictured from it while they are built.
 */
using System.Numerics;
using Game.Cars;
using Game.Common;
using Platform;
using Platform.UI;

namespace Game.Garage;

/// <summary>
/// The customisation panel of a city hub, opened from the hub's customise button while driving: page tabs on
/// the right (shoulders or 1 and 2 step through them), the page at the bottom, and a close button (F). Pages:
/// colours, the colour picker, paint textures, wheel sets, camber and suspension, and the eight part pages,
/// each with its steps (arrows), index, price, buy (up) and owned mark. The panel carries the look's autosave.
/// </summary>
public static class CustomizePanelBuilder
{
    private static readonly Color BuyGreen = new(0.15f, 0.6f, 0.3f, 0.95f);
    /// <summary>
    /// Colours prices as well as owned marks, so a change here shows on both.
    /// </summary>
    private static readonly Color OwnedGold = new(1f, 0.82f, 0.3f);
    /// <summary>Pages stand in the left-hand column below the coins, so the car stays in view between them and the tabs.</summary>
    private static readonly Vector2 PageSize = new(400f, 500f);
    /// <summary>
    /// Space kept at the page's right edge. Full-width rows are 368 wide, which leaves the same 16
    /// on the left of a 400 wide page.
    /// </summary>
    private const float Inset = 16f;
    /// <summary>
    /// Distance from one slider row to the next. Rows are 40 high, so 12 stays free between them;
    /// the colour page's last row, 4, runs from 274 to 314 and clears the buttons at 340.
    /// </summary>
    private const float Row = 52f;

    /// <summary>The eight part pages: caption's text key, base price, last variant the steps reach, and the page.</summary>
    private static readonly (string caption, int price, int max, Func<GameObject, PartPage> add)[] Parts =
    {
        ("Garage.BodyDecal", 500, CarArt.BodyDecalCount - 1, go => go.AddComponent<BodyDecalPage>()),
        ("Garage.Spoiler", 600, PartMeshes.Spoilers - 1, go => go.AddComponent<SpoilerPage>()),
        ("Garage.WindowDecal", 300, CarArt.WindowDecalCount - 1, go => go.AddComponent<WindowDecalPage>()),
        ("Garage.Roof", 1200, PartMeshes.Roofs - 1, go => go.AddComponent<RoofPage>()),
        ("Garage.Hood", 900, PartMeshes.Hoods - 1, go => go.AddComponent<HoodPage>()),
        ("Garage.Exhaust", 400, PartMeshes.Exhausts - 1, go => go.AddComponent<ExhaustPage>()),
        ("Garage.SteeringCover", 250, PartMeshes.SteeringCovers - 1, go => go.AddComponent<SteeringCoverPage>()),
        ("Garage.Rims", 700, PartMeshes.RimStyles - 1, go => go.AddComponent<RimPage>()),
    };

    /// <summary>
    /// Needs the hub's customise button to exist with a Button on it, because the last step adds
    /// the opening listener there; without it the build throws.
    /// </summary>
    public static CustomizePanel Build(SceneHub hub, PaintAndWheelStock items)
    {
        var canvas = UiFactory.Canvas("CustomizeCanvas", sortingOrder: 2);
        // The component sits on the canvas, while the object that opening and closing switches is
        // the panel below it.
        var buttons = canvas.gameObject.AddComponent<CustomizePanel>();
        var panel = UiFactory.Node(canvas.transform, "customizepannel").SignalsMode(ScreenMode.Customising).InHud(HudGroup.Customise);
        panel.Stretch();
        // The panel starts closed; SetPanelClosed(false) switches it on.
        panel.gameObject.SetActive(false);
        buttons.Panel = panel.gameObject;

        var tabs = UiFactory.Panel(panel.transform, "Tabs").RectOf();
        tabs.Place(new Vector2(1f, 0f), new Vector2(-24f, 104f), new Vector2(346f, 512f), new Vector2(1f, 0f));
        var pages = tabs.gameObject.AddComponent<TabPages>();
        // Numbers the tabs from 0 without gaps. The number bound to a tab's click is therefore
        // also its index in the Tabs and Pages lists, so new pages must take their number from
        // this counter too.
        var tab = 0;
        AddTab(panel, pages, tab++, Texts.Of("Garage.ColourTab"), page => AddColourPage(page, buttons));
        AddTab(panel, pages, tab++, Texts.Of("Garage.PickerTab"), AddColourPickerPage);
        AddTab(panel, pages, tab++, Texts.Of("Garage.PaintTab"), page => AddShopButtons<PaintButton>(page, items, "changeBodyPaint", CarArt.PaintCount, "Garage.PaintItem", PaintButton.PaintPrice));
        AddTab(panel, pages, tab++, Texts.Of("Garage.WheelsTab"), page => AddShopButtons<WheelSetButton>(page, items, "ChangeWheels", items.Wheels.Count, "Garage.WheelItem", WheelSetButton.WheelPrice));
        AddTab(panel, pages, tab++, Texts.Of("Garage.CamberTab"), page => AddCamberPage(page, buttons));
        var autosave = panel.gameObject.AddComponent<LookAutosave>();
        // The part pages follow the five fixed tabs and so take numbers 5 to 12. AddTab runs the
        // fill delegate straight away, so PartPages is complete, in table order, when the loop
        // ends.
        foreach (var (caption, price, max, add) in Parts)
            AddTab(panel, pages, tab++, Texts.Of(caption), page => buttons.PartPages.Add(AddPartPage(page, Texts.Of(caption), price, max, add)));
        // AddRange copies the entries, so this must come after the loop: a part page added to
        // PartPages later would be missing from the autosave.
        autosave.pages.AddRange(buttons.PartPages);

        // The step buttons stand under the tab grid. Tab 12 is in row 6 and ends at 436, and these
        // run from 448 to 504 in a panel 512 high. A fourteenth tab would still fit beside tab 12,
        // but a fifteenth would start a row at 442 and overlap them.
        Button(tabs, "PreviousTab", Texts.Of("Garage.PreviousPage"), Key.Alpha1, new Vector2(-8f, 448f), new Vector2(160f, 56f)).onClick.Bind(pages, nameof(TabPages.StepTab), -1);
        Button(tabs, "NextTab", Texts.Of("Garage.NextPage"), Key.Alpha2, new Vector2(-178f, 448f), new Vector2(160f, 56f)).onClick.Bind(pages, nameof(TabPages.StepTab), 1);
        var close = UiFactory.Button(panel.transform, "CloseCustomize", Texts.Of("Common.Close"), Key.F);
        close.RectOf().Place(new Vector2(1f, 1f), new Vector2(-24f, -24f), new Vector2(346f, UiTheme.TouchSize), new Vector2(1f, 1f));
        // True closes. Both listeners go through SetPanelClosed instead of switching the panel
        // object, because it also hands the controls back, tells the part pages and restores the
        // camera view.
        close.onClick.AddListener(() => buttons.SetPanelClosed(true));
        hub.CustomizeButton.GetComponent<Button>()!.onClick.AddListener(() => buttons.SetPanelClosed(false));
        return buttons;
    }

    /// <summary>
    /// Makes one tab button and its page, lets the fill delegate add the page's content, and then
    /// appends both to the lists in TabPages. The two lists grow together, so one index serves for
    /// button and page.
    /// </summary>
    private static void AddTab(RectTransform panel, TabPages pages, int number, string caption, Action<RectTransform> fill)
    {
        var tab = UiFactory.Button(pages.transform, $"Tab{number}", caption, Key.None, 22f);
        // Two columns filled from the right, 170 apart, with rows 62 apart. Tab 5 has remainder 1
        // and row 2, so it lands at x -178, y 132.
        tab.RectOf().Place(new Vector2(1f, 0f), new Vector2(-8f - (number % 2) * 170f, 8f + (number / 2) * 62f), new Vector2(160f, 56f), new Vector2(1f, 0f));
        // The search has to include inactive objects, since the whole panel is switched off while
        // the tabs are being built.
        tab.GetComponentInChildren<Text>(includeInactive: true)!.color = UiTheme.DarkText;
        tab.onClick.Bind(pages, nameof(TabPages.OpenTab), number);
        var page = UiFactory.Panel(panel.transform, $"Page{number}");
        page.RectOf().Place(Vector2.Zero, new Vector2(ScreenLayout.Margin, 186f), PageSize);
        var title = UiFactory.Label(page.transform, "Caption", caption, 30f);
        title.bold = true;
        // The caption takes the height from 8 to 58, which is why the pages' content starts at 66.
        title.RectOf().Place(new Vector2(1f, 0f), new Vector2(-Inset, 8f), new Vector2(360f, 50f), new Vector2(1f, 0f));
        fill(page.RectOf());
        // Just page 0, the colours, is left active, so the pages, which share one place, do not
        // cover each other when the panel first opens.
        page.gameObject.SetActive(number == 0);
        pages.Tabs.Add(tab);
        pages.Pages.Add(page.gameObject);
    }

    /// <summary>
    /// Attaches the PartPage subclass chosen by the add delegate to the page object, then gives it
    /// its price, its last index and the labels and groups it works with. The max value is
    /// inclusive and variants count from 0, so the table passes a count less one.
    /// </summary>
    private static PartPage AddPartPage(RectTransform page, string caption, int price, int max, Func<GameObject, PartPage> add)
    {
        var catalogue = add(page.gameObject);
        catalogue.Price = catalogue.BasePrice = price;
        catalogue.MaxIndex = max;
        // The step row runs from right to left: measured from the right edge, Previous covers 16
        // to 156, the index 160 to 240 and Next 244 to 384.
        Button(page, "Pass", Texts.Of("Garage.Previous"), ReadingKeys.Back, new Vector2(-Inset, 80f), new Vector2(140f, UiTheme.TouchSize)).onClick.Bind(catalogue, nameof(PartPage.Previous));
        catalogue.IndexLabel = UiFactory.Label(page.transform, "ActiveText", NumberStrings.Of(0), 40f, TextAlign.Center);
        catalogue.IndexLabel.bold = true;
        catalogue.IndexLabel.RectOf().Place(new Vector2(1f, 0f), new Vector2(-160f, 80f), new Vector2(80f, UiTheme.TouchSize), new Vector2(1f, 0f));
        Button(page, "Next", Texts.Of("Garage.Next"), ReadingKeys.Onwards, new Vector2(-244f, 80f), new Vector2(140f, UiTheme.TouchSize)).onClick.Bind(catalogue, nameof(PartPage.Next));
        UiFactory.Label(page.transform, "PriceCaption", Texts.Of("Garage.PriceInCoins"), 26f, color: UiTheme.MutedText)
            .RectOf().Place(new Vector2(1f, 0f), new Vector2(-Inset, 180f), new Vector2(170f, 56f), new Vector2(1f, 0f));
        catalogue.PriceLabel = UiFactory.Label(page.transform, "Cost", NumberStrings.Of(price), 36f, TextAlign.Center, OwnedGold);
        catalogue.PriceLabel.bold = true;
        catalogue.PriceLabel.RectOf().Place(new Vector2(1f, 0f), new Vector2(-190f, 180f), new Vector2(190f, 56f), new Vector2(1f, 0f));

        var buy = Button(page, "PurchaseField", Texts.Of("Garage.Buy"), Key.Up, new Vector2(-Inset, 270f), new Vector2(368f, UiTheme.TouchSize));
        buy.GetComponent<Image>()!.color = BuyGreen;
        buy.onClick.Bind(catalogue, nameof(PartPage.Buy));
        catalogue.BuyGroup = buy.gameObject;
        // The buy button and the owned label fill the same rectangle, so one of them has to be
        // off. The page starts with the owned label showing, beside index 0.
        buy.gameObject.SetActive(false);
        var owned = UiFactory.Label(page.transform, "ResumeGame", Texts.Of("Garage.Owned"), 32f, TextAlign.Center, OwnedGold);
        owned.RectOf().Place(new Vector2(1f, 0f), new Vector2(-Inset, 270f), new Vector2(368f, UiTheme.TouchSize), new Vector2(1f, 0f));
        catalogue.OwnedGroup = owned.gameObject;
        return catalogue;
    }

    /// <summary>
    /// The handlers receive the slider itself and read its value as a hue, so these rows keep the
    /// default range of 0 to 1. A change goes straight to the current car through CustomizePanel.
    /// </summary>
    private static void AddColourPage(RectTransform page, CustomizePanel buttons)
    {
        Slider(page, "BodyColour", Texts.Of("Garage.BodyColour"), 0, s => buttons.SetBodyColor(s));
        Slider(page, "BodyReflection", Texts.Of("Garage.BodyShine"), 1, s => buttons.SetBodyReflection(s));
        Slider(page, "RimColour", Texts.Of("Garage.RimColour"), 2, s => buttons.SetRimColor(s));
        Slider(page, "RimReflection", Texts.Of("Garage.RimShine"), 3, s => buttons.SetRimReflection(s));
        // The row's own callback does nothing; the LiveColorSlider on the same object is handed
        // the slider through its field instead.
        var live = Slider(page, "LiveReflection", Texts.Of("Garage.LiveShine"), 4, _ => { }).gameObject.AddComponent<LiveColorSlider>();
        live.slider = live.GetComponent<Slider>()!;
        live.Target = 1;
        Button(page, "WhitePaint", Texts.Of("Garage.White"), Key.None, new Vector2(-Inset, 340f), new Vector2(176f, 56f)).onClick.Bind(buttons, nameof(CustomizePanel.PaintBodyWhite));
        Button(page, "PlainPaint", Texts.Of("Garage.PlainPaint"), Key.None, new Vector2(-208f, 340f), new Vector2(176f, 56f)).onClick.Bind(buttons, nameof(CustomizePanel.ClearBodyPaint));
        Button(page, "Repair", Texts.Of("Garage.Repair"), Key.None, new Vector2(-Inset, 408f), new Vector2(368f, 56f)).onClick.Bind(buttons, nameof(CustomizePanel.Repair));
    }

    private static void AddColourPickerPage(RectTransform page)
    {
        var preview = page.gameObject.AddComponent<ColorPickerPage>();
        preview.colorPicker = UiFactory.ColorPicker(page.transform, "ColorPicker");
        preview.colorPicker.RectOf().Place(new Vector2(0.5f, 0f), new Vector2(0f, 66f), new Vector2(340f, 250f), new Vector2(0.5f, 0f));
        // The page's Start passes this value to ChooseTarget, so the body is the first target and
        // its button the one lit.
        preview.Target = 1;
        UiFactory.Label(page.transform, "PickForCaption", Texts.Of("Garage.ColourFor"), 22f, color: UiTheme.MutedText)
            .RectOf().Place(new Vector2(1f, 0f), new Vector2(-Inset, 330f), new Vector2(200f, 40f), new Vector2(1f, 0f));
        // The order is a contract with ColorPickerPage: the index is what ChooseTarget receives
        // and what its switch tests, 0 for rims, 1 for body, 2 for decals. Reordering the names
        // alone would paint the wrong part.
        var targets = new[] { "Garage.Rims", "Garage.Body", "Garage.Decal" };
        for (var i = 0; i < targets.Length; i++)
        {
            var target = Button(page, $"PickFor{i}", Texts.Of(targets[i]), Key.None, new Vector2(-Inset - i * 124f, 376f), new Vector2(116f, 64f));
            target.onClick.Bind(preview, nameof(ColorPickerPage.ChooseTarget), i);
            preview.TargetButtons.Add(target);
        }
    }

    /// <summary>
    /// Serves two owners. The first four sliders drive CamberPage, which also keeps references to
    /// them; the two ride height sliders go to CustomizePanel, whose changes are not stored.
    /// </summary>
    private static void AddCamberPage(RectTransform page, CustomizePanel buttons)
    {
        var camber = page.gameObject.AddComponent<CamberPage>();
        camber.RestoreOnOpen = 1;
        camber.CamberFront = Slider(page, "CamberFront", Texts.Of("Garage.FrontCamber"), 0, s => camber.SetFrontCamber(s), -10f, 2f, 0f);
        camber.CamberRear = Slider(page, "CamberRear", Texts.Of("Garage.RearCamber"), 1, s => camber.SetRearCamber(s), -10f, 2f, 0f);
        camber.TravelFront = Slider(page, "SusF", Texts.Of("Garage.FrontTravel"), 2, s => camber.SetFrontTravel(s), 0.05f, 0.35f, 0.2f);
        camber.TravelRear = Slider(page, "SusR", Texts.Of("Garage.RearTravel"), 3, s => camber.SetRearTravel(s), 0.05f, 0.35f, 0.2f);
        // A higher rest point sits the car lower: these two run from high on the left to low on the right.
        Slider(page, "RideFront", Texts.Of("Garage.FrontHeight"), 4, s => buttons.SetFrontRideHeight(s), 0f, 1f, 0.5f);
        Slider(page, "RideRear", Texts.Of("Garage.RearHeight"), 5, s => buttons.SetRearRideHeight(s), 0f, 1f, 0.5f);
    }

    /// <summary>A row of buttons that buy and apply paint textures or wheel sets: name, owned mark, price mark (children 0 to 2); each named <paramref name="objectName"/> and its number.</summary>
    private static void AddShopButtons<T>(RectTransform page, PaintAndWheelStock items, string objectName, int count, string nameKey, int price) where T : CarItemButton, new()
    {
        // For paints the count comes from CarArt while the picture comes from the stock, so the
        // stock must hold at least that many paints. A count of zero leaves the page with its
        // caption alone.
        for (var i = 0; i < count; i++)
        {
            var button = UiFactory.Button(page.transform, objectName + i, Texts.Number(nameKey, i + 1), Key.None, 20f);
            // Two columns from the right, rows 92 apart by integer division: button 3 lands at x
            // -202, y 158. Four rows end at 426; a fifth would end at 518, past the page's height
            // of 500, so eight buttons fit.
            button.RectOf().Place(new Vector2(1f, 0f), new Vector2(-Inset - i % 2 * 186f, 66f + i / 2 * 92f), new Vector2(176f, 84f), new Vector2(1f, 0f));
            // Fetched before the two marks are added, because they are Text children as well and
            // the search is meant to find the button's own caption.
            var label = button.GetComponentInChildren<Text>(includeInactive: true)!;
            label.RectOf().Place(new Vector2(0.5f, 0f), new Vector2(0f, 4f), new Vector2(168f, 34f), new Vector2(0.5f, 0f));
            var sold = UiFactory.Label(button.transform, "sold", "✔", 26f, TextAlign.Center, OwnedGold);
            sold.RectOf().Place(new Vector2(0.5f, 1f), new Vector2(0f, -4f), new Vector2(180f, 36f), new Vector2(0.5f, 1f));
            // Lies exactly over the owned mark, so the two would overprint if both were visible.
            var buy = UiFactory.Label(button.transform, "buy", Texts.Number("Common.CoinsAmount", price), 22f, TextAlign.Center, OwnedGold);
            buy.RectOf().Place(new Vector2(0.5f, 1f), new Vector2(0f, -4f), new Vector2(180f, 36f), new Vector2(0.5f, 1f));
            if (typeof(T) == typeof(PaintButton))
            {
                // Paint buttons: owned mark first, price mark second, picture behind.
                sold.transform.SetSiblingIndex(0);
                // The order of the two moves matters. From name, sold, buy the first gives sold,
                // name, buy and this one sold, buy, name; the other way round the name would end
                // up between the marks.
                buy.transform.SetSiblingIndex(1);
                var picture = UiFactory.RawImage(button.transform, "Picture", items.Paints[i]);
                picture.RectOf().Place(new Vector2(0f, 0.5f), new Vector2(8f, 0f), new Vector2(40f, 40f), new Vector2(0f, 0.5f));
            }
            var shop = button.gameObject.AddComponent<T>();
            shop.Stock = items;
            // Counts from 0, as the stock lists do, while the caption shows one more: number 0 is
            // captioned 1.
            shop.number = i;
        }
    }

    /// <summary>
    /// Adds a captioned slider in the given row, counted from 0: row 2 stands at 66 + 2 * 52 = 170.
    /// The caption covers 16 to 146 from the right edge and the slider 156 to 384.
    /// </summary>
    private static Slider Slider(RectTransform page, string name, string caption, int row, Action<Slider> changed,
        float min = 0f, float max = 1f, float value = 0f)
    {
        UiFactory.Label(page.transform, name + "Caption", caption, 22f, color: UiTheme.MutedText)
            .RectOf().Place(new Vector2(1f, 0f), new Vector2(-Inset, 66f + row * Row), new Vector2(130f, 40f), new Vector2(1f, 0f));
        var slider = UiFactory.Slider(page.transform, name, min, max, value);
        slider.RectOf().Place(new Vector2(1f, 0f), new Vector2(-Inset - 140f, 66f + row * Row), new Vector2(228f, 40f), new Vector2(1f, 0f));
        // Attached after the slider has its starting value, so building a page does not itself
        // change the car. The callback gets the slider, not the number, because the handlers take
        // a Slider.
        slider.onValueChanged.AddListener(_ => changed(slider));
        return slider;
    }

    /// <summary>
    /// Places a button by its top right corner, measured from the parent's top right corner, so x
    /// offsets are negative and y grows downwards. Key.None gives it no shortcut.
    /// </summary>
    private static Button Button(RectTransform parent, string name, string caption, Key key, Vector2 offset, Vector2 size)
    {
        var button = UiFactory.Button(parent.transform, name, caption, key, 24f);
        button.RectOf().Place(new Vector2(1f, 0f), offset, size, new Vector2(1f, 0f));
        return button;
    }
}
