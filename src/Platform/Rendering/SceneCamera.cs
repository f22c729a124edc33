using System.Numerics;

namespace Platform.Rendering;

/// <summary>
/// A perspective camera placed at a point and aimed at another, with the scenes' usual lens and reach; it
/// draws every layer but the maps'.
/// </summary>
public static class SceneCamera
{
    /// <summary>Vertical field of view of scene cameras, in degrees.</summary>
    public const float FieldOfView = 55f;
    /// <summary>Far clip distance of scene cameras, in metres.</summary>
    public const float FarPlane = 600f;

    /// <summary>Makes a scene camera at <paramref name="position"/> looking at <paramref name="lookAt"/>, under <paramref name="parent"/> when given.</summary>
    public static Camera Create(string name, Vector3 position, Vector3 lookAt, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        go.transform.position = position;
        go.transform.LookAt(lookAt);
        var camera = go.AddComponent<Camera>();
        camera.fieldOfView = FieldOfView;
        camera.farClipPlane = FarPlane;
        camera.cullingMask = Layers.Everything & ~Layers.MapOnly;
        return camera;
    }
}
