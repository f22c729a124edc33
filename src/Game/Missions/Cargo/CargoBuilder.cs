using System.Numerics;
using Game.City;
using Game.Common;
using Platform;
using Platform.UI;

namespace Game.Missions.Cargo;

/// <summary>
/// The cargo job: loading and delivery points across the roads (one offered at a time), the offer panel
/// (start with L), the delivery panel with its count-up, the abandon button (N) with its fade, and the
/// points' icons on the maps.
/// </summary>
public static class CargoBuilder
{
    /// <summary>L for load: Enter accepts a taxi ride, whose offer can show beside this one.</summary>
    public const Key StartKey = Key.L;
    public const Key AbandonKey = Key.N;
    /// <summary>Seconds the fade stays after an abandon.</summary>
    public const int AbandonSeconds = 2;
    private static readonly Color LoadColor = new(1f, 0.5f, 0.1f, 0.3f);
    private static readonly Color DeliveryColor = new(0.2f, 1f, 0.4f, 0.3f);
    /// <summary>Across the whole road and a car's length and more along it.</summary>
    private static readonly Vector3 TriggerSize = new(10f, 3f, 10f);

    public static void Build(CargoJob job, SceneRoot root, CityPlaces places, MapIcons icons)
    {
        var points = new GameObject("CargoPoints").transform;
        foreach (var place in places.CargoLoads)
            job.LoadPoints.Add(Point<CargoLoadPoint>(points, "CargoLoad", place, LoadColor, icons));
        foreach (var place in places.CargoDeliveries)
            job.DeliveryPoints.Add(Point<CargoDeliveryPoint>(points, "CargoDelivery", place, DeliveryColor, icons));

        var screen = root.Screen;
        job.OfferPanel = Offer(screen);
        job.DeliveryPanel = Delivery(screen);
        job.AbandonFade = Fade(screen);
        var abandon = UiFactory.Button(screen, "ExitGame", Texts.Of("Cargo.Abandon"), AbandonKey, 24f).InActions(HudGroup.Offers, 4);
        abandon.onClick.AddListener(() => job.Abandon(AbandonSeconds));
        abandon.gameObject.SetActive(false);
        job.AbandonButton = abandon.gameObject;
    }

    private static Transform Point<T>(Transform parent, string name, Place place, Color color, MapIcons icons) where T : Behaviour, new()
    {
        var point = JobMarkers.Point(name, place, parent, active: false);
        JobMarkers.Beacon(point, color, 3f);
        JobMarkers.Spinner(point, JobMeshes.Cargo(), color with { a = 1f });
        JobMarkers.Trigger<T>(point, name + "Trigger", TriggerSize);
        icons.Mark(point, MapIcon.Cargo);
        return point;
    }

    private static GameObject Offer(Transform screen)
    {
        var panel = JobPanels.Panel(screen, "StartingUI", Texts.Of("Cargo.Title")).InHud(HudGroup.Offers, ScreenRegion.Centre);
        var bar = panel.gameObject.AddComponent<CargoOffer>();
        bar.PayText = JobPanels.Value(panel.transform, "Reward", Texts.Of("Cargo.PayInCoins"));
        JobPanels.ActionButton(panel.transform, "StartCargo", Texts.Of("Cargo.Start"), StartKey, bar.StartJob);
        JobPanels.PopIn(panel);
        return panel.gameObject;
    }

    private static GameObject Delivery(Transform screen)
    {
        var panel = JobPanels.Panel(screen, "EndingUi", Texts.Of("Cargo.Delivered")).InHud(HudGroup.Offers, ScreenRegion.Centre);
        // The panel's first child shows on delivery: a ribbon over the title.
        var ribbon = UiFactory.Panel(panel.transform, "Delivered", new Color(0.15f, 0.6f, 0.25f, 0.9f));
        ribbon.RectOf().Place(new Vector2(0.5f, 0f), new Vector2(0f, -34f), new Vector2(220f, 40f));
        UiFactory.Label(ribbon.transform, "Text", Texts.Of("Cargo.Done"), 24f, TextAlign.Center).RectOf().Stretch(4f);
        ribbon.transform.SetSiblingIndex(0);
        ribbon.gameObject.SetActive(false);
        var bar = panel.gameObject.AddComponent<CargoPayout>();
        bar.PayText = JobPanels.Value(panel.transform, "RewarD", Texts.Of("Cargo.Pay"));
        JobPanels.PopIn(panel);
        panel.gameObject.AddComponent<TimedHide>().Seconds = 8f;
        return panel.gameObject;
    }

    private static GameObject Fade(Transform screen)
    {
        var fade = UiFactory.Panel(screen, "ExitShadow", new Color(0f, 0f, 0f, 0.6f), 0f).InHud(HudGroup.Offers);
        fade.RectOf().Stretch();
        fade.raycastTarget = false;
        UiFactory.Label(fade.transform, "Text", Texts.Of("Cargo.Abandoned"), 36f, TextAlign.Center).RectOf().Stretch();
        fade.gameObject.SetActive(false);
        return fade.gameObject;
    }
}
