using System.Numerics;
using Platform;

namespace Game;

/// <summary>Placed scene objects that are not widgets: a positioned object, optionally aimed at a point.</summary>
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
}
