using System.Numerics;
using Game.City;
using Game.Common;
using Platform;
using Platform.Physics;
using Platform.Rendering;

namespace Game.Missions;

/// <summary>What marks a job's point in the street: a see-through glowing column with a sign spinning over it, and the trigger the car drives into.</summary>
public static class JobMarkers
{
    public static void Beacon(Transform point, Color color, float radius)
    {
        var material = new Material(Shader.Find("Unlit")) { name = "Beacon", color = color, renderQueue = Material.TransparentQueue };
        MeshObject.Create("Beacon", JobMeshes.Beacon(radius), material, point);
    }

    /// <summary>A sign turning slowly over the point, seen from down the street.</summary>
    public static void Spinner(Transform point, Mesh sign, Color color)
    {
        var go = MeshObject.Create("Sign", sign, new Material(Shader.Find("Unlit")) { name = "Sign", color = color }, point, new Vector3(0f, 4.5f, 0f));
        go.AddComponent<Spinner>().DegreesPerSecond = new Vector3(0f, 90f, 0f);
    }

    /// <summary>A trigger box standing on the point, on the trigger layer, with its component.</summary>
    public static T Trigger<T>(Transform point, string name, Vector3 size) where T : Behaviour, new()
    {
        var go = new GameObject(name, point) { layer = Layers.Trigger };
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = size;
        box.center = new Vector3(0f, size.Y / 2f, 0f);
        return go.AddComponent<T>();
    }

    /// <summary>A point object at the place, facing along it.</summary>
    public static Transform Point(string name, Place place, Transform parent, bool active)
    {
        var go = new GameObject(name, parent);
        go.transform.SetPositionAndRotation(place.Position, place.Rotation);
        go.SetActive(active);
        return go.transform;
    }
}
