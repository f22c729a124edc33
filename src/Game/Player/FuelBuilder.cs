/*
 * Builds the fuel screen as a hidden tree under the hub's screen and wires its parts together. One
 * `EngineSwitch` is shared by the two switch buttons, the `FuelPanel` and the driving canvas's
 * `ControlHandover`, so they all act on the same pair of buttons. One slider likewise serves both
 * the `FuelPanel`, which writes the level to it, and the `LowFuelWarning`. `Build` needs
 * `hub.DrivingCanvas` to be set already and leaves the finished tree in `hub.FuelScreen`.
 */
using System.Numerics;
using Game.Common;
using Platform;
using Platform.UI;

namespace Game.Player;

/// <summary>
/// The fuel panel on the hub's screen, shown while driving: the gauge at the top centre (below the
/// banner's place), blinking when the tank runs low, the engine switch under the coins, and the refill
/// offer in the middle with its two choices. Build it after the driving presentation, whose `ControlHandover` works the engine switch.
/// </summary>
public static class FuelBuilder
{
    public const Key EngineKey = Key.E;
    public const Key BuyKey = Key.B;
    public const Key VideoKey = Key.V;
    private static readonly Color FuelColor = new(0.95f, 0.7f, 0.15f);

    public static void Build(SceneHub hub, SceneRoot scene)
    {
        var root = UiFactory.Node(scene.Screen, "FuelUi");
        root.Stretch();
        // Hidden before any component is added, because `FuelPanel` uses its switch buttons as
        // soon as it is enabled, and they are assigned only further down.
        root.gameObject.SetActive(false);

        var gauge = UiFactory.Panel(root.transform, "FuelGauge").InHud(HudGroup.Status, ScreenRegion.Status, order: 1);
        gauge.RectOf().sizeDelta = new Vector2(ScreenLayout.ColumnWidth + 20f, 52f);
        ScreenLayout.ReadoutCaption(gauge.transform, "FuelCaption", Texts.Of("Fuel.Caption"));
        // The range must start at 0, since `FuelPanel` takes a gauge value of exactly 0 as the
        // empty tank. The upper end is the same constant that a refill puts in the car.
        var slider = UiFactory.Slider(gauge.transform, "FuelSlider", 0f, FuelPanel.FullTank, FuelPanel.FullTank);
        // Display only: `FuelPanel` copies the car's fuel to the gauge on each update and never
        // the other way.
        slider.interactable = false;
        slider.showHandle = false;
        slider.fillColor = FuelColor;
        slider.RectOf().Place(new Vector2(0f, 0.5f), new Vector2(ScreenLayout.ReadoutInset, 0f), new Vector2(150f, 24f));

        var switchRoot = UiFactory.Node(root.transform, "EngineSwitch").InHud(HudGroup.DriveToolbar, ScreenRegion.Toolbar, order: 2);
        switchRoot.sizeDelta = new Vector2(ScreenRegions.ToolbarWidth, DriveToolbar.ButtonHeight);
        var engine = switchRoot.gameObject.AddComponent<EngineSwitch>();
        engine.SwitchOn = SwitchButton(switchRoot, "SwitchOn", Texts.Of("Fuel.EngineOn"), engine, nameof(EngineSwitch.On));
        engine.SwitchOff = SwitchButton(switchRoot, "SwitchOff", Texts.Of("Fuel.EngineOff"), engine, nameof(EngineSwitch.Off));

        var fuel = root.gameObject.AddComponent<FuelPanel>();
        // The panel component has to exist first, as the offer's two buttons are bound to its
        // methods.
        fuel.RefillOffer = RefillOffer(root.transform, fuel);
        fuel.Gauge = slider;
        fuel.SwitchOn = engine.SwitchOn;
        fuel.SwitchOff = engine.SwitchOff;
        fuel.engine = engine;
        var warning = root.gameObject.AddComponent<LowFuelWarning>();
        warning.Gauge = slider;
        warning.Normal = FuelColor;
        hub.FuelScreen = root.gameObject;
        // `ControlHandover` calls this switch when the driving canvas is shown with a car, so it
        // must be set before then.
        hub.DrivingCanvas.GetComponent<ControlHandover>()!.engine = engine;
    }

    /// <summary>
    /// Both buttons fill the same parent and share one key. `EngineSwitch` shows one as it hides
    /// the other, so the key alternates between starting and stopping.
    /// </summary>
    private static GameObject SwitchButton(RectTransform parent, string name, string caption, EngineSwitch engine, string method)
    {
        var button = UiFactory.Button(parent.transform, name, caption, EngineKey, 14f);
        button.RectOf().Stretch();
        button.onClick.Bind(engine, method);
        return button.gameObject;
    }

    private static GameObject RefillOffer(Transform root, FuelPanel fuel)
    {
        var offer = UiFactory.Panel(root, "CallBuy").InHud(HudGroup.Offers, ScreenRegion.Centre);
        offer.RectOf().sizeDelta = new Vector2(600f, 300f);
        var title = UiFactory.Label(offer.transform, "CallBuyTitle", Texts.Of("Fuel.Empty"), 38f, TextAlign.Center);
        title.bold = true;
        title.RectOf().Place(new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(540f, 64f));
        UiFactory.Label(offer.transform, "CallBuyText", Texts.Of("Fuel.Offer"), 24f, TextAlign.Center, UiTheme.MutedText)
            .RectOf().Place(new Vector2(0.5f, 0f), new Vector2(0f, 92f), new Vector2(540f, 48f));
        // The caption takes its price from the constant that `FuelPanel.Buy` spends, so the two
        // agree. Without enough coins nothing is refilled and the offer stays.
        var buy = UiFactory.Button(offer.transform, "BuyFuel", Texts.Number("Fuel.Buy", FuelPanel.RefillPrice), BuyKey, 24f);
        // The two buttons fill the 600 width evenly: 24 + 264 + 24 + 264 + 24.
        buy.RectOf().Place(new Vector2(1f, 1f), new Vector2(-24f, -28f), new Vector2(264f, 84f));
        buy.onClick.Bind(fuel, nameof(FuelPanel.Buy));
        var video = UiFactory.Button(offer.transform, "FuelVideo", Texts.Of("Fuel.Video"), VideoKey, 24f);
        video.RectOf().Place(new Vector2(0f, 1f), new Vector2(24f, -28f), new Vector2(264f, 84f));
        video.onClick.Bind(fuel, nameof(FuelPanel.RequestVideo));
        // `FuelPanel` shows the offer once the gauge reads 0 and hides it again after a refill.
        offer.gameObject.SetActive(false);
        return offer.gameObject;
    }
}
