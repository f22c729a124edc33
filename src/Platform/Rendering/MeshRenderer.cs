namespace Platform.Rendering;

/// <summary>Draws the mesh of the MeshFilter on the same object.</summary>
public sealed class MeshRenderer : Renderer
{
    [NonCloned] private MeshFilter? _filter;

    internal override Mesh? MeshToDraw
    {
        get
        {
            if (_filter == null) _filter = GetComponent<MeshFilter>();
            return _filter == null ? null : _filter!.sharedMesh;
        }
    }
}
