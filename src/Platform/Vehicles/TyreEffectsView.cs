using System.Numerics;
using Platform.Rendering;
using Platform.UI;

namespace Platform.Vehicles;

/// <summary>
/// Draws a car's <see cref="SkidMarks"/> as dark strips on the ground and its <see cref="TyreSmoke"/> as
/// soft puffs facing the main camera, each one mesh in world coordinates made when the car starts (so a
/// car's first skid allocates nothing in the frame it happens). The marks are rewritten only when a new one
/// was laid; the puffs every frame while any is alive. Without a window nothing is drawn, so nothing is built.
/// </summary>
public sealed class TyreEffectsView : Behaviour
{
    private static readonly Color Rubber = new(0.04f, 0.04f, 0.04f);
    private static readonly Color Smoke = new(0.9f, 0.9f, 0.92f);
    private const float MarkOpacity = 0.6f;
    private const float SmokeOpacity = 0.35f;

    private static Texture2D? _puffTexture;

    [NonCloned] private SkidMarks? _skids;
    [NonCloned] private TyreSmoke? _smoke;
    [NonCloned] private WorldMesh? _marks;
    [NonCloned] private WorldMesh? _puffs;
    [NonCloned] private int _marksVersion = -1;

    /// <summary>Finds the car's marks and smoke.</summary>
    protected override void Awake()
    {
        _skids = GetComponent<SkidMarks>();
        _smoke = GetComponent<TyreSmoke>();
    }

    /// <summary>Builds the meshes, hidden until there is something to show.</summary>
    protected override void Start()
    {
        if (!GpuContext.Available) return;
        if (_skids != null) _marks ??= MarksMesh();
        if (_smoke != null) _puffs ??= PuffsMesh();
    }

    /// <summary>Rewrites the meshes of what changed.</summary>
    protected override void LateUpdate()
    {
        if (!GpuContext.Available) return;
        if (_skids != null && _skids!.version != _marksVersion) ShowMarks(_skids);
        if (_smoke != null && (_smoke!.particles.Length > 0 || _puffs is { Visible: true })) ShowPuffs(_smoke.particles);
    }

    /// <summary>Destroys the meshes' objects.</summary>
    protected override void OnDestroy()
    {
        _marks?.Destroy();
        _puffs?.Destroy();
    }

    private void ShowMarks(SkidMarks skids)
    {
        _marksVersion = skids.version;
        var quads = skids.quads;
        if (quads.Length == 0 && _marks is null) return;
        var mesh = _marks is { Exists: true } ? _marks : _marks = MarksMesh();
        for (var i = 0; i < quads.Length; i++)
        {
            var q = quads[i];
            // The quad's triangles face up only with the corners in this order.
            var swap = Vector3.Dot(Vector3.Cross(q.StartRight - q.StartLeft, q.EndLeft - q.StartLeft), q.Normal) < 0f;
            var color = Rubber with { a = MarkOpacity * (0.5f + 0.5f * q.Intensity) };
            if (swap) mesh.SetQuad(i, q.StartRight, q.StartLeft, q.EndRight, q.EndLeft, q.Normal, color);
            else mesh.SetQuad(i, q.StartLeft, q.StartRight, q.EndLeft, q.EndRight, q.Normal, color);
        }
        Finish(mesh, quads.Length * 4);
    }

    private void ShowPuffs(ReadOnlySpan<SmokeParticle> particles)
    {
        var mesh = _puffs is { Exists: true } ? _puffs : _puffs = PuffsMesh();
        var (right, up, toViewer) = Facing(particles.Length > 0 ? particles[0].position : Vector3.Zero);
        for (var i = 0; i < particles.Length; i++)
        {
            var p = particles[i];
            var half = p.size * 0.5f;
            var r = right * half;
            var u = up * half;
            mesh.SetQuad(i, p.position - r - u, p.position + r - u, p.position - r + u, p.position + r + u, toViewer, Smoke with { a = SmokeOpacity * p.opacity });
        }
        Finish(mesh, particles.Length * 4);
    }

    /// <summary>The main camera's right and up, with right flipped if needed so the quads face it.</summary>
    private static (Vector3 right, Vector3 up, Vector3 toViewer) Facing(Vector3 near)
    {
        if (Camera.main is not { } camera) return (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        var t = camera.transform;
        var right = t.right;
        var up = t.up;
        var toViewer = Vector3.Normalize(Vector3.Cross(right, up));
        if (Vector3.Dot(toViewer, t.position - near) < 0f) (right, toViewer) = (-right, -toViewer);
        return (right, up, toViewer);
    }

    /// <summary>Folds the vertices from <paramref name="used"/> on onto the first one, so they draw nothing.</summary>
    private static void Finish(WorldMesh mesh, int used)
    {
        var at = used > 0 ? mesh.Vertices[0] : Vector3.Zero;
        for (var i = used; i < mesh.Vertices.Length; i++)
        {
            mesh.Vertices[i] = at;
            mesh.Colors[i] = Color.clear;
        }
        mesh.Visible = used > 0;
        mesh.Changed();
    }

    private WorldMesh MarksMesh()
    {
        var material = new Material(Shader.Find("Lit")) { name = "Skid marks", color = Color.white, renderQueue = Material.TransparentQueue };
        material.SetFloat(PropertyNames.GlossMapScale, 0f);
        return new WorldMesh(name + " skid marks", SkidMarks.Capacity * 4, WorldMesh.QuadTriangles(SkidMarks.Capacity), material);
    }

    private WorldMesh PuffsMesh()
    {
        var material = new Material(Shader.Find("Unlit")) { name = "Tyre smoke", color = Color.white, renderQueue = Material.TransparentQueue };
        material.mainTexture = _puffTexture ??= ProceduralTextures.SoftSpot(size: 128, wisps: 0.5f);
        var mesh = new WorldMesh(name + " tyre smoke", TyreSmoke.Capacity * 4, WorldMesh.QuadTriangles(TyreSmoke.Capacity), material);
        mesh.MapQuadsToTexture();
        return mesh;
    }
}
