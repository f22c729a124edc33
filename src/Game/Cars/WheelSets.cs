using Platform;
using Platform.Rendering;
using Platform.Vehicles;

namespace Game.Cars;

/// <summary>The tyres sold as wheel sets: inactive templates with their radius, swapped onto every hub by the wheel buttons.</summary>
public static class WheelSets
{
    /// <summary>Wheel set <paramref name="set"/> as an inactive object, its name telling the set.</summary>
    public static GameObject Tyre(int set, int layer)
    {
        var (mesh, radius) = PartMeshes.Tyre(set);
        var tyre = new GameObject($"WheelSet{set}") { layer = layer };
        tyre.SetActive(false);
        tyre.AddComponent<MeshFilter>().sharedMesh = mesh;
        tyre.AddComponent<MeshRenderer>().sharedMaterial = Materials.Lit("Tyre", Color.white, 0.2f);
        tyre.AddComponent<WheelModel>().radius = radius;
        return tyre;
    }

    /// <summary>Every wheel set, under the (inactive) holder.</summary>
    public static List<GameObject> Build(Transform holder)
    {
        var sets = new List<GameObject>();
        for (var i = 0; i < PartMeshes.WheelSetCount; i++)
        {
            var tyre = Tyre(i, Layers.Vehicle);
            tyre.transform.SetParent(holder, worldPositionStays: false);
            sets.Add(tyre);
        }
        return sets;
    }
}
