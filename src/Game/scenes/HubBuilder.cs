using System.Numerics;
using Platform;
using Platform.Audio;
using Platform.UI;
using Platform.Vehicles;

namespace Game;

/// <summary>
/// The scene hub and its shared objects. Every hub has the coin read-out in the top-left corner of a
/// canvas, the short-of-coins notice and the purchase sounds; the city's hub adds the on-foot player,
/// the chase camera, the driving controls, the enter and exit buttons and the driving-only panels.
/// </summary>
public static class HubBuilder
{
    /// <summary>Enter and Exit share one key: only one of them is shown at a time. The same for bikes.</summary>
    public const Key CarKey = Key.F;
    public const Key BikeKey = Key.G;
    public const Key CameraKey = Key.C;

    public static CarParents Build(Transform canvas)
    {
        var coins = UiFactory.Panel(canvas, "CoinPanel");
        coins.RectOf().Place(Vector2.Zero, new Vector2(24f, 24f), new Vector2(260f, 64f));
        UiFactory.Label(coins.transform, "CoinCaption", "سکه", 24f, color: UiTheme.MutedText)
            .RectOf().Place(new Vector2(1f, 0.5f), new Vector2(-16f, 0f), new Vector2(80f, 48f));
        var label = UiFactory.Label(coins.transform, "CoinLabel", "", 30f, TextAlign.Left);
        label.bold = true;
        label.RectOf().Place(new Vector2(0f, 0.5f), new Vector2(16f, 0f), new Vector2(150f, 48f));

        var hub = new GameObject("CarParents").AddComponent<CarParents>();
        hub.Money = label;
        hub.NoMoneyLeft = Notice(canvas, "NoMoneyLeft", "سکه کافی نیست");
        hub.TaxiVoice = Sound("TaxiCue");
        hub.PurchaseVoice = Sound("PurchaseChime");
        hub.BoxelVoice = Sound("BrowseTick");
        hub.PlayVoice = hub.gameObject.AddComponent<AudioSource>();
        return hub;
    }

    /// <summary>A city hub with the player standing at the feet position; build it before any car.</summary>
    public static CarParents BuildCity(Vector3 playerFeet, Vector3 playerFacing)
    {
        var canvas = UiFactory.Canvas("HubCanvas", sortingOrder: 1).transform;
        var hub = Build(canvas);
        hub.spawnpoint = SceneProps.Place("SpawnPoint", playerFeet);
        OnFootPlayer.Build(hub, playerFeet, playerFacing);

        var chase = SceneProps.Camera("CarCam", playerFeet + new Vector3(0f, 3f, 6f), playerFeet);
        chase.tag = Tags.MainCamera;
        var chaseCamera = chase.gameObject.AddComponent<VehicleCamera>();
        chase.gameObject.SetActive(false);
        hub.CarCam = chase.gameObject;

        var driving = UiFactory.Canvas("CarCanvas");
        hub.opp = UiFactory.DrivingControls(driving.transform);
        driving.gameObject.AddComponent<DrivenCar>();
        driving.gameObject.SetActive(false);
        hub.CarCanvas = driving.gameObject;

        hub.EnterB = SideButton(canvas, "EnterB", "سوار شو", CarKey);
        hub.ExitB = SideButton(canvas, "ExitB", "پیاده شو", CarKey);
        hub.EnterM = SideButton(canvas, "EnterM", "سوار موتور شو", BikeKey);
        hub.ExitM = SideButton(canvas, "ExitM", "از موتور پیاده شو", BikeKey);

        var cameraButton = CornerButton(canvas, "cameraChangingcar", "دوربین", CameraKey, 1);
        cameraButton.onClick.Bind(chaseCamera, nameof(VehicleCamera.ChangeCamera));
        hub.cameraChangingcar = cameraButton.gameObject;
        hub.customizecarSport = CornerButton(canvas, "customizecarSport", "سفارشی‌سازی", Key.T, 2).gameObject;
        hub.SirenMode = CornerButton(canvas, "SirenMode", "آژیر", Key.None, 3);
        hub.FuelUi = FuelPanel(canvas);
        return hub;
    }

    private static AudioClip Sound(string name) => Resources.Load<AudioClip>("Sounds/" + name)!;

    private static GameObject Notice(Transform canvas, string name, string text)
    {
        var panel = UiFactory.Panel(canvas, name);
        panel.RectOf().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(420f, 110f));
        UiFactory.Label(panel.transform, "Text", text, 32f, TextAlign.Center).RectOf().Stretch(12f);
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }

    /// <summary>A hidden button at the right edge, halfway down, clear of the pedals below it.</summary>
    private static Button SideButton(Transform canvas, string name, string caption, Key key)
    {
        var button = UiFactory.Button(canvas, name, caption, key);
        button.RectOf().Place(new Vector2(1f, 0.5f), new Vector2(-24f, -20f), new Vector2(240f, 88f));
        button.gameObject.SetActive(false);
        return button;
    }

    /// <summary>A hidden button in the top-right column, in the given row below the menu button's row.</summary>
    private static Button CornerButton(Transform canvas, string name, string caption, Key key, int row)
    {
        var button = UiFactory.Button(canvas, name, caption, key, 24f);
        button.RectOf().Place(new Vector2(1f, 0f), new Vector2(-24f, 24f + row * 88f), new Vector2(240f, UiTheme.TouchSize));
        button.gameObject.SetActive(false);
        return button;
    }

    /// <summary>The fuel read-out at the top centre, shown while driving.</summary>
    private static GameObject FuelPanel(Transform canvas)
    {
        var panel = UiFactory.Panel(canvas, "FuelUi");
        panel.RectOf().Place(new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(360f, 64f));
        UiFactory.Label(panel.transform, "FuelCaption", "سوخت", 24f, color: UiTheme.MutedText)
            .RectOf().Place(new Vector2(1f, 0.5f), new Vector2(-16f, 0f), new Vector2(80f, 48f));
        var fill = UiFactory.Bar(panel.transform, "FuelBar", 1f, new Color(0.95f, 0.7f, 0.15f));
        fill.transform.parent!.RectOf().Place(new Vector2(0f, 0.5f), new Vector2(20f, 0f), new Vector2(236f, 20f));
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }
}
