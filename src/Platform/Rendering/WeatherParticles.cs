using System.Numerics;
using Platform.UI;

namespace Platform.Rendering;

/// <summary>What falls: rain as streaks, snow as flakes.</summary>
public enum WeatherKind
{
    /// <summary>Thin streaks along the fall.</summary>
    Rain,
    /// <summary>Soft flakes facing the camera, swaying as they fall.</summary>
    Snow,
}

/// <summary>
/// Rain or snow round the main camera: drops fixed in a box that repeats through space and falls with
/// time, so wherever the camera goes the box is full around it. Rain draws as thin streaks along the fall,
/// snow as flakes facing the camera; drops fade towards the box's sides. The quality's particle share
/// sets how many of them are drawn. The mesh is rewritten in place every frame.
/// </summary>
public sealed class WeatherParticles : Behaviour
{
    private static readonly Vector2[] CornerUv = { new(0f, 0f), new(1f, 0f), new(0f, 1f), new(1f, 1f) };

    /// <summary>Rain or snow.</summary>
    public WeatherKind kind = WeatherKind.Rain;

    /// <summary>Drops in the box at the full particle share.</summary>
    public int count = 1200;

    /// <summary>Half the box's width round the camera, in metres.</summary>
    public float radius = 22f;

    /// <summary>The box's height, in metres.</summary>
    public float height = 16f;

    /// <summary>How the drops fall, metres per second.</summary>
    public Vector3 fall = new(1f, -14f, 0.4f);

    /// <summary>A streak's length along the fall, in metres (rain).</summary>
    public float length = 0.6f;

    /// <summary>A streak's width, or a flake's side, in metres.</summary>
    public float width = 0.02f;

    /// <summary>Colour and opacity of a drop in the middle of the box.</summary>
    public Color color = new(0.75f, 0.8f, 0.9f, 0.45f);

    /// <summary>Seeds where the drops sit in the box.</summary>
    public int seed = 1;

    [NonCloned] private Vector3[] _seeds = Array.Empty<Vector3>();
    [NonCloned] private WorldMesh? _mesh;

    /// <summary>Drops drawn in the last frame.</summary>
    public int drawn { get; private set; }

    /// <summary>Moves the drops round the camera and rewrites their mesh in place.</summary>
    protected override void LateUpdate()
    {
        if (Camera.main is not { } camera) return;
        if (_mesh is null || !_mesh.Exists || _mesh.Vertices.Length != count * 4)
        {
            _mesh?.Destroy();
            _mesh = MakeMesh();
        }
        if (_seeds.Length != count) _seeds = Seeds();
        var eye = camera.transform.position;
        drawn = Math.Clamp((int)(count * QualitySettings.particleShare), 0, count);
        var box = new Vector3(2f * radius, height, 2f * radius);
        // The box sits a little above the eye: most of what falls past the view comes from above.
        var centre = eye + new Vector3(0f, height * 0.2f, 0f);
        var t = Time.time;
        var down = Vector3.Normalize(fall);
        var right = camera.transform.right;
        var up = camera.transform.up;
        var v = _mesh.Vertices;
        var c = _mesh.Colors;
        for (var i = 0; i < drawn; i++)
        {
            var p = _seeds[i] + fall * t;
            if (kind == WeatherKind.Snow) p.X += MathF.Sin(t * 1.3f + i) * 0.4f;
            var local = Wrap(p - centre, box);
            var at = centre + local;
            Vector3 side, along;
            if (kind == WeatherKind.Rain)
            {
                var across = Vector3.Cross(down, at - eye);
                side = across.LengthSquared() > 1e-6f ? Vector3.Normalize(across) * (width / 2f) : right * (width / 2f);
                along = down * length;
            }
            else
            {
                side = right * (width / 2f);
                along = -up * width;
            }
            var k = i * 4;
            v[k] = at - side;
            v[k + 1] = at + side;
            v[k + 2] = at - side + along;
            v[k + 3] = at + side + along;
            var edge = MathF.Max(MathF.Abs(local.X), MathF.Abs(local.Z)) / radius;
            var tint = color with { a = color.a * Math.Clamp(1.4f - 1.4f * edge, 0f, 1f) };
            c[k] = c[k + 1] = c[k + 2] = c[k + 3] = tint;
        }
        var rest = drawn > 0 ? v[0] : eye;
        for (var i = drawn * 4; i < v.Length; i++)
        {
            v[i] = rest;
            c[i] = Color.clear;
        }
        _mesh.Visible = drawn > 0;
        _mesh.Changed();
    }

    /// <summary>Hides the drops.</summary>
    protected override void OnDisable()
    {
        if (_mesh is { Exists: true }) _mesh.Visible = false;
        drawn = 0;
    }

    /// <summary>Frees the drops' mesh.</summary>
    protected override void OnDestroy() => _mesh?.Destroy();

    /// <summary>Each axis into the box centred on zero.</summary>
    private static Vector3 Wrap(Vector3 p, Vector3 box) => new(Wrap(p.X, box.X), Wrap(p.Y, box.Y), Wrap(p.Z, box.Z));

    private static float Wrap(float x, float size) => x - size * MathF.Floor(x / size + 0.5f);

    private Vector3[] Seeds()
    {
        var random = new Random(seed);
        var seeds = new Vector3[count];
        for (var i = 0; i < count; i++)
            seeds[i] = new Vector3(random.NextSingle() * 2f * radius, random.NextSingle() * height, random.NextSingle() * 2f * radius);
        return seeds;
    }

    private WorldMesh MakeMesh()
    {
        var material = new Material(Shader.Find("Unlit")) { name = name + " drops", color = Color.white, renderQueue = Material.TransparentQueue };
        if (kind == WeatherKind.Snow) material.mainTexture = ProceduralTextures.SoftSpot(size: 32, wisps: 0f);
        var mesh = new WorldMesh(name + " weather", count * 4, WorldMesh.QuadTriangles(count), material);
        for (var i = 0; i < mesh.Uv.Length; i++) mesh.Uv[i] = CornerUv[i % 4];
        return mesh;
    }
}
