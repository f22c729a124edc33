using System.Numerics;
using System.Runtime.CompilerServices;
using Platform.UI;
using Rlgl = Raylib_cs.Rlgl;

namespace Platform.Rendering;

/// <summary>
/// Draws one camera's view with the GPU: opaque renderers near to far, so hidden pixels fail the depth
/// test before they are shaded, then the sky only where nothing covers it, then transparent ones far to
/// near. Renderers outside the view are skipped. A perspective view into the window draws the sun's shadow map
/// first when the quality level has one (<see cref="SunShadowMap"/>). The GL is flushed every few tens of thousands of
/// triangles, so software GL rasterizes the first part of a view while the rest is submitted. Needs a window.
/// </summary>
internal sealed class SceneRenderer
{
    private struct DrawItem
    {
        public Renderer Renderer;
        public Material Material;
        public Mesh Mesh;
        public Matrix4x4 World;
        public float Distance;
    }

    // Sorting with a cached delegate: a list sorted with a comparer object makes a new delegate each time.
    /// <summary>Near to far; equal distances keep a material's draws together.</summary>
    private static readonly Comparison<DrawItem> Opaque = (a, b) =>
    {
        var d = a.Distance.CompareTo(b.Distance);
        return d != 0 ? d : RuntimeHelpers.GetHashCode(a.Material).CompareTo(RuntimeHelpers.GetHashCode(b.Material));
    };

    private static readonly Comparison<DrawItem> Transparent = (a, b) => b.Distance.CompareTo(a.Distance);
    private static readonly Mesh SkyTriangle = BuildSkyTriangle();

    // Measured on software GL: a driving frame of some 160k triangles took a third less time flushed
    // every 20k to 50k triangles than flushed once at the end; every 100k saved two thirds as much.
    private const int FlushTriangles = 32_000;

    private readonly List<DrawItem> _opaque = new();
    private readonly List<DrawItem> _transparent = new();
    private readonly Frustum _view = new();
    private readonly PointLights _points = new();
    private readonly SunShadowMap _sunShadows = new();
    private int _pass;
    private int _trianglesUnflushed;

    /// <summary>Draw calls in the last camera pass, its shadow map's included, for tests and benchmarks.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Draws the camera into the currently bound target of the given size.</summary>
    public void Render(Camera camera, SceneGraphics scene, int targetWidth, int targetHeight)
    {
        _pass++;
        DrawCalls = 0;
        Rlgl.DrawRenderBatchActive();
        var lighting = Lighting(camera, scene, _points);
        if (camera.targetTexture is null)
        {
            var drawCalls = 0;
            var shadows = _sunShadows.Draw(camera, scene, lighting.SunDirection, lighting.SunColor, ref drawCalls);
            DrawCalls = drawCalls;
            scene.SunShadowCentre = _sunShadows.Centre;
            scene.SunShadowRadius = shadows ? _sunShadows.Radius : 0f;
            if (shadows)
            {
                lighting = lighting with { Shadows = _sunShadows };
                Rlgl.ActiveTextureSlot(GpuProgram.ShadowMapUnit);
                Rlgl.EnableTexture(_sunShadows.DepthTexture);
                Rlgl.ActiveTextureSlot(0);
            }
        }
        var px = camera.pixelRect;
        var scaleX = targetWidth / (float)(camera.targetTexture?.width ?? Screen.width);
        var scaleY = targetHeight / (float)(camera.targetTexture?.height ?? Screen.height);
        int vx = (int)(px.x * scaleX), vw = Math.Max(1, (int)(px.width * scaleX));
        int vh = Math.Max(1, (int)(px.height * scaleY)), vy = targetHeight - (int)(px.y * scaleY) - vh;
        Rlgl.Viewport(vx, vy, vw, vh);
        Clear(camera, vx, vy, vw, vh);

        var view = camera.worldToCameraMatrix;
        var projection = camera.ProjectionWithFar(camera.farClipPlane * QualitySettings.drawDistance);
        var viewProjection = view * projection;

        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Collect(camera, scene, viewProjection);
        _opaque.Sort(Opaque);
        _transparent.Sort(Transparent);
        Rlgl.EnableBackfaceCulling();
        DrawList(_opaque, viewProjection, lighting);
        Rlgl.DisableDepthMask();
        if (camera.clearFlags == CameraClearFlags.Skybox && scene.Settings.skybox is { } sky) DrawSky(sky, viewProjection, lighting);
        DrawList(_transparent, viewProjection, lighting);

        Rlgl.EnableDepthMask();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        if (lighting.Shadows is not null)
        {
            Rlgl.ActiveTextureSlot(GpuProgram.ShadowMapUnit);
            Rlgl.DisableTexture();
        }
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableDepthTest();
        Rlgl.Viewport(0, 0, targetWidth, targetHeight);
        _opaque.Clear();
        _transparent.Clear();
    }

    private static void Clear(Camera camera, int x, int y, int w, int h)
    {
        if (camera.clearFlags == CameraClearFlags.Nothing) return;
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, w, h);
        if (camera.clearFlags == CameraClearFlags.Depth) Rlgl.ColorMask(false, false, false, false);
        var c = camera.backgroundColor;
        Rlgl.ClearColor(Byte(c.r), Byte(c.g), Byte(c.b), Byte(c.a));
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
        Rlgl.DisableScissorTest();
    }

    private static SceneLighting Lighting(Camera camera, SceneGraphics scene, PointLights points)
    {
        points.Choose(scene.Lights, camera.transform.position, camera.farClipPlane * QualitySettings.drawDistance,
            camera.orthographic ? 0 : QualitySettings.pointLights);
        var s = scene.Settings;
        var (sunDirection, sunColor) = s.Sun(scene.Lights);
        var zenith = new Vector3(0.3f, 0.5f, 0.85f);
        var horizon = new Vector3(0.75f, 0.82f, 0.9f);
        if (s.skybox is { } sky && sky.shader == BuiltinShaders.Sky)
        {
            zenith = Rgb(sky.GetColor("_SkyTint"));
            horizon = Rgb(sky.GetColor("_HorizonColor"));
        }
        return new SceneLighting(sunDirection, sunColor, Rgb(s.ambientLight), camera.transform.position,
            Rgb(s.fogColor), s.fog && camera.allowFog ? s.fogDensity : 0f, zenith, horizon, QualitySettings.effects ? 1f : 0f, points);
    }

    private void Collect(Camera camera, SceneGraphics scene, in Matrix4x4 viewProjection)
    {
        _view.Set(viewProjection);
        var eye = camera.transform.position;
        // Small and far: skipped by size against distance, both squared.
        var detail = camera.orthographic ? 0f : QualitySettings.detailCulling;
        var detailSquared = detail * detail;
        var renderers = scene.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!Layers.InMask(r.gameObject.layer, camera.cullingMask)) continue;
            var mesh = r.MeshToDraw;
            if (mesh is null || mesh.triangles.Length == 0) continue;
            var material = r is SpriteRenderer sprite ? sprite.DrawMaterial() : r.sharedMaterial;
            if (material is null) continue;
            var world = r.DrawMatrix;
            var box = mesh.bounds.Transformed(world);
            if (!_view.Touches(box)) continue;
            var distance = Vector3.DistanceSquared(eye, box.center);
            if (detailSquared > 0f && 4f * box.extents.LengthSquared() < detailSquared * distance) continue;
            r.isVisible = true;
            var item = new DrawItem { Renderer = r, Material = material, Mesh = mesh, World = world, Distance = distance };
            (material.transparent ? _transparent : _opaque).Add(item);
        }
    }

    private void DrawList(List<DrawItem> items, in Matrix4x4 viewProjection, in SceneLighting lighting)
    {
        GpuProgram? program = null;
        var features = (lighting.Points.Count > 0 ? ShaderFeatures.PointLights : ShaderFeatures.None)
            | (lighting.Shadows is not null ? ShaderFeatures.SunShadows : ShaderFeatures.None);
        Material? bound = null;
        var boundVersion = -1;
        var culling = true;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var shader = item.Material.shader;
            var next = GpuProgram.For(shader, features);
            if (next != program)
            {
                program = next;
                program.Use();
                if (program.ScenePass != _pass)
                {
                    program.SetScene(lighting);
                    program.ScenePass = _pass;
                }
                bound = null;
            }
            if (shader.cullBackFaces != culling)
            {
                culling = shader.cullBackFaces;
                if (culling) Rlgl.EnableBackfaceCulling();
                else Rlgl.DisableBackfaceCulling();
            }
            if (!ReferenceEquals(bound, item.Material) || boundVersion != item.Material.Version)
            {
                program.SetMaterial(item.Material);
                bound = item.Material;
                boundVersion = item.Material.Version;
            }
            program.SetObject(item.World, viewProjection);
            var mesh = GpuMesh.For(item.Mesh);
            mesh.Draw();
            DrawCalls++;
            _trianglesUnflushed += mesh.VertexCount / 3;
            if (_trianglesUnflushed < FlushTriangles) continue;
            GlFlush.Now();
            _trianglesUnflushed = 0;
        }
    }

    private void DrawSky(Material sky, in Matrix4x4 viewProjection, in SceneLighting lighting)
    {
        var program = GpuProgram.For(sky.shader);
        program.Use();
        program.SetScene(lighting);
        program.ScenePass = _pass;
        program.SetMaterial(sky);
        Matrix4x4.Invert(viewProjection, out var inverse);
        program.SetInverseViewProjection(inverse);
        // The triangle lies on the far plane: with the depth test (less or equal) it fills only pixels
        // the opaque pass left at the cleared depth.
        Rlgl.DisableBackfaceCulling();
        GpuMesh.For(SkyTriangle).Draw();
        DrawCalls++;
        Rlgl.EnableBackfaceCulling();
    }

    private static Mesh BuildSkyTriangle() => new()
    {
        name = "Sky triangle",
        vertices = new[] { new Vector3(-1, -1, 0), new Vector3(3, -1, 0), new Vector3(-1, 3, 0) },
        triangles = new[] { 0, 1, 2 },
    };

    private static Vector3 Rgb(Color c) => new(c.r, c.g, c.b);
    private static byte Byte(float v) => (byte)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);
}
