/*
 * Assembles the two maps over one shared drawing of the city, each with its own camera rendering
 * to a texture that a raw image shows. Both cameras see the MapGround layer, where the route line
 * lies too, and each adds a layer of its own. Build works in order of need: ground and route, the
 * minimap's camera, the icons, the minimap, then the full map, whose switch takes the minimap and
 * whose legend takes the icons. The button that opens the full map comes last, as it hangs on the
 * minimap but calls the switch.
 */
using System.Numerics;
using Game.City;
using Game.Common;
using Platform;
using Platform.Maps;
using Platform.Rendering;
using Platform.UI;

namespace Game.Maps;

/// <summary>
/// The minimap, round, under the coins in the top-left corner with its zoom buttons, and the full-screen
/// map behind the Map button (M), both over the maps' drawing of the city; the player's icon on both. The
/// full map names the districts and streets and has a legend of the icons, the minimap names the streets in its
/// view; both draw the active job's way.
/// Returns the icons, so the jobs can mark their places.
/// </summary>
public static class MapsBuilder
{
    public const Key MapKey = Key.M;
    /// <summary>
    /// The minimap's buttons and the full map's column both use these zoom keys, so a change here
    /// moves both.
    /// </summary>
    public const Key ZoomInKey = Key.Z;
    public const Key ZoomOutKey = Key.X;
    public const Key FindPlayerKey = Key.P;

    private const int MinimapPixels = 256;
    private const float MinimapDiameter = 220f;
    private const int MinimapMin = 24;
    private const int MinimapMax = 90;
    /// <summary>
    /// Half the world height in view. MinimapZoom checks the bound before it steps by 3, so the
    /// start must lie a whole number of steps from each bound to stop exactly there: 45 reaches 24
    /// in 7 presses and 90 in 15, while 46 would end at 22.
    /// </summary>
    private const float MinimapStartSize = 45f;

    public static MapIcons Build(SceneHub hub, SceneRoot root, CityPlaces places)
    {
        var ground = MapGround.Build(places);
        var line = MeshObject.Create("MapRouteLine", new Mesh(), MapIcons.Flat("MapRoute", new Color(0.25f, 0.9f, 0.45f)), ground.transform);
        line.layer = Layers.MapGround;
        line.SetActive(false);
        // MapRoute sits on the ground and not on the line, because it switches the line off when
        // there is nothing to show; on the line, its own LateUpdate would stop and could not bring
        // the line back.
        ground.AddComponent<MapRoute>().Line = line.GetComponent<MeshFilter>()!;
        var player = hub.OnFootPlayer.transform;

        var miniCamera = MapCamera.Create("MinimapCamera", new RenderTexture(MinimapPixels, MinimapPixels, "Minimap"), MinimapStartSize, Layers.Mask(Layers.MapGround, Layers.Minimap));
        miniCamera.gameObject.AddComponent<MapFollow>().target = player;
        var icons = new MapIcons(miniCamera.transform);
        icons.Mark(player, MapIcon.Player);
        var garages = new GameObject("GarageSites").transform;
        foreach (var garage in places.Garages) icons.Mark(Marker("GarageSite", garage, garages), MapIcon.Garage);

        var minimap = Minimap(root.Screen, miniCamera);
        var switcher = FullMap(player, minimap, icons);
        SmallButton(minimap.transform, "MapButton", Texts.Of("Map.Open"), MapKey, 0.5f, switcher.Open, 18f);
        return icons;
    }

    /// <summary>A fixed point on the ground to hang a map icon on.</summary>
    public static Transform Marker(string name, Place place, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        go.transform.position = place.Position;
        return go.transform;
    }

    private static GameObject Minimap(Transform screen, Camera camera)
    {
        // The radius of 110 + 6 is half the frame's side of 220 + 12, which makes the panel a
        // circle; the view, inset by 6, is then 220 across.
        var frame = UiFactory.Panel(screen, "Minimap", UiTheme.Panel, MinimapDiameter / 2f + 6f).InHud(HudGroup.Map, ScreenRegion.Map);
        // A map is never mirrored.
        frame.RectOf().contentInReadingOrder = false;
        frame.RectOf().sizeDelta = new Vector2(MinimapDiameter + 12f, MinimapDiameter + 12f);
        var view = UiFactory.RawImage(frame.transform, "MinimapView", camera.targetTexture);
        view.circular = true;
        view.RectOf().Stretch(6f);
        // The names turn tag sizes into shares of the view by this diameter, so it must match the
        // view's real side.
        MinimapNames.Build(view.transform, camera, MinimapDiameter);

        var zoom = frame.gameObject.AddComponent<MinimapZoom>();
        zoom.MinimapCamera = camera;
        zoom.MinSize = MinimapMin;
        zoom.MaxSize = MinimapMax;
        SmallButton(frame.transform, "MinimapZoomIn", "+", ZoomInKey, 0f, zoom.ZoomIn);
        SmallButton(frame.transform, "MinimapZoomOut", "−", ZoomOutKey, 1f, zoom.ZoomOut);
        return frame.gameObject;
    }

    /// <summary>A round button at the minimap's right, at the top (0), the middle (0.5) or the bottom (1).</summary>
    private static void SmallButton(Transform frame, string name, string caption, Key key, float row, Action click, float fontSize = 30f)
    {
        var button = UiFactory.Button(frame, name, caption, key, fontSize);
        button.GetComponent<Image>()!.cornerRadius = UiTheme.TouchSize / 2f;
        // The row sets both the anchor and the pivot height, so the button lines up with the
        // frame's top, middle or bottom. It moves out from the right edge by its own width plus 8,
        // which leaves a gap of 8.
        button.RectOf().Place(new Vector2(1f, row), new Vector2(UiTheme.TouchSize + 8f, 0f), new Vector2(UiTheme.TouchSize, UiTheme.TouchSize), new Vector2(1f, row));
        button.onClick.AddListener(click);
    }

    private static FullMapSwitch FullMap(Transform player, GameObject minimap, MapIcons icons)
    {
        var canvas = UiFactory.Canvas("FullMapCanvas", sortingOrder: 5).SignalsMode(ScreenMode.FullMap).InHud(HudGroup.FullMap);
        var camera = MapCamera.Create("FullMapCamera", new RenderTexture(Screen.width, Screen.height, "FullMap"), FullMapControls.FlyBackSize, Layers.Mask(Layers.MapGround, Layers.FullMap));
        var view = UiFactory.RawImage(canvas.transform, "FullMapView", camera.targetTexture);
        view.RectOf().Stretch();
        var move = view.gameObject.AddComponent<FullMapControls>();
        move.FullMapCamera = camera;
        move.Player = player;
        MapNames.Build(view.transform, camera);

        var legend = UiFactory.Panel(canvas.transform, "MapLegend");
        // Y runs downwards, so (0, 1) is the lower left corner and the negative Y offset lifts the
        // legend off the edge.
        legend.RectOf().Place(new Vector2(0f, 1f), new Vector2(ScreenLayout.Margin, -ScreenLayout.Margin), new Vector2(230f, 60f));
        UiFactory.Label(legend.transform, "LegendTitle", Texts.Of("Map.Legend"), 22f).RectOf().Place(new Vector2(1f, 0f), new Vector2(-10f, 6f), new Vector2(200f, 34f));
        legend.gameObject.AddComponent<MapLegend>().Icons = icons;

        var title = UiFactory.Panel(canvas.transform, "FullMapTitle").InHud(HudGroup.FullMap, ScreenRegion.Messages);
        title.RectOf().sizeDelta = new Vector2(300f, ScreenLayout.ReadoutHeight);
        UiFactory.Label(title.transform, "Text", Texts.Of("Map.Title"), 30f, TextAlign.Center).RectOf().Stretch(6f);

        var switcher = canvas.gameObject.AddComponent<FullMapSwitch>();
        switcher.FullMap = canvas.gameObject;
        switcher.FullMapCamera = camera;
        switcher.Minimap = minimap;
        switcher.Player = player;
        Column(canvas.transform, "CloseMap", Texts.Of("Common.Close"), MapKey, 0, switcher.Close);
        Column(canvas.transform, "MapZoomIn", Texts.Of("Map.ZoomIn"), ZoomInKey, 1, move.ZoomIn);
        Column(canvas.transform, "MapZoomOut", Texts.Of("Map.ZoomOut"), ZoomOutKey, 2, move.ZoomOut);
        Column(canvas.transform, "FindPlayer", Texts.Of("Map.FindMe"), FindPlayerKey, 3, move.FindPlayer);
        // Closing waits until the switch's fields are set, and leaves the full map closed at the
        // start.
        switcher.Close();
        return switcher;
    }

    private static void Column(Transform canvas, string name, string caption, Key key, int row, Action click) =>
        UiFactory.Button(canvas, name, caption, key, 24f).InActions(HudGroup.FullMap, row).onClick.AddListener(click);
}
