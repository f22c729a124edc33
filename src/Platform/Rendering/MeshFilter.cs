namespace Platform.Rendering;

/// <summary>Holds the mesh that the object's MeshRenderer draws.</summary>
public sealed class MeshFilter : Component
{
    public Mesh? sharedMesh;

    public Mesh? mesh
    {
        get => sharedMesh;
        set => sharedMesh = value;
    }
}
