using System.Numerics;
using Game.Cars;
using Game.City;
using Game.Common;
using Platform;
using Platform.Physics;
using Platform.UI;
using Platform.Vehicles;

namespace Game.Missions.Police;

/// <summary>
/// Police chases: at each pursuit zone a police car with its light bar waits out of sight; the wanted
/// player driving in brings it out chasing, with its siren, the wanted indicator and its icon on the maps.
/// Offences bring more: the dispatch sends a police car from out of sight for each star of the wanted
/// level. Close to a police car an arrest zone fills two bars and busts a player who has all but stopped,
/// with the busted screen.
/// </summary>
public static class PoliceBuilder
{
    /// <summary>Seconds inside the arrest zone until the arrest.</summary>
    public const float ArrestSeconds = 3f;
    /// <summary>Radius of a pursuit zone, the chase's reach round the police car whichever way it turns.</summary>
    private const float PursuitReach = 30f;
    private static readonly Vector3 ArrestReach = new(7f, 3f, 9f);
    /// <summary>From a taxi stop at the kerb to the middle of its lane.</summary>
    private const float KerbToLane = 1.5f;
    private static readonly Color PolicePaint = new(0.92f, 0.93f, 0.95f);
    private static readonly Color WantedRed = new(0.75f, 0.08f, 0.08f, 0.9f);

    public static void Build(SceneHub hub, SceneRoot root, CityPlaces places, MapIcons icons, KillCounter counter, RoadGraph roads)
    {
        var screen = root.Screen;
        var wanted = Banner(screen, "Wanted", Texts.Of("Police.Wanted"), 1);
        var wasting = Banner(screen, "Wasting", Texts.Of("Police.Arresting"), 2);
        var bars = new[] { ArrestBar(screen, "ArrestBar", 3), ArrestBar(screen, "ArrestBar1", 4) };
        var busted = Busted(screen, counter);

        var witness = new GameObject("RedLightWitness").AddComponent<RedLightWitness>();
        var zones = new GameObject("PursuitZones").transform;
        for (var i = 0; i < places.PursuitZones.Count; i++)
        {
            var place = places.PursuitZones[i];
            var (police, mini) = PoliceCar("PoliceCar" + i, place, roads, icons, bars, wasting, busted, wanted);
            var zone = JobMarkers.Point("PursuitZone" + i, place, zones, active: true);
            var reach = new GameObject("Reach", zone) { layer = Layers.Trigger };
            var sphere = reach.AddComponent<SphereCollider>();
            sphere.isTrigger = true;
            sphere.radius = PursuitReach;
            var manager = reach.AddComponent<PursuitZone>();
            manager.PoliceCar = police.transform;
            witness.PoliceCars.Add(police.transform);
            manager.WantedBanner = wanted;
            manager.Sirens = police.GetComponent<CarDetails>()!.Siren1!.transform.parent!.gameObject;
            manager.MinimapIcon = mini;
        }

        var dispatch = new GameObject("PoliceDispatch").AddComponent<PoliceDispatch>();
        dispatch.Stars = WantedStars.Build(screen);
        // The taxi stops, moved off the kerb into the lane, where a police car can set off at once.
        dispatch.Spots.AddRange(places.TaxiPickups.Concat(places.TaxiDestinations)
            .Select(p => new Place(p.Position - RoadGraph.RightOf(p.Facing) * KerbToLane, p.Facing)));
        for (var i = 0; i < WantedLevel.Most; i++)
        {
            var (police, mini) = PoliceCar("SentPolice" + i, new Place(Vector3.Zero, -Vector3.UnitZ), roads, icons, bars, wasting, busted, wanted);
            dispatch.Cars.Add(police);
            witness.PoliceCars.Add(police.transform);
            dispatch.Icons.Add(mini);
        }
    }

    /// <summary>
    /// A hidden police car at the place: light bar with its sirens on, the chase along the roads, the arrest zone round it,
    /// an offence when rammed and its icons on the maps. Returns it with its minimap icon.
    /// </summary>
    private static (VehicleController Car, GameObject Minimap) PoliceCar(string name, Place place, RoadGraph roads, MapIcons icons, Slider[] bars, GameObject wasting, GameObject busted, GameObject wanted)
    {
        var police = CarTemplates.Saloon(name, Texts.Of("Map.Police"), PolicePaint, place.Position, place.Rotation);
        var details = police.GetComponent<CarDetails>()!;
        LightBar.Fit(police.transform, details);
        foreach (var siren in new[] { details.Siren1!, details.Siren2! })
        {
            siren.GetComponent<VehicleSiren>()!.sirenMode = SirenMode.On;
            siren.GetComponent<Platform.Audio.AudioSource>()!.playOnAwake = true;
        }
        police.gameObject.AddComponent<PoliceChase>().Roads = roads;
        police.gameObject.AddComponent<RamReporter>().Kind = Offence.RammedPolice;
        var (mini, full) = icons.Mark(police.transform, MapIcon.Police);
        foreach (var icon in new[] { mini, full }) icon.gameObject.AddComponent<PoliceMapIcon>().PoliceCar = police.transform;

        var arrest = JobMarkers.Trigger<ArrestZone>(police.transform, "ArrestZone", ArrestReach);
        arrest.ArrestSeconds = ArrestSeconds;
        (arrest.ArrestBar, arrest.SecondArrestBar) = (bars[0], bars[1]);
        arrest.ArrestingBanner = wasting;
        arrest.BustedScreen = busted;
        arrest.WantedBanner = wanted;
        police.gameObject.SetActive(false);
        return (police, mini.gameObject);
    }

    private static GameObject Banner(Transform screen, string name, string text, int order)
    {
        var panel = UiFactory.Panel(screen, name, WantedRed).InHud(HudGroup.Messages, ScreenRegion.Messages, order);
        panel.RectOf().sizeDelta = new Vector2(340f, 44f);
        UiFactory.Label(panel.transform, "Text", text, 24f, TextAlign.Center).RectOf().Stretch(4f);
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }

    private static Slider ArrestBar(Transform screen, string name, int order)
    {
        var slider = UiFactory.Slider(screen, name).InHud(HudGroup.Messages, ScreenRegion.Messages, order);
        slider.interactable = false;
        slider.RectOf().sizeDelta = new Vector2(420f, 30f);
        // Notches at each quarter, so how far the bar has filled reads by count as well as by colour.
        for (var q = 1; q < 4; q++)
            UiFactory.Panel(slider.transform, "Notch" + q, UiTheme.Panel with { a = 1f }, 0f).RectOf()
                .Place(new Vector2(q / 4f, 0.5f), Vector2.Zero, new Vector2(4f, 30f), new Vector2(0.5f, 0.5f));
        slider.gameObject.SetActive(false);
        return slider;
    }

    private static GameObject Busted(Transform screen, KillCounter counter)
    {
        var shade = UiFactory.Panel(screen, "wasted", new Color(0.3f, 0f, 0f, 0.55f), 0f).SignalsMode(ScreenMode.Busted).InHud(HudGroup.Busted);
        shade.RectOf().Stretch();
        var title = UiFactory.Label(shade.transform, "Title", Texts.Of("Police.Busted"), 64f, TextAlign.Center);
        title.bold = true;
        title.RectOf().Place(new Vector2(0.5f, 0.4f), Vector2.Zero, new Vector2(800f, 120f));
        var buttons = UiFactory.Node(shade.transform, "Buttons");
        buttons.Place(new Vector2(0.5f, 0.62f), Vector2.Zero, new Vector2(JobPanels.Size.X, UiTheme.TouchSize + 32f));
        JobPanels.ActionButton(buttons.transform, "Restart", Texts.Of("Common.Again"), KillCounterBuilder.RestartKey, counter.Restart);
        JobPanels.ActionButton(buttons.transform, "BackToMenu", Texts.Of("Common.MainMenu"), KillCounterBuilder.MenuKey, counter.BackToMenu, slot: 1);
        shade.gameObject.AddComponent<BustedScreen>();
        shade.gameObject.SetActive(false);
        return shade.gameObject;
    }
}
