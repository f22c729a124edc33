/*
 * Assembles the main menu scene in code, as an iterator that runs in three stretches split by the
 * yields. The first makes the hub, city, car, cameras and shots; the second the menu canvas, its
 * panels and the loading screen; the third the driving canvas. One MenuFreeDrive and one
 * SceneLoadButton tie it together: buttons are bound to them early, while their fields are filled
 * in later, once the objects those name exist. The private helpers return what they make, and
 * Build does the wiring.
 */
using System.Numerics;
using Game.Ads;
using Game.Cars;
using Game.City;
using Game.Common;
using Game.Garage;
using Game.Menus;
using Game.Missions.Levels;
using Game.Settings;
using Platform;
using Platform.Rendering;
using Platform.UI;
using Platform.Vehicles;

namespace Game.Scenes;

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
    /// Must stay below CarPlace: static fields are initialised in the order they are written, so
    /// placed above it this would be computed from a zero vector. It comes to (2.5, 0.8, 0), the
    /// point the cameras and shots look at.
    /// </summary>
    private static readonly Vector3 CarCentre = CarPlace + new Vector3(0f, 0.8f, 0f);

    public static IEnumerable<float> Build(Scene scene)
    {
        var root = SceneRoot.Create("CoinCanvas");
        var hub = SceneHubBuilder.Build(root);
        AdPlacementsBuilder.Banner(hub, root);
        var sky = SceneProps.DaySky();
        var city = CityBlocks.Build();
        var car = MenuCar();
        var carCamera = SceneCamera.Create("VehicleCamera", CarPlace + new Vector3(0f, 2.6f, 6.5f), CarCentre);
        carCamera.gameObject.AddComponent<VehicleCamera>().playerCar = car;
        // Starts inactive, so the tagged main camera made below gives the first view; firstMenu
        // and the hub both receive this object at the end.
        carCamera.gameObject.SetActive(false);

        var front = Shot("MenuShotFront", new Vector3(4.5f, 1.8f, -6.5f), 10);
        var follow = Shot("MenuShotFollow", new Vector3(0f, 3f, 8f), 20);
        // The only one of the three shots that begins inactive, though it carries the highest
        // priority number.
        follow.gameObject.SetActive(false);
        var side = Shot("MenuShotSide", new Vector3(-7f, 3f, 3f), 5);
        // Placed at the front shot's own position and aimed at the same point, so the view already
        // matches that shot at the start.
        var mainCamera = SceneCamera.Create("MainCamera", front.transform.position, CarCentre);
        mainCamera.tag = Tags.MainCamera;
        mainCamera.gameObject.AddComponent<CameraRig>().Shots.AddRange(new[] { front, follow, side });
        var environment = SceneEnvironmentBuilder.Build(city, sky, carCamera, mainCamera);
        yield return 0.3f;

        var firstMenu = new GameObject("FirstMenu").AddComponent<MenuFreeDrive>();
        var menuCanvas = UiFactory.Canvas("MenuCanvas", sortingOrder: 2).SignalsMode(ScreenMode.Menu);
        // Made before the level panel because the city button binds to it; its Bar and
        // LoadingPanel stay unset until the loading screen is built below.
        var loading = menuCanvas.gameObject.AddComponent<SceneLoadButton>();
        var levels = LevelPanel(menuCanvas.transform, firstMenu, loading);
        var screens = UiFactory.Canvas("MenuScreens", MenuScreen.CanvasOrder).transform;
        FreeCoinsBuilder.Build(screens, menuCanvas.transform, row: 0);
        ContactBuilder.Build(screens, menuCanvas.transform, row: 1);
        MenuClockBuilder.Build(menuCanvas.transform, row: 2);
        QuickShopBuilder.Build(hub, screens, menuCanvas.transform, row: 3, CarPlace + new Vector3(0f, 0f, 7f));
        var frameRate = FpsReadoutBuilder.Build();
        ScreenshotKeyBuilder.Build();
        loading.Bar = LoadingScreen.Build(menuCanvas.transform, "LoadingPanel", maxValue: 100f, active: false);
        // Takes the bar's direct parent as the panel, so it depends on LoadingScreen.Build placing
        // the bar right under the object to be shown.
        loading.LoadingPanel = loading.Bar.transform.parent!.gameObject;
        // Looks up the TabPages that LevelTabs added, so it can only run after LevelPanel has
        // returned.
        LevelButtons.Build(levels.GetComponentInChildren<TabPages>(includeInactive: true)!, loading);
        SettingsPanelBuilder.Build(environment, levels, carCamera, mainCamera).Gameplay.FpsReadout = frameRate.gameObject;
        yield return 0.6f;

        var driving = UiFactory.Canvas("DrivingControls").SignalsMode(ScreenMode.Driving);
        driving.gameObject.SetActive(false);
        var controls = UiFactory.DrivingControls(driving.transform).InHud(HudGroup.DriveControls);
        driving.gameObject.AddComponent<CarControlWhileShown>().Car = car;
        QuickQualityRowBuilder.Build(driving.transform);
        BackToMenuButton.Place(driving.transform, "BackToMenuButton").onClick.Bind(firstMenu, nameof(MenuFreeDrive.BackToMenu));

        // Every object firstMenu works with is set here, after the last yield; the button bound to
        // it earlier relies on this stretch having run.
        firstMenu.CarCamera = carCamera.gameObject;
        firstMenu.DrivingCanvas = driving.gameObject;
        firstMenu.MenuCamera = mainCamera.gameObject;
        firstMenu.FrontShot = front.gameObject;
        firstMenu.FollowShot = follow.gameObject;
        firstMenu.SideShot = side.gameObject;
        firstMenu.LevelPanel = levels;
        // The hub shares the camera and canvas given to firstMenu. Builders called above with the
        // hub ran before these three assignments.
        hub.CarCamera = carCamera.gameObject;
        hub.DrivingCanvas = driving.gameObject;
        hub.TouchControls = controls;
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
    /// The offset counts from CarPlace on the ground, while the aim is CarCentre, 0.8 higher. The
    /// front offset (4.5, 1.8, -6.5) puts that shot at (7, 1.8, -6.5).
    /// </summary>
    private static CameraShot Shot(string name, Vector3 offset, int priority)
    {
        var shot = SceneProps.PlaceLookingAt(name, CarPlace + offset, CarCentre).AddComponent<CameraShot>();
        shot.Priority = priority;
        return shot;
    }

    /// <summary>The first child of the loader's canvas, hidden when a load starts; the settings add their buttons at its foot.</summary>
    private static GameObject LevelPanel(Transform canvas, MenuFreeDrive firstMenu, SceneLoadButton loading)
    {
        var panel = UiFactory.Panel(canvas, "LevelsPanel").InHud(HudGroup.Menu);
        panel.RectOf().Place(new Vector2(1f, 0.5f), new Vector2(-32f, 0f), new Vector2(340f, 680f));
        var row = 0;
        // The row counter is raised after each use: free drive takes row 0, the city row 1, and
        // the tabs are left with row 2.
        PanelButton(panel, "FreeDriveButton", Texts.Of("Menu.FreeDrive"), Key.F, row++).onClick.Bind(firstMenu, nameof(MenuFreeDrive.StartFreeDrive));
        var city = PanelButton(panel, "CityButton", Texts.Of("Menu.City"), Key.C, row++);
        city.onClick.Bind(loading, nameof(SceneLoadButton.Load), GameScenes.City);
        AdPlacementsBuilder.ChanceInterstitialOn(city);
        LevelTabs(panel.transform, row);
        return panel.gameObject;
    }

    /// <summary>
    /// Rows are 92 apart from a first offset of 24, so rows 0 and 1 sit at 24 and 116. LevelTabs
    /// repeats the same formula and gets 208 for row 2; change both together.
    /// </summary>
    private static Button PanelButton(Image panel, string name, string caption, Key key, int row)
    {
        var button = UiFactory.Button(panel.transform, name, caption, key);
        button.RectOf().Place(new Vector2(0.5f, 0f), new Vector2(0f, 24f + row * 92f), new Vector2(292f, UiTheme.TouchSize), new Vector2(0.5f, 0f));
        return button;
    }

    /// <summary>Race and parking tabs side by side, each with its page below.</summary>
    private static void LevelTabs(Transform panel, int row)
    {
        var node = UiFactory.Node(panel, "LevelMenu");
        node.Place(new Vector2(0.5f, 0f), new Vector2(0f, 24f + row * 92f), new Vector2(292f, 250f), new Vector2(0.5f, 0f));
        var levelMenu = node.gameObject.AddComponent<TabPages>();
        var tabs = new[] { ("Race", Texts.Of("Menu.RaceTab"), Texts.Of("Menu.RaceLevels"), Key.Alpha1), ("Parking", Texts.Of("Menu.ParkingTab"), Texts.Of("Menu.ParkingLevels"), Key.Alpha2) };
        for (var i = 0; i < tabs.Length; i++)
        {
            var (id, caption, pageCaption, key) = tabs[i];
            var tab = UiFactory.Button(node.transform, id + "Tab", caption, key);
            // Tab 0 is anchored at the right edge and tab 1 at the left. Two widths of 140 in 292
            // leave 12 between them; a third tab would get anchor -1, outside the node.
            tab.RectOf().Place(new Vector2(1f - i, 0f), Vector2.Zero, new Vector2(140f, 60f));
            tab.GetComponentInChildren<Text>()!.color = UiTheme.DarkText;
            // The index is passed by value, so each button keeps its own number and not the loop's
            // final one.
            tab.onClick.Bind(levelMenu, nameof(TabPages.OpenTab), i);

            var page = UiFactory.Panel(node.transform, id + "Page", new Color(1f, 1f, 1f, 0.08f));
            // Its level grid stands beside the menu's panel, outside it: kept in place, not mirrored with the panel.
            page.RectOf().contentInReadingOrder = false;
            // The page's 176 and the tab's 60 fill 236 of the node's 250, leaving a gap of 14.
            page.RectOf().Place(new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(292f, 176f));
            UiFactory.Label(page.transform, "PageCaption", pageCaption, 24f, TextAlign.Center).RectOf().Stretch(12f);
            page.gameObject.SetActive(false);

            // Tab and page are added in the same pass, so both lists hold them at index i, the
            // number bound to the click above.
            levelMenu.Tabs.Add(tab);
            levelMenu.Pages.Add(page.gameObject);
        }
    }
}
