using System.Numerics;
using Game.City;
using Game.Common;
using Platform;
using Platform.Rendering;

namespace Game.Maps;

/// <summary>The maps' top-down drawing of the city: grass, the built-up square and its roads, seen only by map cameras.</summary>
public static class MapGround
{
    private static readonly Color Grass = new(0.33f, 0.5f, 0.3f);
    private static readonly Color Blocks = new(0.78f, 0.76f, 0.7f);
    private static readonly Color Road = new(0.25f, 0.26f, 0.29f);

    public static GameObject Build(CityPlaces places)
    {
        var root = new GameObject("MapGround") { layer = Layers.MapGround };
        var e = places.Extent;
        Flat(root, "Grass", new Vector2(0f), new Vector2(4f * e), Grass, 0f);
        Flat(root, "Blocks", new Vector2(0f), new Vector2(2f * e), Blocks, 0.1f);
        foreach (var (centre, size) in places.Roads) Flat(root, "Road", centre, size, Road, 0.2f);
        return root;
    }

    private static void Flat(GameObject root, string name, Vector2 centre, Vector2 size, Color color, float height)
    {
        var go = MeshObject.Create(name, Primitives.Plane(size.X, size.Y), MapIcons.Flat(name, color), root.transform, new Vector3(centre.X, height, centre.Y));
        go.layer = Layers.MapGround;
    }
}
