using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// Build index 1: the main menu. A level panel over a drivable car framed by three camera shots;
/// free driving hands the view to the car's chase camera, the city button loads the city.
/// </summary>
public static class MainMenuScene
{
    public const string Name = "MainMenu";
    private const int CityScene = 2;

    public static IEnumerable<float> Build(Scene scene)
    {
        HubBuilder.Build(UiBuilder.Panel("CoinCanvas").transform);
        SceneProps.Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(60f, 1f, 60f));
        var car = SceneProps.Place("MenuCar", new Vector3(0f, 0.5f, 0f));
        car.tag = Tags.PlayerSpawned;
        SceneProps.Place("Body", car.transform.position, car.transform);
        var carCamera = SceneProps.PlaceLookingAt("VehicleCamera", new Vector3(0f, 2.5f, 6f), car.transform.position, car.transform);
        carCamera.SetActive(false);

        var shot1 = Shot("MenuShotFront", new Vector3(5f, 2f, -7f), car, 10);
        var shot2 = Shot("MenuShotFollow", new Vector3(0f, 3f, 8f), car, 20);
        shot2.gameObject.SetActive(false);
        var shot3 = Shot("MenuShotSide", new Vector3(-7f, 3f, 3f), car, 5);
        var mainCamera = SceneProps.PlaceLookingAt("MainCamera", new Vector3(5f, 2f, -7f), car.transform.position);
        mainCamera.tag = Tags.MainCamera;
        mainCamera.AddComponent<CameraRig>().shots.AddRange(new[] { shot1, shot2, shot3 });
        yield return 0.3f;

        var firstMenu = new GameObject("FirstMenu").AddComponent<FirstMenu>();
        var loading = new GameObject("MenuCanvas").AddComponent<freegameplay>();
        var levels = LevelPanel(loading.transform, firstMenu, loading);
        var loadingPanel = UiBuilder.Panel("LoadingPanel", loading.transform, active: false);
        UiBuilder.Label("LoadingCaption", loadingPanel.transform, "در حال بارگذاری...", 36f);
        loading.slider = UiBuilder.Slider("LoadingBar", loadingPanel.transform, 100f);
        loading.menu = loadingPanel;
        yield return 0.6f;

        var driving = UiBuilder.Panel("DrivingControls", active: false);
        UiBuilder.Button("BackToMenuButton", driving.transform, "بازگشت به منو", Key.Escape)
            .onClick.Bind(firstMenu, nameof(FirstMenu.backtomenu));

        firstMenu.vhccam = carCamera;
        firstMenu.vhccanvas = driving;
        firstMenu.maincam = mainCamera;
        firstMenu.virtualcam1 = shot1.gameObject;
        firstMenu.virtualcam2 = shot2.gameObject;
        firstMenu.virtualcam3 = shot3.gameObject;
        firstMenu.pannellevels = levels;

    }

    private static CameraShot Shot(string name, Vector3 position, GameObject subject, int priority)
    {
        var shot = SceneProps.PlaceLookingAt(name, position, subject.transform.position).AddComponent<CameraShot>();
        shot.priority = priority;
        return shot;
    }

    /// <summary>The first child of the loader's object, hidden when a load starts.</summary>
    private static GameObject LevelPanel(Transform canvas, FirstMenu firstMenu, freegameplay loading)
    {
        var panel = UiBuilder.Panel("LevelsPanel", canvas);
        UiBuilder.Button("FreeDriveButton", panel.transform, "رانندگی آزاد", Key.F)
            .onClick.Bind(firstMenu, nameof(FirstMenu.StartGame));
        UiBuilder.Button("CityButton", panel.transform, "شهر", Key.C)
            .onClick.Bind(loading, nameof(freegameplay.loadingScene), CityScene);
        LevelTabs(panel.transform);
        UiBuilder.Button("QuitButton", panel.transform, "خروج", Key.Q)
            .onClick.Bind(firstMenu, nameof(FirstMenu.Quit));
        return panel;
    }

    private static void LevelTabs(Transform parent)
    {
        var levelMenu = new GameObject("LevelMenu", parent).AddComponent<GameLevel>();
        var tabs = new[] { ("Race", "مسابقه", "مراحل مسابقه", Key.Alpha1), ("Parking", "پارک", "مراحل پارک", Key.Alpha2) };
        for (var i = 0; i < tabs.Length; i++)
        {
            var (id, caption, pageCaption, key) = tabs[i];
            var tab = UiBuilder.Button(id + "Tab", levelMenu.transform, caption, key);
            tab.onClick.Bind(levelMenu, nameof(GameLevel.openmenus), i);
            var page = UiBuilder.Panel(id + "Page", levelMenu.transform, active: false);
            UiBuilder.Label("PageCaption", page.transform, pageCaption);
            levelMenu.buttons.Add(tab);
            levelMenu.menus.Add(page);
        }
    }
}
