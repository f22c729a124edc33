/*
 * Assembles the main menu in stages separated by yields: first the hub, city, car and cameras,
 * then the menu canvas with its panels, and last the driving screen. FirstMenu and freegameplay
 * are created before the objects they refer to, so that buttons can be bound to them early, and
 * their fields are filled in once those objects exist. FirstMenu's references are therefore
 * complete only when the iterator has run to its end. The hub and FirstMenu share the same chase
 * camera and driving canvas.
 */
using System.Numerics;
using Platform;
using Platform.Rendering;
using Platform.UI;
using Platform.Vehicles;

namespace Game;

/// <summary>
/// Build index 1: the main menu. A level panel over a car in the city's streets, framed by three camera shots; free driving
/// hands the view to the car's chase camera, the city button loads the city behind a loading screen.
/// </summary>
public static class MainMenuScene
{
    public const string Name = "MainMenu";
    /// <summary>The car waits in the right-hand lane by the central crossing; the shots are placed around it.</summary>
    private static readonly Vector3 CarPlace = new(2.5f, 0f, 0f);
    /// <summary>
    /// A point 0.8 above the car's floor position, which the cameras and shots look at instead of
    /// the ground.
    /// </summary>
    private static readonly Vector3 CarCentre = CarPlace + new Vector3(0f, 0.8f, 0f);

    public static IEnumerable<float> Build(Scene scene)
    {
        var root = SceneRoot.Create("CoinCanvas");
        var hub = HubBuilder.Build(root);
        AdPlacementsBuilder.Banner(hub, root);
        var sky = SceneProps.DaySky();
        var city = CityBlocks.Build();
        var car = MenuCar();
        var carCamera = SceneCamera.Create("VehicleCamera", CarPlace + new Vector3(0f, 2.6f, 6.5f), CarCentre);
        carCamera.gameObject.AddComponent<VehicleCamera>().playerCar = car;
        // Starts inactive so that the main camera has the view while the menu is up.
        carCamera.gameObject.SetActive(false);

        // Offsets are relative to the car, so this shot stands at (7, 1.8, -6.5) and moves along
        // if CarPlace changes.
        var front = Shot("MenuShotFront", new Vector3(4.5f, 1.8f, -6.5f), 10);
        var follow = Shot("MenuShotFollow", new Vector3(0f, 3f, 8f), 20);
        // Has the largest priority number of the three, 20 against 10 and 5, but starts inactive,
        // unlike the front and side shots.
        follow.gameObject.SetActive(false);
        var side = Shot("MenuShotSide", new Vector3(-7f, 3f, 3f), 5);
        // Starts exactly where the front shot stands, looking at the same point.
        var mainCamera = SceneCamera.Create("MainCamera", front.transform.position, CarCentre);
        mainCamera.tag = Tags.MainCamera;
        mainCamera.gameObject.AddComponent<CameraRig>().shots.AddRange(new[] { front, follow, side });
        var environment = SceneSettingsBuilder.Build(city, sky, carCamera, mainCamera);
        yield return 0.3f;

        var firstMenu = new GameObject("FirstMenu").AddComponent<FirstMenu>();
        var menuCanvas = UiFactory.Canvas("MenuCanvas", sortingOrder: 2);
        // Added before its slider and menu exist because the city button binds to it; both are
        // filled in further down.
        var loading = menuCanvas.gameObject.AddComponent<freegameplay>();
        // Comes before the other builders that receive this canvas, which keeps the panel its
        // first child.
        var levels = LevelPanel(menuCanvas.transform, firstMenu, loading);
        var screens = UiFactory.Canvas("MenuScreens", MenuScreen.CanvasOrder).transform;
        FreeCoinsBuilder.Build(screens, menuCanvas.transform, row: 0);
        ContactBuilder.Build(screens, menuCanvas.transform, row: 1);
        ClockBuilder.Build(menuCanvas.transform, row: 2);
        ShopBuilder.Build(hub, screens, menuCanvas.transform, row: 3, CarPlace + new Vector3(0f, 0f, 7f));
        var frameRate = FrameRateBuilder.Build();
        ScreenshotKeyBuilder.Build();
        loading.slider = LoadingScreen.Build(menuCanvas.transform, "LoadingPanel", maxValue: 100f, active: false);
        // The builder returns the bar, so the screen to show and hide is the bar's parent.
        loading.menu = loading.slider.transform.parent!.gameObject;
        // Has to follow the two assignments above, since each level button copies the loading menu
        // and slider when it is built. The GameLevel it looks up was added inside the level panel
        // by LevelTabs.
        LevelButtons.Build(levels.GetComponentInChildren<GameLevel>(includeInactive: true)!, loading);
        OptionPannelBuilder.Build(environment, levels, carCamera, mainCamera).gameplay.FpsGui = frameRate.gameObject;
        yield return 0.6f;

        var driving = UiFactory.Canvas("DrivingControls");
        // Deactivated before anything is added, so DrivingScreen below has its car set before it
        // first wakes.
        driving.gameObject.SetActive(false);
        var controls = UiFactory.DrivingControls(driving.transform);
        driving.gameObject.AddComponent<DrivingScreen>().car = car;
        QualityRowBuilder.Build(driving.transform);
        BackToMenuButton.Place(driving.transform, "BackToMenuButton").onClick.Bind(firstMenu, nameof(FirstMenu.backtomenu));

        // The buttons were bound to firstMenu earlier, but the objects it switches between are
        // only handed over here, now that they all exist.
        firstMenu.vhccam = carCamera.gameObject;
        firstMenu.vhccanvas = driving.gameObject;
        firstMenu.maincam = mainCamera.gameObject;
        firstMenu.virtualcam1 = front.gameObject;
        firstMenu.virtualcam2 = follow.gameObject;
        firstMenu.virtualcam3 = side.gameObject;
        firstMenu.pannellevels = levels;
        // The hub gets the same camera, canvas and controls as the menu, so code that goes through
        // the hub acts on the menu's car view.
        hub.CarCam = carCamera.gameObject;
        hub.CarCanvas = driving.gameObject;
        hub.opp = controls;
    }

    /// <summary>
    /// The menu's drivable car, the player's car that levels carry into their scenes. It answers the
    /// controls only while the driving screen is shown.
    /// </summary>
    private static VehicleController MenuCar()
    {
        var car = CarriedCar.Build(CarPlace, Quaternion.Identity);
        VehicleRegistry.RegisterPlayerVehicle(car);
        return car;
    }

    /// <summary>
    /// Places a shot at an offset from the car, turned towards the car's centre.
    /// </summary>
    private static CameraShot Shot(string name, Vector3 offset, int priority)
    {
        var shot = SceneProps.PlaceLookingAt(name, CarPlace + offset, CarCentre).AddComponent<CameraShot>();
        shot.priority = priority;
        return shot;
    }

    /// <summary>The first child of the loader's canvas, hidden when a load starts; the settings add their buttons at its foot.</summary>
    private static GameObject LevelPanel(Transform canvas, FirstMenu firstMenu, freegameplay loading)
    {
        var panel = UiFactory.Panel(canvas, "LevelsPanel");
        panel.RectOf().Place(new Vector2(1f, 0.5f), new Vector2(-32f, 0f), new Vector2(340f, 680f));
        // Counts the rows used so far; after the two buttons it is 2, which puts the tabs at 24 +
        // 2 * 92 = 208 from the panel's top.
        var row = 0;
        PanelButton(panel, "FreeDriveButton", "رانندگی آزاد", Key.F, row++).onClick.Bind(firstMenu, nameof(FirstMenu.StartGame));
        var city = PanelButton(panel, "CityButton", "شهر", Key.C, row++);
        // The scene index is bound as the argument that loadingScene receives on a click.
        city.onClick.Bind(loading, nameof(freegameplay.loadingScene), GameScenes.City);
        AdPlacementsBuilder.InterstitialOn(city);
        LevelTabs(panel.transform, row);
        return panel.gameObject;
    }

    private static Button PanelButton(Image panel, string name, string caption, Key key, int row)
    {
        var button = UiFactory.Button(panel.transform, name, caption, key);
        // Rows are 92 apart below a 24 margin, the same formula LevelTabs uses, so a change here
        // must be made there too.
        button.RectOf().Place(new Vector2(0.5f, 0f), new Vector2(0f, 24f + row * 92f), new Vector2(292f, UiTheme.TouchSize), new Vector2(0.5f, 0f));
        return button;
    }

    /// <summary>Race and parking tabs side by side, each with its page below.</summary>
    private static void LevelTabs(Transform panel, int row)
    {
        var node = UiFactory.Node(panel, "LevelMenu");
        node.Place(new Vector2(0.5f, 0f), new Vector2(0f, 24f + row * 92f), new Vector2(292f, 250f), new Vector2(0.5f, 0f));
        var levelMenu = node.gameObject.AddComponent<GameLevel>();
        var tabs = new[] { ("Race", "مسابقه", "مراحل مسابقه", Key.Alpha1), ("Parking", "پارک", "مراحل پارک", Key.Alpha2) };
        for (var i = 0; i < tabs.Length; i++)
        {
            var (id, caption, pageCaption, key) = tabs[i];
            var tab = UiFactory.Button(node.transform, id + "Tab", caption, key);
            // The anchor 1 - i puts the race tab at the right edge and the parking tab at the
            // left, in right-to-left reading order.
            tab.RectOf().Place(new Vector2(1f - i, 0f), Vector2.Zero, new Vector2(140f, 60f));
            tab.GetComponentInChildren<Text>()!.color = UiTheme.DarkText;
            // Passes the tab's own index, which must match the position of its page in the menus
            // list.
            tab.onClick.Bind(levelMenu, nameof(GameLevel.openmenus), i);

            var page = UiFactory.Panel(node.transform, id + "Page", new Color(1f, 1f, 1f, 0.08f));
            page.RectOf().Place(new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(292f, 176f));
            UiFactory.Label(page.transform, "PageCaption", pageCaption, 24f, TextAlign.Center).RectOf().Stretch(12f);
            // Both pages start hidden, and the level grids added to them later are hidden with
            // them.
            page.gameObject.SetActive(false);

            // Button and page are added in the same pass so that both lists share an index;
            // LevelButtons also counts on race being 0 and parking 1.
            levelMenu.buttons.Add(tab);
            levelMenu.menus.Add(page.gameObject);
        }
    }
}
