using System.Numerics;

namespace Platform.Rendering;

/// <summary>A visible object: a mesh drawn with a material, placed under its parent and on the parent's layer.</summary>
public static class MeshObject
{
    /// <summary>Makes an object that draws the mesh with the material.</summary>
    /// <param name="name">Name of the object.</param>
    /// <param name="mesh">The mesh drawn.</param>
    /// <param name="material">The material it is drawn with, shared.</param>
    /// <param name="parent">Transform to put the object under; null for the scene's root.</param>
    /// <param name="localPosition">Position under the parent.</param>
    /// <param name="localRotation">Rotation under the parent; null leaves it unturned.</param>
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
