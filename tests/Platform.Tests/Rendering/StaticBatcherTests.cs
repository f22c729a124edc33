/*
 * Checks how `StaticBatcher.Combine` merges the meshes under a root object. It returns the merged
 * renderers for the view, grouped by material and split into cells only when a group is too big
 * for one batch. For shadows it also builds `ShadowCasterCell` components, grouped by place and
 * face culling instead of by material. The tests build small rows of blocks, combine them once and
 * compare vertex counts and bounds with the sources.
 */
using System.Numerics;
using Platform.Automation;
using Platform.Rendering;
using Xunit;

namespace Platform.Tests.Rendering;

public class StaticBatcherTests : WorldTest
{
    [Fact]
    public void MeshesSharingAMaterialMergeIntoOneInWorldPlace()
    {
        _ = new HeadlessRunner();
        var city = new GameObject("City");
        city.transform.position = new Vector3(100, 0, 0);
        var stone = new Material(Shader.Find("Lit")) { name = "Stone" };
        var glass = new Material(Shader.Find("Lit")) { name = "Glass" };
        var box = Primitives.Box(1, 1, 1);
        var parts = new List<MeshRenderer>();
        for (var i = 0; i < 5; i++)
        {
            var go = new GameObject($"House {i}", city.transform);
            // Placed relative to the city at x 100, so the houses stand at world x 100 to 140 and
            // the merge has to apply the parent's transform as well as the scale.
            go.transform.localPosition = new Vector3(i * 10, 0, 0);
            go.transform.localScale = new Vector3(2, 4, 2);
            go.AddComponent<MeshFilter>().sharedMesh = box;
            var r = go.AddComponent<MeshRenderer>();
            r.sharedMaterial = i == 4 ? glass : stone;
            parts.Add(r);
        }

        var merged = StaticBatcher.Combine(city);

        Assert.Equal(2, merged.Count);
        // The source renderers are switched off, otherwise each house would be drawn twice.
        Assert.All(parts, p => Assert.False(p.enabled));
        var stoneBatch = merged.Single(m => m.sharedMaterial == stone);
        Assert.Equal(4 * box.vertexCount, stoneBatch.MeshToDraw!.vertexCount);
        var bounds = stoneBatch.bounds;
        // The scaled box reaches 1 m in x and z and 2 m in y from its centre. The four stone
        // houses stand at x 100 to 130, so the batch spans 99 to 131; the glass one at 140 is left
        // out.
        Assert.Equal(new Vector3(99, -2, -1), bounds.min);
        Assert.Equal(new Vector3(131, 2, 1), bounds.max);
    }

    [Fact]
    public void CellsSplitOnlyWhatOneBatchCannotHold()
    {
        _ = new HeadlessRunner();
        var root = new GameObject("Root");
        var light = new Material(Shader.Find("Lit"));
        var heavy = new Material(Shader.Find("Lit"));
        // Many vertices but a single triangle: only the vertex count matters here. Four of these
        // make 120,000 vertices, while the light boxes stay few.
        var dense = new Mesh { vertices = new Vector3[30_000], triangles = new[] { 0, 1, 2 } };
        // The positions alternate between two distant places, so batches filled simply in the
        // order of the children would span both.
        foreach (var x in new[] { 5f, 250f, 15f, 260f })
        {
            Block(root, x, Primitives.Box(1, 1, 1), light);
            Block(root, x, dense, heavy);
        }

        var merged = StaticBatcher.Combine(root, cellSize: 100f);

        // The light boxes stretch over some 255 m, far more than a cell, and still stay in one
        // batch because they fit.
        Assert.Single(merged, r => r.sharedMaterial == light);
        // 120,000 vertices: split by cell, each batch lies in one.
        var cells = merged.Where(r => r.sharedMaterial == heavy).ToList();
        Assert.Equal(2, cells.Count);
        Assert.All(cells, r => Assert.True(r.GetComponent<MeshFilter>()!.sharedMesh!.bounds.size.X < 100f));
    }

    [Fact]
    public void WhatCastsIsMergedIntoShadowCellsAcrossMaterialsApartByCellAndFaceCulling()
    {
        _ = new HeadlessRunner();
        var root = new GameObject("Root");
        var stone = new Material(Shader.Find("Lit"));
        var brick = new Material(Shader.Find("Lit"));
        var sign = new Material(Shader.Find("Unlit"));
        var glass = new Material(Shader.Find("Lit")) { renderQueue = Material.TransparentQueue };
        var box = Primitives.Box(1, 1, 1);
        // Two materials in the first cell, one in the next; a two-sided sign; glass and flat ground cast nothing.
        Block(root, 5f, box, stone);
        Block(root, 20f, box, brick);
        Block(root, 60f, box, stone);
        Block(root, 10f, box, sign);
        Block(root, 15f, box, glass);
        // The flag is cleared on the renderer before `Combine` runs, which is when casters are
        // sorted out.
        Block(root, 25f, box, stone).castShadows = false;

        var merged = StaticBatcher.Combine(root);

        var cells = root.GetComponentsInChildren<ShadowCasterCell>();
        // Three cells: stone and brick together near the origin, the stone at x 60 in the next
        // cell, and the two-sided sign alone, although it stands among the first group.
        Assert.Equal(3, cells.Count);
        // The boxes at x 5 and 20 merge across their materials to a centre of 12.5, below the cell
        // size, while the one at 60 lies beyond it.
        Assert.Equal(2 * box.vertexCount, cells.Single(c => c.CullBackFaces && c.Mesh.bounds.center.X < ShadowCasterCell.Size).Mesh.vertexCount);
        Assert.Equal(box.vertexCount, cells.Single(c => c.CullBackFaces && c.Mesh.bounds.center.X > ShadowCasterCell.Size).Mesh.vertexCount);
        Assert.Equal(box.vertexCount, cells.Single(c => !c.CullBackFaces).Mesh.vertexCount);
        // The view's merged meshes that cast leave the map to the cells; the others never reach it.
        Assert.All(merged, r => Assert.Equal(r.castShadows && !r.sharedMaterial!.transparent, r.castsThroughCells));
        // Guards the check above, which would also hold if no merged mesh cast through cells at
        // all.
        Assert.Contains(merged, r => r.castsThroughCells);
        Assert.Equal(3, SceneGraphics.Current.CasterCells.Count);
    }

    /// <summary>
    /// Adds a block under the root at the given x. Its z of 5 keeps it away from a cell border at
    /// zero. The renderer is returned so that a test can adjust it before combining.
    /// </summary>
    private static MeshRenderer Block(GameObject root, float x, Mesh mesh, Material material)
    {
        var go = new GameObject("Block", root.transform);
        go.transform.position = new Vector3(x, 0, 5);
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = material;
        return renderer;
    }
}
