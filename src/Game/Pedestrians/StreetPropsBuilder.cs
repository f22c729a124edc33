using System.Numerics;
using Game.City;
using Platform;
using Platform.Physics;
using Platform.Rendering;

namespace Game.Pedestrians;

/// <summary>
/// Loose props about the city, each hanging still until hit (<see cref="KnockableProp"/>): bins and
/// signs at block corners, benches along the sides of downtown, midtown and park blocks, and pavement works
/// (cones and a barrier) in the industrial blocks. They stand a hair above the pavement, so nothing touches them at rest.
/// </summary>
public static class StreetPropsBuilder
{
    /// <summary>Gap under a prop at rest.</summary>
    private const float Hover = 0.02f;
    private const float FromKerb = 2.6f;

    public static GameObject Build()
    {
        var root = new GameObject("StreetProps");
        var near = root.AddComponent<DrawDistance>();
        var material = Materials.Lit("Props", Color.white);
        var meshes = Enum.GetValues<PropMeshes.Kind>().ToDictionary(k => k, PropMeshes.Of);
        var spans = CityLayout.Spans();
        var top = CityLayout.KerbHeight + Hover;
        foreach (var x in spans)
            foreach (var z in spans)
            {
                var district = CityLayout.DistrictAt((x.min + x.max) / 2f, (z.min + z.max) / 2f);
                var corner = new Vector3(x.max - FromKerb, top, z.max - 6f);
                Prop(root, meshes, material, PropMeshes.Kind.Bin, corner, Vector3.UnitX);
                Prop(root, meshes, material, PropMeshes.Kind.Sign, new Vector3(x.min + FromKerb, top, z.min + 5f), -Vector3.UnitX);
                if (district is CityLayout.District.Downtown or CityLayout.District.Park or CityLayout.District.Midtown)
                    Prop(root, meshes, material, PropMeshes.Kind.Bench, new Vector3((x.min + x.max) / 2f, top, z.min + FromKerb), -Vector3.UnitZ);
                if (district == CityLayout.District.Industrial)
                    Roadworks(root, meshes, material, new Vector3(x.max - 3.6f, top, (z.min + z.max) / 2f));
            }
        near.Renderers.AddRange(root.GetComponentsInChildren<MeshRenderer>());
        return root;
    }

    /// <summary>Cones along the pavement with a barrier across their head.</summary>
    private static void Roadworks(GameObject root, Dictionary<PropMeshes.Kind, Mesh> meshes, Material material, Vector3 at)
    {
        for (var i = -2; i <= 2; i++) Prop(root, meshes, material, PropMeshes.Kind.Cone, at + new Vector3(0f, 0f, i * 2.5f), Vector3.UnitZ);
        Prop(root, meshes, material, PropMeshes.Kind.Barrier, at + new Vector3(0f, 0f, -7f), Vector3.UnitX);
    }

    /// <summary>A prop facing away from the direction given (its front towards the road).</summary>
    public static KnockableProp Prop(GameObject root, Dictionary<PropMeshes.Kind, Mesh> meshes, Material material, PropMeshes.Kind kind, Vector3 foot, Vector3 facing)
    {
        var go = MeshObject.Create(kind.ToString(), meshes[kind], material, root.transform, foot, Transform.LookRotation(facing, Vector3.UnitY));
        go.layer = Layers.Prop;
        var size = PropMeshes.Size(kind);
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.center = new Vector3(0f, size.Y / 2f, 0f);
        var body = go.AddComponent<Rigidbody>();
        body.mass = kind is PropMeshes.Kind.Bench or PropMeshes.Kind.Barrier ? 40f : 8f;
        return go.AddComponent<KnockableProp>();
    }
}
