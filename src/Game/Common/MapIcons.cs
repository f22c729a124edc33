using System.Numerics;
using Platform;
using Platform.Rendering;

namespace Game.Common;

/// <summary>The shapes and colours of the map icons.</summary>
public enum MapIcon { Player, Taxi, Cargo, Garage, Police, SpeedCamera }

/// <summary>
/// Marks objects on both maps: an icon on the minimap that stays inside its circle, and a larger one on the
/// full map, each a child of what it marks, so it shows and hides and turns with it.
/// </summary>
public sealed class MapIcons
{
    /// <summary>Icons float this high, above the map's ground.</summary>
    public const float Height = 20f;
    private const float MinimapSize = 7f;
    private const float FullMapSize = 18f;

    private readonly Transform _minimapCamera;
    private readonly Dictionary<MapIcon, (Mesh mesh, Material material)> _looks = new();
    private readonly SortedSet<MapIcon> _used = new();

    /// <summary>The kinds of icon marked so far, in the enum's order: what the map's legend explains.</summary>
    public IReadOnlyCollection<MapIcon> Used => _used;

    public MapIcons(Transform minimapCamera)
    {
        _minimapCamera = minimapCamera;
        Look(MapIcon.Player, MarkerMeshes.Arrow(), new Color(0.2f, 0.9f, 1f));
        Look(MapIcon.Taxi, MarkerMeshes.Disc(0.5f), new Color(1f, 0.85f, 0.1f));
        Look(MapIcon.Cargo, MarkerMeshes.Disc(0.5f), new Color(1f, 0.5f, 0.1f));
        Look(MapIcon.Garage, Primitives.Box(1f, 0.1f, 1f), new Color(0.3f, 0.5f, 1f));
        Look(MapIcon.Police, MarkerMeshes.Arrow(), new Color(1f, 0.15f, 0.15f));
        Look(MapIcon.SpeedCamera, MarkerMeshes.Disc(0.35f), new Color(0.85f, 0.3f, 0.95f));
    }

    /// <summary>An icon's colour, for the legend's swatch.</summary>
    public Color ColorOf(MapIcon icon) => _looks[icon].material.color;

    /// <summary>What an icon stands for, as the legend says it.</summary>
    public static string Meaning(MapIcon icon) => icon switch
    {
        MapIcon.Player => Texts.Of("Map.You"),
        MapIcon.Taxi => Texts.Of("Map.TaxiPassenger"),
        MapIcon.Cargo => Texts.Of("Map.Cargo"),
        MapIcon.Garage => Texts.Of("Map.Garage"),
        MapIcon.Police => Texts.Of("Map.Police"),
        _ => Texts.Of("Map.SpeedCamera"),
    };

    /// <summary>An unlit material of one colour, as the maps draw everything.</summary>
    public static Material Flat(string name, Color color) => new(Shader.Find("Unlit")) { name = name, color = color };

    /// <summary>Marks the target on both maps; returns the minimap icon and the full map's.</summary>
    public (MapIconFollower minimap, MapIconFollower fullMap) Mark(Transform target, MapIcon icon)
    {
        _used.Add(icon);
        return (Icon(target, icon, Layers.Minimap, MinimapSize, _minimapCamera), Icon(target, icon, Layers.FullMap, FullMapSize, null));
    }

    private MapIconFollower Icon(Transform target, MapIcon icon, int layer, float size, Transform? minimapCamera)
    {
        var (mesh, material) = _looks[icon];
        var go = MeshObject.Create(icon + "Icon", mesh, material, target);
        go.layer = layer;
        go.transform.position = new Vector3(target.position.X, Height, target.position.Z);
        go.transform.localScale = new Vector3(size);
        var stay = go.AddComponent<MapIconFollower>();
        stay.MinimapCamera = minimapCamera;
        stay.CentreHeight = Height;
        return stay;
    }

    private void Look(MapIcon icon, Mesh mesh, Color color) => _looks[icon] = (mesh, Flat(icon + "Icon", color));
}
