using System.Numerics;
using Platform;
using Platform.Physics;

namespace Game;

/// <summary>Placed scene objects that are not widgets: positioned objects, aimed objects and solid boxes.</summary>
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

    /// <summary>A solid box of the given size centred on the position.</summary>
    public static GameObject Box(string name, Vector3 position, Vector3 size, Transform? parent = null)
    {
        var go = Place(name, position, parent);
        go.AddComponent<BoxCollider>().size = size;
        return go;
    }
}
