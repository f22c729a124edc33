using System.Numerics;
using Game.City;
using Game.Common;
using Platform;
using Platform.Rendering;

namespace Game.Maps;

/// <summary>
/// The maps' top-down drawing of the city, seen only by map cameras: grass, each district's blocks in its
/// own colour, and the roads at their widths with a pale kerb line, the wide roads lighter.
/// </summary>
public static class MapGround
{
    private static readonly Color Grass = new(0.33f, 0.5f, 0.3f);
    private static readonly Color Road = new(0.25f, 0.26f, 0.29f);
    private static readonly Color Kerb = new(0.62f, 0.62f, 0.6f);

    public static Color DistrictColor(CityLayout.District district) => district switch
    {
        CityLayout.District.Downtown => new Color(0.82f, 0.72f, 0.6f),
        CityLayout.District.Midtown => new Color(0.78f, 0.76f, 0.7f),
        CityLayout.District.Residential => new Color(0.86f, 0.8f, 0.66f),
        CityLayout.District.Park => new Color(0.45f, 0.66f, 0.38f),
        _ => new Color(0.66f, 0.66f, 0.72f),
    };

    public static GameObject Build(CityPlaces places)
    {
        var root = new GameObject("MapGround") { layer = Layers.MapGround };
        var e = places.Extent;
        Flat(root, "Grass", new Vector2(0f), new Vector2(4f * e), Grass, 0f);
        foreach (var (district, min, max) in CityLayout.DistrictAreas())
            Flat(root, "Blocks" + district, (min + max) / 2f, max - min, DistrictColor(district), 0.1f);
        foreach (var (centre, size) in places.Roads) Flat(root, "Kerb", centre, size + new Vector2(2f), Kerb, 0.15f);
        foreach (var (centre, size) in places.Roads) Flat(root, "Road", centre, size, Road, 0.2f);
        return root;
    }

    private static void Flat(GameObject root, string name, Vector2 centre, Vector2 size, Color color, float height)
    {
        var go = MeshObject.Create(name, Primitives.Plane(size.X, size.Y), MapIcons.Flat(name, color), root.transform, new Vector3(centre.X, height, centre.Y));
        go.layer = Layers.MapGround;
    }
}
