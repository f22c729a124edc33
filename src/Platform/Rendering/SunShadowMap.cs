using System.Numerics;
using Rlgl = Raylib_cs.Rlgl;

namespace Platform.Rendering;

/// <summary>
/// The sun's shadow map for one view: the depth of what casts, seen from the sun over the camera's near view
/// (<see cref="SunShadowFit"/>), drawn before the view at the quality level's size, and the values the lit
/// shaders read it with. Opaque mesh renderers the camera sees that <see cref="Renderer.castShadows"/> cast;
/// the shadows fade out as the sun dims towards night, and below that there is no map.
/// </summary>
internal sealed class SunShadowMap
{
    private static readonly Shader Caster = new("Shadow caster", ShaderSources.ShadowCasterVertex, ShaderSources.ShadowCasterFragment, Array.Empty<ShaderProperty>());

    /// <summary>Off draws the static casters into every frame's map, for benchmarks to weigh what keeping them saves.</summary>
    internal static bool KeepStaticDepth = true;

    private readonly ShadowDepthTarget _target = new();
    private readonly ShadowDepthTarget _city = new();
    private CityKey _cityDrawn;
    private Vector3 _sun;
    private readonly Frustum _box = new();
    private bool _culling;

    /// <summary>
    /// Casters smaller than this share of their distance from the eye are left out of the map (the view's own rule
    /// where that is stricter): a person beyond some 55 m, a wheel beyond some 30 m, where their shadows lie in the
    /// map's faded border or span a few pixels.
    /// </summary>
    public const float ShadowDetail = 0.035f;

    /// <summary>From the world to the map's texture, depth bias included.</summary>
    public Matrix4x4 Matrix { get; private set; }
    /// <summary>How far off a surface, along its normal, the map is looked up: a texel's width, scaled in the shader by how the sun grazes the surface.</summary>
    public float NormalOffset { get; private set; }
    /// <summary>One texel across, in the map's texture coordinates.</summary>
    public float Texel { get; private set; }
    /// <summary>How dark a shadow is against the sun's light, 0 (none) to 1.</summary>
    public float Strength { get; private set; }
    public Vector3 Centre { get; private set; }
    public float Radius { get; private set; }
    public uint DepthTexture => _target.Texture;

    /// <summary>How strong the sun's shadows are for a sun of this colour times intensity: full by day, fading through dusk, none at night.</summary>
    public static float StrengthFor(Vector3 sunColor)
    {
        var luminance = 0.2126f * sunColor.X + 0.7152f * sunColor.Y + 0.0722f * sunColor.Z;
        var t = Math.Clamp((luminance - 0.2f) / 0.4f, 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    /// <summary>Draws the map for a camera; false, drawing nothing, when the view gets no sun shadows. Leaves the framebuffer that was bound.</summary>
    public bool Draw(Camera camera, SceneGraphics scene, Vector3 sunDirection, Vector3 sunColor, ref int drawCalls)
    {
        var size = QualitySettings.shadowResolution;
        Strength = StrengthFor(sunColor);
        if (size <= 0 || camera.orthographic || Strength <= 0.01f || sunDirection.Y > -0.05f) return false;

        var previous = Rlgl.GetActiveFramebuffer();
        var keepCity = KeepStaticDepth && ShadowDepthTarget.CanCopy;
        if (!_target.Ensure(size) || (keepCity && !_city.Ensure(size)))
        {
            Rlgl.EnableFramebuffer(previous);
            return false;
        }
        // The sun the map is drawn with, kept until it turns by some 0.25 degrees (a 20 m block's shadow moves
        // by under 10 cm), so that the box, and with it the static casters' depth, holds while the sun creeps.
        var sun = Vector3.Normalize(sunDirection);
        if (Vector3.Dot(sun, _sun) < 0.99999f) _sun = sun;
        var fit = SunShadowFit.Around(camera.transform.position, camera.transform.rotation, camera.fieldOfView, camera.aspect,
            QualitySettings.shadowDistance, _sun);
        var texel = fit.Texel(size);
        Matrix = fit.ToTexture(0.5f * texel);
        NormalOffset = texel;
        Texel = 1f / size;
        Centre = fit.Centre;
        Radius = fit.Radius;

        var program = GpuProgram.For(Caster);
        program.Use();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        if (keepCity)
        {
            var city = new CityKey(fit.ViewProjection, size, camera.cullingMask, scene.CasterCells, scene.CasterCells.Changes, GpuContext.Generation);
            if (city != _cityDrawn)
            {
                Begin(_city.Framebuffer, size);
                drawCalls += DrawCells(program, camera.cullingMask, scene, fit, _sun);
                _cityDrawn = city;
            }
            // The movers over a copy of the static casters' depth.
            _city.CopyTo(_target);
            Rlgl.Viewport(0, 0, size, size);
        }
        else
        {
            Begin(_target.Framebuffer, size);
            drawCalls += DrawCells(program, camera.cullingMask, scene, fit, _sun);
        }
        drawCalls += DrawMovers(program, camera, scene, fit, texel, _sun);
        // Software GL rasterizes the map while the view is being gathered.
        GlFlush.Now();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableFramebuffer(previous);
        return true;
    }

    private static void Begin(uint framebuffer, int size)
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, size, size);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>
    /// The static casters' cells the box covers, for every view whose sphere snaps to this box: the sphere may
    /// lie up to <see cref="SunShadowFit.Slack"/> across the sun from the box's centre.
    /// </summary>
    private int DrawCells(GpuProgram program, int cullingMask, SceneGraphics scene, in SunShadowFit fit, Vector3 sun)
    {
        _box.Set(fit.ViewProjection);
        _culling = true;
        Rlgl.EnableBackfaceCulling();
        var draws = 0;
        var cells = scene.CasterCells;
        for (var i = 0; i < cells.Count; i++)
        {
            var cell = cells[i];
            if (!Layers.InMask(cell.gameObject.layer, cullingMask)) continue;
            var world = cell.transform.localToWorldMatrix;
            if (!Covers(cell.Mesh.bounds.Transformed(world), fit.Origin, fit.Radius + fit.Slack, sun)) continue;
            CullBackFaces(cell.CullBackFaces);
            program.SetObject(world, fit.ViewProjection);
            GpuMesh.For(cell.Mesh).Draw();
            draws++;
        }
        return draws;
    }

    private int DrawMovers(GpuProgram program, Camera camera, SceneGraphics scene, in SunShadowFit fit, float texel, Vector3 sun)
    {
        _box.Set(fit.ViewProjection);
        _culling = true;
        Rlgl.EnableBackfaceCulling();
        var eye = camera.transform.position;
        var detail = MathF.Max(QualitySettings.detailCulling, ShadowDetail);
        var detailSquared = detail * detail;
        var smallest = texel * texel;
        var draws = 0;
        var renderers = scene.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is not MeshRenderer { castShadows: true, castsThroughCells: false } r) continue;
            if (!Layers.InMask(r.gameObject.layer, camera.cullingMask)) continue;
            if (r.sharedMaterial is not { transparent: false } material) continue;
            var mesh = r.MeshToDraw;
            if (mesh is null || mesh.triangles.Length == 0) continue;
            var world = r.DrawMatrix;
            var box = mesh.bounds.Transformed(world);
            // Under a texel, or small for its distance: its shadow would be a few pixels, or fall where the map fades.
            var extent = box.extents.LengthSquared();
            if (extent < smallest || 4f * extent < detailSquared * Vector3.DistanceSquared(eye, box.center)) continue;
            if (!Covers(box, fit.Centre, fit.Radius, sun)) continue;
            CullBackFaces(material.shader.cullBackFaces);
            program.SetObject(world, fit.ViewProjection);
            GpuMesh.For(mesh).Draw();
            draws++;
        }
        return draws;
    }

    /// <summary>
    /// Whether a caster's box can throw a shadow into a sphere: inside the map's box, and within the radius of the
    /// line through the sphere's centre along the sun (the box's corners beyond that round hold nothing the view samples).
    /// </summary>
    private bool Covers(in Bounds box, Vector3 centre, float radius, Vector3 sun)
    {
        if (!_box.Touches(box)) return false;
        var offset = box.center - centre;
        var across = offset - Vector3.Dot(offset, sun) * sun;
        var reach = radius + box.extents.Length();
        return across.LengthSquared() <= reach * reach;
    }

    private void CullBackFaces(bool cull)
    {
        if (cull == _culling) return;
        _culling = cull;
        if (cull) Rlgl.EnableBackfaceCulling();
        else Rlgl.DisableBackfaceCulling();
    }

    /// <summary>What the static casters' depth was drawn for; it is drawn again when any of it changes.</summary>
    private readonly record struct CityKey(Matrix4x4 ViewProjection, int Size, int CullingMask, Registry<ShadowCasterCell> Cells, int Changes, int Generation);
}
