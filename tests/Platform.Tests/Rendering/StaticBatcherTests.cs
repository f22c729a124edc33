/*
 * Checks StaticBatcher.Combine, which merges the meshes below a root into one renderer for each
 * material. The first test follows world placement and the switching off of the source renderers.
 * The second, with objects made by Block, shows that the cell size matters only for a material
 * whose meshes do not fit into one batch.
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
        // Moved parent, local offsets and scale together show that vertices are merged in world
        // space.
        city.transform.position = new Vector3(100, 0, 0);
        var stone = new Material(Shader.Find("Lit")) { name = "Stone" };
        var glass = new Material(Shader.Find("Lit")) { name = "Glass" };
        var box = Primitives.Box(1, 1, 1);
        var parts = new List<MeshRenderer>();
        for (var i = 0; i < 5; i++)
        {
            var go = new GameObject($"House {i}", city.transform);
            go.transform.localPosition = new Vector3(i * 10, 0, 0);
            go.transform.localScale = new Vector3(2, 4, 2);
            go.AddComponent<MeshFilter>().sharedMesh = box;
            var r = go.AddComponent<MeshRenderer>();
            r.sharedMaterial = i == 4 ? glass : stone;
            parts.Add(r);
        }

        var merged = StaticBatcher.Combine(city);

        Assert.Equal(2, merged.Count);
        // The sources must be off, or each house would be drawn twice.
        Assert.All(parts, p => Assert.False(p.enabled));
        var stoneBatch = merged.Single(m => m.sharedMaterial == stone);
        Assert.Equal(4 * box.vertexCount, stoneBatch.MeshToDraw!.vertexCount);
        var bounds = stoneBatch.bounds;
        // The stone houses stand at x = 100 to 130 and are 2 wide, 4 high and 2 deep: 100 - 1 = 99
        // and 130 + 1 = 131. The glass house at 140 must not widen this.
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
        // The vertices all lie at the origin, as only their number matters: two of these meshes
        // fit into one batch, four do not.
        var dense = new Mesh { vertices = new Vector3[30_000], triangles = new[] { 0, 1, 2 } };
        // Near and far places alternate, so grouping by order instead of by cell would fail.
        foreach (var x in new[] { 5f, 250f, 15f, 260f })
        {
            Block(root, x, Primitives.Box(1, 1, 1), light);
            Block(root, x, dense, heavy);
        }

        var merged = StaticBatcher.Combine(root, cellSize: 100f);

        Assert.Single(merged, r => r.sharedMaterial == light);
        // 120,000 vertices: split by cell, each batch lies in one.
        var cells = merged.Where(r => r.sharedMaterial == heavy).ToList();
        Assert.Equal(2, cells.Count);
        // Blocks in one cell are 10 apart, while a batch mixing both cells would span at least 250
        // - 15 = 235.
        Assert.All(cells, r => Assert.True(r.GetComponent<MeshFilter>()!.sharedMesh!.bounds.size.X < 100f));
    }

    private static void Block(GameObject root, float x, Mesh mesh, Material material)
    {
        var go = new GameObject("Block", root.transform);
        go.transform.position = new Vector3(x, 0, 5);
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        go.AddComponent<MeshRenderer>().sharedMaterial = material;
    }
}
