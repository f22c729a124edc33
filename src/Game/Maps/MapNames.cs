using Game.Common;
using System.Numerics;
using Game.City;
using Platform;
using Platform.Rendering;
using Platform.UI;

namespace Game.Maps;

/// <summary>
/// The full map's names of districts and streets: labels over the map view, kept over their places on the
/// ground as the map pans and zooms; street names show only when zoomed in far enough to read.
/// </summary>
public sealed class MapNames : Behaviour
{
    /// <summary>Street names show below this camera half-height.</summary>
    private const float StreetsBelow = 450f;

    public Camera FullMapCamera = null!;
    public List<Text> Labels = new();
    public List<Vector3> Places = new();
    public List<bool> IsStreet = new();

    /// <summary>The text keys of the city's north–south and east–west roads' names, by line, west or north first.</summary>
    private static readonly string[] StreetNames =
    {
        "Street.WestRing", "Street.Cypress", "Street.Pine", "Street.Jasmine", "Street.Tulip", "Street.Main",
        "Street.Narcissus", "Street.Poppy", "Street.Plane", "Street.Willow", "Street.EastRing",
    };

    private static readonly string[] CrossNames =
    {
        "Street.NorthRing", "Street.GardenLane", "Street.Freedom", "Street.Spring", "Street.Autumn", "Street.Square",
        "Street.Winter", "Street.Summer", "Street.Star", "Street.Moonlight", "Street.SouthRing",
    };

    /// <summary>The name of a road of the layout, by its line: the north–south road at x = that line, else the east–west one at z.</summary>
    public static string RoadName(int line, bool northSouth) => Texts.Of(northSouth ? StreetNames[line] : CrossNames[line]);

    /// <summary>Names every district area and every road of the layout.</summary>
    public static MapNames Build(Transform view, Camera camera)
    {
        var names = view.gameObject.AddComponent<MapNames>();
        names.FullMapCamera = camera;
        foreach (var (district, min, max) in CityLayout.DistrictAreas())
            names.Add(view, CityLayout.DisplayName(district), new Vector3((min.X + max.X) / 2f, 0f, (min.Y + max.Y) / 2f), 26f, false);
        for (var i = 0; i < CityLayout.Lines.Length; i++)
        {
            var at = CityLayout.Lines[i].at;
            // A third of the way along, between crossings, so names do not sit on each other.
            names.Add(view, RoadName(i, northSouth: true), new Vector3(at, 0f, 100f + (i % 2) * 60f), 18f, true);
            names.Add(view, RoadName(i, northSouth: false), new Vector3(-100f - (i % 2) * 60f, 0f, at), 18f, true);
        }
        return names;
    }

    private void Add(Transform view, string text, Vector3 place, float size, bool street)
    {
        var label = UiFactory.Label(view, "MapName", text, size, TextAlign.Center, street ? new Color(1f, 1f, 1f) : new Color(0.12f, 0.12f, 0.14f));
        label.RectOf().Place(Vector2.Zero, Vector2.Zero, new Vector2(220f, size * 1.6f), new Vector2(0.5f, 0.5f));
        Labels.Add(label);
        Places.Add(place);
        IsStreet.Add(street);
    }

    protected override void LateUpdate()
    {
        var streets = FullMapCamera.orthographicSize < StreetsBelow;
        for (var i = 0; i < Labels.Count; i++)
        {
            var p = FullMapCamera.WorldToViewportPoint(Places[i]);
            var shown = (streets || !IsStreet[i]) && p.X is > 0f and < 1f && p.Y is > 0f and < 1f;
            Labels[i].gameObject.SetActive(shown);
            if (!shown) continue;
            var rect = Labels[i].RectOf();
            rect.anchorMin = rect.anchorMax = new Vector2(p.X, p.Y);
        }
    }
}
