using System.Numerics;
using Platform;
using Platform.Physics;
using Platform.Rendering;
using Platform.UI;

namespace Game;

/// <summary>Scene objects that are not widgets: placed and aimed objects, solid boxes, cameras and the day sky.</summary>
public static class SceneProps
{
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

    /// <summary>A visible mesh with a lit material of the given colour.</summary>
    public static GameObject Shape(string name, Mesh mesh, Color color, Vector3 position, Transform? parent = null)
    {
        var go = Place(name, position, parent);
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        go.AddComponent<MeshRenderer>().sharedMaterial = new Material(Shader.Find("Lit")) { name = name, color = color };
        return go;
    }

    /// <summary>A visible solid box of the given size centred on the position.</summary>
    public static GameObject Box(string name, Vector3 position, Vector3 size, Color color, Transform? parent = null)
    {
        var go = Shape(name, Primitives.Box(size), color, position, parent);
        go.AddComponent<BoxCollider>().size = size;
        return go;
    }

    public static Camera Camera(string name, Vector3 position, Vector3 target, Transform? parent = null)
    {
        var camera = PlaceLookingAt(name, position, target, parent).AddComponent<Camera>();
        camera.fieldOfView = 55f;
        camera.farClipPlane = 600f;
        return camera;
    }

    /// <summary>The day sky with its sun, and light fog.</summary>
    public static void DaySky()
    {
        new GameObject("Sky").AddComponent<SkyRenderer>().profile = SkyProfile.Day();
        RenderSettings.fog = true;
        RenderSettings.fogDensity = 0.008f;
    }
}
