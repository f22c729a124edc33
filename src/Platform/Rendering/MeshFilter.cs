namespace Platform.Rendering;

/// <summary>Holds the mesh that the object's MeshRenderer draws.</summary>
public sealed class MeshFilter : Component
{
    /// <summary>The mesh drawn, shared with every object that uses it.</summary>
    public Mesh? sharedMesh;

    /// <summary>The same mesh as <see cref="sharedMesh"/>: meshes are not copied per object.</summary>
    public Mesh? mesh
    {
        get => sharedMesh;
        set => sharedMesh = value;
    }
}
