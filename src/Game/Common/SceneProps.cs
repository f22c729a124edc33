using System.Numerics;
using Platform;
using Platform.Physics;
using Platform.Rendering;

namespace Game.Common;

/// <summary>Scene objects that are not widgets: placed and aimed points, solid boxes, and the game's day sky.</summary>
public static class SceneProps
{
    /// <summary>The light haze of the city's and the menu's day.</summary>
    public const float DayFog = 0.008f;

    public static GameObject Place(string name, Vector3 position, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        go.transform.position = position;
        return go;
    }

    public static GameObject PlaceLookingAt(string name, Vector3 position, Vector3 target, Transform? parent = null)
    {
        var go = Place(name, position, parent);
        go.transform.LookAt(target);
        return go;
    }

    /// <summary>A visible solid box of the given size centred on the position.</summary>
    public static GameObject Box(string name, Vector3 position, Vector3 size, Color color)
    {
        var go = MeshObject.Create(name, Primitives.Box(size), Materials.Lit(name, color), localPosition: position);
        go.AddComponent<BoxCollider>().size = size;
        return go;
    }

    /// <summary>A lit material drawn after the solids, so what is behind it shows through by its alpha.</summary>
    public static Material SeeThrough(string name, Color color)
    {
        var material = Materials.Lit(name, color, 0.1f);
        material.renderQueue = Material.TransparentQueue;
        return material;
    }

    public static SkyRenderer DaySky() => Sky.Day(DayFog);
}
