using System.Numerics;

namespace Platform.Rendering;

/// <summary>
/// Merges the meshes under a root that share a material and layer into a few large meshes, so a city
/// draws in a handful of calls. The merged meshes sit in world space under the root; the original
/// renderers are switched off. Objects that move later keep their old place in the merged mesh.
/// A batch holds at most 65,535 vertices, so that it draws with 16-bit indices. Meshes that cast sun shadows and
/// meshes that do not are merged apart; what casts is also merged into the sun shadow map's own cells
/// (<see cref="ShadowCasterCell"/>).
/// </summary>
public static class StaticBatcher
{
    /// <summary>
    /// Merges everything active under root; cellSize splits batches into square ground cells (0 for none), so
    /// the view can skip the cells it does not see. A material and layer whose meshes fit one batch are not
    /// split: one draw of a few thousand triangles costs less than a draw for each cell.
    /// </summary>
    public static List<MeshRenderer> Combine(GameObject root, float cellSize = 0f)
    {
        var byMaterial = new Dictionary<(Material material, int layer, bool casts), List<(Mesh mesh, Matrix4x4 world, MeshRenderer renderer)>>();
        foreach (var renderer in root.GetComponentsInChildren<MeshRenderer>())
        {
            if (!renderer.enabled || renderer.sharedMaterial is null) continue;
            var mesh = renderer.MeshToDraw;
            if (mesh is null || mesh.triangles.Length == 0) continue;
            var key = (renderer.sharedMaterial, renderer.gameObject.layer, renderer.castShadows);
            if (!byMaterial.TryGetValue(key, out var list)) byMaterial[key] = list = new();
            list.Add((mesh, renderer.DrawMatrix, renderer));
        }

        var groups = new Dictionary<(Material material, int layer, bool casts, int cellX, int cellZ), List<(Mesh mesh, Matrix4x4 world, MeshRenderer renderer)>>();
        foreach (var ((material, layer, casts), list) in byMaterial)
        {
            var split = cellSize > 0f && list.Sum(p => p.mesh.vertexCount) > ushort.MaxValue;
            foreach (var part in list)
            {
                var centre = part.mesh.bounds.Transformed(part.world).center;
                var cell = split ? ((int)MathF.Floor(centre.X / cellSize), (int)MathF.Floor(centre.Z / cellSize)) : (0, 0);
                var key = (material, layer, casts, cell.Item1, cell.Item2);
                if (!groups.TryGetValue(key, out var group)) groups[key] = group = new();
                group.Add(part);
            }
        }

        var rootInverse = root.transform.worldToLocalMatrix;
        ShadowCasterCell.Build(root, byMaterial.Values.SelectMany(list => list).Select(p => (p.mesh, p.world * rootInverse, p.renderer)));
        var made = new List<MeshRenderer>();
        var builder = new MeshBuilder();
        foreach (var ((material, layer, casts, _, _), parts) in groups)
        {
            builder.Clear();
            foreach (var (mesh, world, renderer) in parts)
            {
                if (builder.VertexCount > 0 && builder.VertexCount + mesh.vertexCount > ushort.MaxValue)
                    made.Add(Emit(root, builder, material, layer, casts));
                builder.Append(mesh, world * rootInverse);
                renderer.enabled = false;
            }
            made.Add(Emit(root, builder, material, layer, casts));
        }
        return made;
    }

    private static MeshRenderer Emit(GameObject root, MeshBuilder builder, Material material, int layer, bool casts)
    {
        var go = new GameObject($"Combined {material.name}", root.transform) { layer = layer };
        go.AddComponent<MeshFilter>().sharedMesh = builder.ToMesh($"Combined {material.name}");
        var combined = go.AddComponent<MeshRenderer>();
        combined.sharedMaterial = material;
        combined.castShadows = casts;
        combined.castsThroughCells = casts && !material.transparent;
        builder.Clear();
        return combined;
    }
}
