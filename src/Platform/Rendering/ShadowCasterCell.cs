using System.Numerics;

namespace Platform.Rendering;

/// <summary>
/// Merged static geometry drawn only into the sun's shadow map: every casting, opaque mesh of one square ground
/// cell, whatever its material (the map draws depth alone). The map draws the few cells its box covers, one call
/// each, instead of the view's merged meshes, which span far more ground than the map does.
/// </summary>
internal sealed class ShadowCasterCell : Behaviour, IRegistered
{
    /// <summary>Metres along a cell's side: small beside the map (80 to 160 m across), large enough for few draws.</summary>
    public const float Size = 48f;

    public Mesh Mesh = null!;
    public bool CullBackFaces = true;
    [NonCloned] private int _slot = -1;

    int IRegistered.Slot { get => _slot; set => _slot = value; }

    /// <summary>
    /// Merges the casting, opaque parts (already placed in the root's space by their matrices) into cells under
    /// the root, by the cell their centre lies in, apart by layer and face culling.
    /// </summary>
    public static void Build(GameObject root, IEnumerable<(Mesh mesh, Matrix4x4 toRoot, MeshRenderer renderer)> parts)
    {
        var groups = new Dictionary<(int layer, bool cull, int x, int z), List<(Mesh mesh, Matrix4x4 toRoot)>>();
        foreach (var (mesh, toRoot, renderer) in parts)
        {
            if (!renderer.castShadows || renderer.sharedMaterial is not { transparent: false } material) continue;
            var centre = mesh.bounds.Transformed(toRoot).center;
            var key = (renderer.gameObject.layer, material.shader.cullBackFaces, (int)MathF.Floor(centre.X / Size), (int)MathF.Floor(centre.Z / Size));
            if (!groups.TryGetValue(key, out var list)) groups[key] = list = new();
            list.Add((mesh, toRoot));
        }

        var builder = new MeshBuilder();
        foreach (var ((layer, cull, _, _), list) in groups)
        {
            foreach (var (mesh, toRoot) in list)
            {
                if (builder.VertexCount > 0 && builder.VertexCount + mesh.vertexCount > ushort.MaxValue) Emit(root, builder, layer, cull);
                builder.Append(mesh, toRoot);
            }
            Emit(root, builder, layer, cull);
        }
    }

    private static void Emit(GameObject root, MeshBuilder builder, int layer, bool cull)
    {
        var go = new GameObject("Shadow caster cell", root.transform) { layer = layer };
        var cell = go.AddComponent<ShadowCasterCell>();
        cell.Mesh = builder.ToMesh("Shadow caster cell");
        cell.CullBackFaces = cull;
        builder.Clear();
    }

    /// <summary>Starts casting into the map.</summary>
    protected override void OnEnable() => SceneGraphics.Current.CasterCells.Add(this);
    /// <summary>Stops casting into the map.</summary>
    protected override void OnDisable() => SceneGraphics.Current.CasterCells.Remove(this);
}
