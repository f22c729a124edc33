/*
 * Builds the garage's interface and its places in the city in one pass and wires them together.
 * Build makes the open button and a hidden canvas, puts a GarageScreen on that canvas and hands it
 * the widgets, then lays out one trigger volume per row of Entries. The entries share that one
 * screen and button, while each has its own stand and viewpoint. Opening and leaving mirror each
 * other: the button goes off as the canvas comes on, and back again. Stepping, buying and clearing
 * the stand are bound by method name to GarageScreen.
 */
using System.Numerics;
using Game.Cars;
using Game.Common;
using Game.Player;
using Platform;
using Platform.Character;
using Platform.Physics;
using Platform.UI;

namespace Game.Garage;

/// <summary>
/// The city's garage: the garage screen (name, badge, ratings, index, price, steps with the arrows, buy with
/// up, leave with F or Backspace, clear the stand with X, and a fade between cars), the shared garage button (T)
/// and the garage entries, each a volume on the pavement with its stand and viewpoint.
/// </summary>
public static class GarageScreenBuilder
{
    /// <summary>Opens the garage, which is offered only on foot.</summary>
    public const Key OpenKey = Key.T;
    private static readonly Color BuyGreen = new(0.15f, 0.6f, 0.3f, 0.95f);
    private static readonly Color Gold = new(1f, 0.82f, 0.3f);
    private static readonly Color Sign = new(0.95f, 0.75f, 0.1f);

    /// <summary>Entry volume centre, stand (the car's place and heading) and viewpoint of each garage entry.</summary>
    private static readonly (Vector3 entry, Vector3 stand, Vector3 facing, Vector3 view)[] Entries =
    {
        (new Vector3(6.2f, 0f, 27.5f), new Vector3(8.9f, 0.15f, 25f), -Vector3.UnitZ, new Vector3(10.7f, 1.9f, 19.6f)),
        (new Vector3(-6.2f, 0f, -27.5f), new Vector3(-8.9f, 0.15f, -25f), Vector3.UnitZ, new Vector3(-10.7f, 1.9f, -19.6f)),
    };

    /// <summary>
    /// Returns the screen with its canvas still inactive. The entries come last because each one is
    /// given both the finished screen and the open button.
    /// </summary>
    public static GarageScreen Build(SceneHub hub, Transform hubCanvas, CarCatalogue cars)
    {
        // The garage button comes first: the screen's ways out offer it again, the player still standing in the entry.
        var open = ScreenLayout.ColumnButton(hubCanvas, "EnablePurchasee", Texts.Of("Garage.Open"), OpenKey, HudGroup.WalkActions, 3);
        var canvas = UiFactory.Canvas("GarageCanvas", sortingOrder: 3).SignalsMode(ScreenMode.Garage).InHud(HudGroup.Garage);
        canvas.gameObject.SetActive(false);
        var screen = canvas.transform;

        var fade = UiFactory.Panel(screen, "Fade", Color.black, 0f);
        fade.RectOf().Stretch();
        // The panel is stretched over the whole screen, so as a raycast target it could take the
        // clicks meant for the buttons.
        fade.raycastTarget = false;
        fade.gameObject.AddComponent<FadeOut>().veil = fade;
        fade.gameObject.SetActive(false);

        var info = UiFactory.Panel(screen, "CarInfo");
        info.RectOf().Place(new Vector2(0f, 0f), new Vector2(24f, 110f), new Vector2(380f, 330f));
        var badge = UiFactory.Node(info.transform, "Badge").gameObject.AddComponent<Image>();
        badge.RectOf().Place(new Vector2(0f, 0f), new Vector2(16f, 16f), new Vector2(84f, 84f));
        var name = UiFactory.Label(info.transform, "Namee", "", 40f);
        name.bold = true;
        name.RectOf().Place(new Vector2(1f, 0f), new Vector2(-20f, 20f), new Vector2(250f, 70f), new Vector2(1f, 0f));

        var garage = canvas.gameObject.AddComponent<GarageScreen>();
        garage.Roster = cars;
        garage.Order.AddRange(CarRoster.InPriceOrder);
        garage.ShownIndex = CarRoster.Starter;
        // The hub's on-foot camera must exist before Build runs and must carry a FollowCamera; the
        // null-forgiving mark only silences the compiler and checks nothing.
        garage.OnFootCamera = hub.OnFootCamera.GetComponent<FollowCamera>()!;
        garage.Fade = fade.gameObject;
        garage.BadgeImage = badge;
        garage.NameLabel = name;
        // The last argument is the row, counted upwards from the bottom of the panel, so power is
        // the lowest of the three ratings.
        garage.PowerRating = Rating(info.transform, "Power", Texts.Of("Garage.Power"), 0);
        garage.SpeedRating = Rating(info.transform, "Speed", Texts.Of("Garage.Speed"), 1);
        garage.BrakeRating = Rating(info.transform, "Brake", Texts.Of("Garage.Brake"), 2);
        UiFactory.Label(info.transform, "IndexCaption", Texts.Of("Garage.Number"), 22f, color: UiTheme.MutedText)
            .RectOf().Place(new Vector2(1f, 1f), new Vector2(-20f, -16f), new Vector2(90f, 40f), new Vector2(1f, 1f));
        garage.IndexLabel = UiFactory.Label(info.transform, "ACTIVEiNT", NumberStrings.Of(0), 26f, TextAlign.Center);
        garage.IndexLabel.RectOf().Place(new Vector2(1f, 1f), new Vector2(-110f, -16f), new Vector2(60f, 40f), new Vector2(1f, 1f));

        var bar = UiFactory.Panel(screen, "GarageBar");
        bar.RectOf().Place(new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(900f, 110f), new Vector2(0.5f, 1f));
        // The layout runs from right to left: Next stands at the left end of the bar and Previous
        // at the right. The left one can use the helper's default pivot, while the right one needs
        // its pivot on its own right edge to stay inside the bar.
        Button(bar.transform, "Next", Texts.Of("Garage.Next"), ReadingKeys.Onwards, new Vector2(0f, 0.5f), new Vector2(20f, 0f)).onClick.Bind(garage, nameof(GarageScreen.Next));
        Button(bar.transform, "Pass", Texts.Of("Garage.Previous"), ReadingKeys.Back, new Vector2(1f, 0.5f), new Vector2(-20f, 0f), new Vector2(1f, 0.5f)).onClick.Bind(garage, nameof(GarageScreen.Previous));
        UiFactory.Label(bar.transform, "PriceCaption", Texts.Of("Garage.Price"), 24f, color: UiTheme.MutedText)
            .RectOf().Place(new Vector2(0.5f, 0f), new Vector2(150f, 6f), new Vector2(120f, 40f), new Vector2(0.5f, 0f));
        garage.PriceLabel = UiFactory.Label(bar.transform, "Cost", "", 34f, TextAlign.Center, Gold);
        garage.PriceLabel.bold = true;
        garage.PriceLabel.RectOf().Place(new Vector2(0.5f, 0f), new Vector2(20f, 6f), new Vector2(160f, 44f), new Vector2(0.5f, 0f));

        var buy = Button(bar.transform, "purchasefield", Texts.Of("Garage.Buy"), Key.Up, new Vector2(0.5f, 1f), new Vector2(0f, -8f), new Vector2(0.5f, 1f));
        buy.GetComponent<Image>()!.color = BuyGreen;
        buy.onClick.Bind(garage, nameof(GarageScreen.BuyShownCar));
        garage.BuyGroup = buy.gameObject;
        // Takes the same anchor, offset and pivot as the buy button, so the two would cover each
        // other if both groups were active.
        var resume = Button(bar.transform, "resumefield", Texts.Of("Garage.Continue"), Key.F, new Vector2(0.5f, 1f), new Vector2(0f, -8f), new Vector2(0.5f, 1f));
        // Replaces the helper's fixed 220 by 60. With the pivot at the top centre the extra 100 of
        // width spreads evenly to both sides and the top edge stays put.
        resume.RectOf().sizeDelta = new Vector2(320f, 56f);
        // Takes the shown car while the screen is still active, and only then hides it. The
        // Backspace button calls Leave alone, so it closes the garage without choosing.
        resume.onClick.AddListener(() =>
        {
            garage.ChooseShownCar();
            Leave(canvas.gameObject, open);
        });
        garage.ChooseGroup = resume.gameObject;
        var leave = UiFactory.Button(screen, "LeaveGarage", Texts.Of("Garage.Leave"), Key.Backspace, 22f);
        leave.RectOf().Place(new Vector2(0f, 0f), new Vector2(214f, 456f), new Vector2(190f, UiTheme.TouchSize));
        leave.onClick.AddListener(() => Leave(canvas.gameObject, open));
        var clear = UiFactory.Button(screen, "FirstSpawn", Texts.Of("Garage.ClearStand"), Key.X, 22f);
        // Measured from lower-left corners, this button covers x 24 to 204 and the leave button
        // 214 to 404, together the width of the info panel (24 + 380). Both sit 16 above the
        // panel's top edge, 110 + 330 = 440.
        clear.RectOf().Place(new Vector2(0f, 0f), new Vector2(24f, 456f), new Vector2(180f, UiTheme.TouchSize));
        clear.onClick.Bind(garage, nameof(GarageScreen.ClearStand));

        open.onClick.AddListener(() =>
        {
            open.gameObject.SetActive(false);
            canvas.gameObject.SetActive(true);
        });
        // Entry 0 is built outside the loop to keep hold of its stand and viewpoint for the
        // defaults below; the loop therefore starts at 1, or its objects would be made twice.
        var first = Entry(0, garage, open);
        for (var i = 1; i < Entries.Length; i++) Entry(i, garage, open);
        // Until an entry is walked into, the garage shows at the first one.
        garage.Stand = first.Stand;
        garage.Viewpoint = first.Viewpoint;
        return garage;
    }

    private static void Leave(GameObject screen, Button open)
    {
        screen.SetActive(false);
        open.gameObject.SetActive(true);
    }

    /// <summary>
    /// The number must be a valid index into Entries; it also goes into the object names, which
    /// keeps them distinct between entries.
    /// </summary>
    private static GarageEntry Entry(int number, GarageScreen garage, Button open)
    {
        var (entry, stand, facing, view) = Entries[number];
        var zone = new GameObject($"GarageEntry{number}") { layer = Layers.Trigger };
        zone.transform.position = entry;
        var box = zone.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(4f, 2.5f, 4f);
        // Lifts the box by half its height, so it reaches from the pavement at y 0 up to 2.5
        // rather than sinking halfway into the ground.
        box.center = new Vector3(0f, 1.25f, 0f);
        var trigger = zone.AddComponent<GarageEntry>();
        trigger.GarageScreen = garage;
        trigger.GarageButton = open;
        trigger.Stand = SceneProps.Place($"GarageStand{number}", stand).transform;
        trigger.Stand.rotation = Transform.LookRotation(facing, Vector3.UnitY);
        // Aims at a point 0.7 above the stand instead of at its base: for entry 0 the view from
        // (10.7, 1.9, 19.6) looks at (8.9, 0.85, 25).
        trigger.Viewpoint = SceneProps.PlaceLookingAt($"GarageView{number}", view, stand + new Vector3(0f, 0.7f, 0f)).transform;
        SceneProps.Box($"GarageSign{number}", entry + new Vector3(0f, 0.02f, 0f), new Vector3(2.6f, 0.04f, 2.6f), Sign);
        GarageHouse.Build(number, trigger.Stand);
        return trigger;
    }

    /// <summary>
    /// The slider is only a readout, so it takes no input and has no handle. It fills from the
    /// right, starting beside its caption. Row 1 puts the caption at 172 and the slider at 176;
    /// with heights of 44 and 36 both are centred on 194.
    /// </summary>
    private static Slider Rating(Transform info, string name, string caption, int row)
    {
        UiFactory.Label(info, name + "Caption", caption, 24f, color: UiTheme.MutedText)
            .RectOf().Place(new Vector2(1f, 0f), new Vector2(-20f, 110f + row * 62f), new Vector2(90f, 44f), new Vector2(1f, 0f));
        var slider = UiFactory.Slider(info, name);
        slider.interactable = false;
        slider.showHandle = false;
        slider.direction = SliderDirection.RightToLeft;
        slider.RectOf().Place(new Vector2(1f, 0f), new Vector2(-120f, 114f + row * 62f), new Vector2(230f, 36f), new Vector2(1f, 0f));
        return slider;
    }

    /// <summary>
    /// The pivot defaults to the middle of the left edge; buttons anchored elsewhere must pass
    /// their own.
    /// </summary>
    private static Button Button(Transform parent, string name, string caption, Key key, Vector2 anchor, Vector2 offset, Vector2? pivot = null)
    {
        var button = UiFactory.Button(parent, name, caption, key, 26f);
        button.RectOf().Place(anchor, offset, new Vector2(220f, 60f), pivot ?? new Vector2(0f, 0.5f));
        return button;
    }
}
