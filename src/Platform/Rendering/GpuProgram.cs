/*
 * Compiles a shader's vertex and fragment sources into a GL program and uploads uniform values to
 * it. For returns the program cached on the shader for a feature combination, building it if
 * missing or stale, and the constructor looks up the uniform locations once. A draw then needs Use
 * first, because the Set methods write to whichever program is currently enabled. Scene values,
 * material values and object matrices are uploaded separately, so each can be refreshed at its own
 * rate. A uniform that the compiled program lacks has location -1 and is skipped.
 */
using System.Numerics;
using Raylib_cs;

namespace Platform.Rendering;

/// <summary>A compiled shader with its uniform locations; binds scene values, materials and object matrices.</summary>
internal sealed unsafe class GpuProgram
{
    private readonly Shader _shader;
    /// <summary>
    /// Runs parallel to the shader's Properties, as does _textureUnits: index i in each means
    /// property i.
    /// </summary>
    private readonly int[] _propertyLocations;
    private readonly int[] _textureUnits;
    private readonly int _mvp, _model, _normal, _uvTransform, _invViewProjection;
    private readonly int _sunDirection, _sunColor, _ambient, _cameraPosition, _fogColor, _fogDensity, _skyZenith, _skyHorizon, _effects;
    private readonly int _pointCount, _pointPositions, _pointColors;
    private readonly int _shadowMatrix, _shadowNormalOffset, _shadowTexel, _shadowStrength;

    public uint Id { get; }
    public int Generation { get; }

    /// <summary>The scene pass whose values were last uploaded to this program.</summary>
    public int ScenePass = -1;

    /// <summary>The texture unit the sun's shadow map is bound to, above any material's textures.</summary>
    public const int ShadowMapUnit = 7;

    private GpuProgram(Shader shader, ShaderFeatures features)
    {
        _shader = shader;
        var compiled = Raylib.LoadShaderFromMemory(WithFeatures(shader.VertexSource, features), WithFeatures(shader.FragmentSource, features));
        // On a failed compile raylib can hand back its default shader, which passes as valid, so
        // the id is compared too.
        if (!Raylib.IsShaderValid(compiled) || compiled.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"Shader '{shader.name}' did not compile; see the GL log above.");
        Id = compiled.Id;
        Generation = GpuContext.Generation;
        int Loc(string n) => Raylib.GetShaderLocation(compiled, n);
        _mvp = Loc("mvp");
        _model = Loc("matModel");
        _normal = Loc("matNormal");
        _uvTransform = Loc("uvTransform");
        _invViewProjection = Loc("invViewProjection");
        _sunDirection = Loc("sunDirection");
        _sunColor = Loc("sunColor");
        _ambient = Loc("ambientColor");
        _cameraPosition = Loc("cameraPosition");
        _fogColor = Loc("fogColor");
        _fogDensity = Loc("fogDensity");
        _skyZenith = Loc("skyZenith");
        _skyHorizon = Loc("skyHorizon");
        _effects = Loc("effects");
        _pointCount = Loc("pointCount");
        _pointPositions = Loc("pointPositions");
        _pointColors = Loc("pointColors");
        _shadowMatrix = Loc("shadowMatrix");
        _shadowNormalOffset = Loc("shadowNormalOffset");
        _shadowTexel = Loc("shadowTexel");
        _shadowStrength = Loc("shadowStrength");
        var shadowMap = Loc("shadowMap");

        var props = shader.Properties;
        _propertyLocations = new int[props.Count];
        _textureUnits = new int[props.Count];
        // Units are handed out only to textures the compiled program uses. For the properties
        // colour, used texture, unused texture, used texture, _textureUnits becomes -1, 0, -1, 1.
        // Numbering must stay below ShadowMapUnit, which leaves units 0 to 6 for materials.
        var unit = 0;
        // Sampler uniforms are stored in the program, so setting them once here is enough, but the
        // program must be enabled while they are written.
        Rlgl.EnableShader(Id);
        if (shadowMap >= 0)
        {
            // A constant has no address, so its value is copied to a local that can be passed by
            // pointer.
            var shadowUnit = ShadowMapUnit;
            Rlgl.SetUniform(shadowMap, &shadowUnit, (int)ShaderUniformDataType.Int, 1);
        }
        for (var i = 0; i < props.Count; i++)
        {
            _propertyLocations[i] = Loc(props[i].Name);
            _textureUnits[i] = -1;
            if (props[i].Type != ShaderPropertyType.Texture || _propertyLocations[i] < 0) continue;
            _textureUnits[i] = unit;
            Rlgl.SetUniform(_propertyLocations[i], &unit, (int)ShaderUniformDataType.Int, 1);
            unit++;
        }
        // No program is left enabled, so a caller must call Use after For, even if it had enabled
        // one before.
        Rlgl.DisableShader();
    }

    /// <summary>The shader's program compiled with the features the view uses.</summary>
    public static GpuProgram For(Shader shader, ShaderFeatures features = ShaderFeatures.None)
    {
        // The flags double as the cache index: PointLights with SunShadows is 1 | 2 = 3. Taking
        // the slot by reference makes the assignment below store the new program in the shader's
        // array.
        ref var program = ref shader.Gpu[(int)features];
        // A program built under another context generation is replaced; the new one starts with
        // ScenePass at -1, so no pass counts as uploaded.
        if (program is null || program.Generation != GpuContext.Generation) program = new GpuProgram(shader, features);
        return program;
    }

    /// <summary>
    /// Switches optional code on in a source by defines after its version line: compiled out, software GL does not
    /// run it for every pixel, as it would behind an if on a uniform.
    /// </summary>
    private static string WithFeatures(string source, ShaderFeatures features)
    {
        if (features == ShaderFeatures.None) return source;
        var defines = (features.HasFlag(ShaderFeatures.PointLights) ? "#define POINT_LIGHTS\n" : "")
            + (features.HasFlag(ShaderFeatures.SunShadows) ? "#define SUN_SHADOWS\n" : "");
        // GLSL wants the version line first, so the defines go directly after it. The match is
        // exact, newline included; a source without that line comes back unchanged.
        return source.Replace("#version 330\n", "#version 330\n" + defines, StringComparison.Ordinal);
    }

    public void Use() => Rlgl.EnableShader(Id);

    public void SetScene(in SceneLighting s)
    {
        Vec3(_sunDirection, s.SunDirection);
        Vec3(_sunColor, s.SunColor);
        Vec3(_ambient, s.Ambient);
        Vec3(_cameraPosition, s.CameraPosition);
        Vec3(_fogColor, s.FogColor);
        Float(_fogDensity, s.FogDensity);
        Vec3(_skyZenith, s.SkyZenith);
        Vec3(_skyHorizon, s.SkyHorizon);
        Float(_effects, s.Effects);
        // Without a shadow map these uniforms keep their earlier values.
        if (s.Shadows is { } shadows)
        {
            if (_shadowMatrix >= 0) Rlgl.SetUniformMatrix(_shadowMatrix, Matrix4x4.Transpose(shadows.Matrix));
            Float(_shadowNormalOffset, shadows.NormalOffset);
            Float(_shadowTexel, shadows.Texel);
            Float(_shadowStrength, shadows.Strength);
        }
        var count = s.Points.Count;
        // The count is uploaded even when it is zero, otherwise the count of an earlier scene
        // would stay in the program. The arrays can then be skipped, since pinning and sending
        // them would serve no light.
        if (_pointCount >= 0) Rlgl.SetUniform(_pointCount, &count, (int)ShaderUniformDataType.Int, 1);
        if (count == 0) return;
        fixed (Vector4* positions = s.Points.Positions)
            if (_pointPositions >= 0) Rlgl.SetUniform(_pointPositions, positions, (int)ShaderUniformDataType.Vec4, count);
        fixed (Vector3* colors = s.Points.Colors)
            if (_pointColors >= 0) Rlgl.SetUniform(_pointColors, colors, (int)ShaderUniformDataType.Vec3, count);
    }

    /// <summary>
    /// The material must use the shader this program was built from, because its values and
    /// textures are read by that shader's property index.
    /// </summary>
    public void SetMaterial(Material m)
    {
        var props = _shader.Properties;
        for (var i = 0; i < props.Count; i++)
        {
            var loc = _propertyLocations[i];
            if (loc < 0) continue;
            switch (props[i].Type)
            {
                case ShaderPropertyType.Color:
                    var c = m.ValueAt(i);
                    Rlgl.SetUniform(loc, &c, (int)ShaderUniformDataType.Vec4, 1);
                    break;
                case ShaderPropertyType.Float:
                    Float(loc, m.ValueAt(i).X);
                    break;
                case ShaderPropertyType.Texture:
                    // The unit is never -1 here: a texture property with a valid location was
                    // given one in the constructor.
                    Rlgl.ActiveTextureSlot(_textureUnits[i]);
                    Rlgl.EnableTexture(m.TextureAt(i).GpuId());
                    break;
            }
        }
        if (_uvTransform >= 0)
        {
            // For a texture flipped on the GPU, a plain (1, 1, 0, 0) arrives as (1, -1, 0, 1), so
            // v = 0.25 maps to 0.75.
            var t = m.MainTextureTransform();
            Rlgl.SetUniform(_uvTransform, &t, (int)ShaderUniformDataType.Vec4, 1);
        }
    }

    /// <summary>Object matrices; the GL side takes them transposed (column vectors).</summary>
    public void SetObject(in Matrix4x4 world, in Matrix4x4 viewProjection)
    {
        // System.Numerics multiplies row vectors, so world comes first in the product.
        if (_mvp >= 0) Rlgl.SetUniformMatrix(_mvp, Matrix4x4.Transpose(world * viewProjection));
        if (_model >= 0) Rlgl.SetUniformMatrix(_model, Matrix4x4.Transpose(world));
        if (_normal >= 0)
        {
            Matrix4x4.Invert(world, out var inverse);
            // Normals need the inverse transpose of world, and the upload needs a transpose as
            // well; the two cancel, so the plain inverse is sent. With a scale of 2 along x,
            // normals are scaled by 0.5 there.
            Rlgl.SetUniformMatrix(_normal, inverse);
        }
    }

    public void SetInverseViewProjection(in Matrix4x4 inverse)
    {
        if (_invViewProjection >= 0) Rlgl.SetUniformMatrix(_invViewProjection, Matrix4x4.Transpose(inverse));
    }

    private static void Vec3(int loc, Vector3 v)
    {
        if (loc >= 0) Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Vec3, 1);
    }

    private static void Float(int loc, float v)
    {
        if (loc >= 0) Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Float, 1);
    }
}

/// <summary>The scene values every lit shader reads, for one camera.</summary>
internal readonly record struct SceneLighting(
    Vector3 SunDirection, Vector3 SunColor, Vector3 Ambient, Vector3 CameraPosition,
    Vector3 FogColor, float FogDensity, Vector3 SkyZenith, Vector3 SkyHorizon, float Effects, PointLights Points, SunShadowMap? Shadows = null);

/// <summary>Optional parts of the lit shaders a view switches on.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    PointLights = 1,
    /// <summary>
    /// Each feature must be a single bit, and a further one doubles the slots that Shader.Gpu
    /// needs, from 4 to 8.
    /// </summary>
    SunShadows = 2,
}
