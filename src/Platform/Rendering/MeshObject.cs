using System.Numerics;

namespace Platform.Rendering;

/// <summary>A visible object: a mesh drawn with a material, placed under its parent and on the parent's layer.</summary>
public static class MeshObject
{
    public static GameObject Create(string name, Mesh mesh, Material material, Transform? parent = null,
        Vector3 localPosition = default, Quaternion? localRotation = null)
    {
        var go = new GameObject(name, parent);
        if (parent is not null) go.layer = parent.gameObject.layer;
        go.transform.localPosition = localPosition;
        if (localRotation is { } r) go.transform.localRotation = r;
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        go.AddComponent<MeshRenderer>().sharedMaterial = material;
        return go;
    }
}
