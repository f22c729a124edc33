/*
 * Builds the same field of boxes twice in one world, on two layers, and combines only the second
 * into static batches. Each benchmark turns the one shared camera to its own layer through the
 * culling mask before drawing, so both time the same view of the same shapes.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Platform;
using Platform.Rendering;
using Platform.UI;
using Platform.Window;

/// <summary>
/// One drawn frame of 2,000 lit boxes in four materials: merged into static batches against the same
/// boxes drawn one by one. Needs a screen: run under xvfb-run with software GL.
/// </summary>
public class RenderBench
{
    private const int Boxes = 2000;
    private const int Individual = 20;
    private const int Merged = 21;

    private World _world = null!;
    private WindowSession _window = null!;
    private Camera _camera = null!;

    [GlobalSetup]
    public void Setup()
    {
        _world = World.Create(seed: 3);
        var materials = Enumerable.Range(0, 4)
            .Select(i => new Material(Shader.Find("Lit")) { name = $"M{i}", color = Color.HSVToRGB(i / 4f, 0.5f, 0.9f) })
            .ToArray();
        Field("One by one", Individual, materials);
        StaticBatcher.Combine(Field("Merged", Merged, materials));
        var go = new GameObject("Camera");
        go.transform.position = new Vector3(0f, 90f, 130f);
        go.transform.LookAt(Vector3.Zero);
        _camera = go.AddComponent<Camera>();
        _camera.farClipPlane = 500f;
        _window = WindowSession.Open(_world, new RunOptions { Title = "RenderBench" });
        // Draws both layers once before timing and prints their draw calls, which shows how far
        // the merging cut them.
        foreach (var layer in new[] { Individual, Merged })
        {
            _camera.cullingMask = Layers.Mask(layer);
            _window.Frame(1f / 60f, throttle: false);
            Console.WriteLine($"// layer {layer}: {_window.DrawCalls} draw calls");
        }
    }

    private static GameObject Field(string name, int layer, Material[] materials)
    {
        var root = new GameObject(name);
        // The fixed seed gives both fields the same box heights; without it the two benchmarks
        // would draw different scenes.
        var random = new Random(5);
        var box = Primitives.Box(1f, 1f, 1f);
        for (var i = 0; i < Boxes; i++)
        {
            var go = new GameObject($"Box {i}", root.transform) { layer = layer };
            // Fifty boxes to a row, 4 units apart, in 40 rows: box 51 is column 1 of row 1, so it
            // lies at x = -96, z = -76.
            go.transform.localPosition = new Vector3(i % 50 * 4f - 100f, 0f, i / 50 * 4f - 80f);
            go.transform.localScale = new Vector3(2f, 1f + (float)random.NextDouble() * 6f, 2f);
            go.AddComponent<MeshFilter>().sharedMesh = box;
            go.AddComponent<MeshRenderer>().sharedMaterial = materials[i % materials.Length];
        }
        return root;
    }

    [GlobalCleanup]
    public void Cleanup() => _window.Dispose();

    [Benchmark(Baseline = true)]
    public void FrameOneByOne()
    {
        _camera.cullingMask = Layers.Mask(Individual);
        _window.Frame(1f / 60f, throttle: false);
    }

    [Benchmark]
    public void FrameMerged()
    {
        _camera.cullingMask = Layers.Mask(Merged);
        _window.Frame(1f / 60f, throttle: false);
    }
}
