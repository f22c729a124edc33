/*
 * Holds the GLSL text of the built-in shaders as compile-time constants. The lit, car paint and
 * unlit fragment stages are each joined from FragmentInputs, then Common, then their own main, and
 * read what MeshVertex writes; the sky and the shadow caster have their own vertex and fragment
 * pairs and share none of that text. POINT_LIGHTS and SUN_SHADOWS switch optional code in and out,
 * and both stages of a program need the same SUN_SHADOWS setting, because fragShadow is written in
 * one and read in the other. Uniform, input and output names are the contract between these
 * strings and the code that sets them, so a rename has to be made on both sides.
 */
namespace Platform.Rendering;

/// <summary>GLSL 330 sources of the built-in shaders; the frame sets the scene uniforms of Common.</summary>
internal static class ShaderSources
{
    /// <summary>
    /// World position and normal go to the fragment stage for lighting and fog, while mvp alone
    /// places the vertex. The normal is multiplied with w = 0, so a translation in matNormal has no
    /// effect. uvTransform scales by xy, then shifts by zw: (0.5, 0.5) with (2, 2, 0.25, 0) becomes
    /// (1.25, 1). The raw coordinates are passed on as well, for layers that must not tile with the
    /// main texture. The shadow lookup moves off the surface by 0.5 times shadowNormalOffset when
    /// the sun is head-on (facing 1), 2.1 times at facing 0.6 and 2.5 times at facing 0.
    /// </summary>
    public const string MeshVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 uvTransform;
        #ifdef SUN_SHADOWS
        // From the world to the sun's shadow map (0 to 1 on each axis), with the depth bias in it.
        uniform mat4 shadowMatrix;
        uniform float shadowNormalOffset;
        uniform vec3 sunDirection;
        out vec3 fragShadow;
        #endif
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec2 fragTexCoordRaw;
        out vec3 fragNormal;
        out vec4 fragColor;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragTexCoordRaw = vertexTexCoord;
            fragTexCoord = vertexTexCoord * uvTransform.xy + uvTransform.zw;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
            #ifdef SUN_SHADOWS
            // The map is orthographic, so its coordinates interpolate exactly across the triangle. Looked up a
            // little off the surface along its normal, a lit face does not shadow itself; the more the sun grazes
            // it, the further, as its depth changes faster across the texels the lookup blends.
            float facing = clamp(dot(fragNormal, -sunDirection), 0.0, 1.0);
            float grazing = sqrt(1.0 - facing * facing);
            fragShadow = (shadowMatrix * vec4(fragPosition + fragNormal * (shadowNormalOffset * (0.5 + 2.0 * grazing)), 1.0)).xyz;
            #endif
        }
        """;

    /// <summary>The sun's depth pass: only the depth is written.</summary>
    public const string ShadowCasterVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    /// <summary>
    /// An empty main is enough: with no discard and no write to gl_FragDepth, the GL stores the
    /// depth of the rasterized triangle itself. No texture or alpha is read here, so a triangle
    /// drawn with this program casts its full shape, even where its material's texture is clear.
    /// </summary>
    public const string ShadowCasterFragment = """
        #version 330
        void main() { }
        """;

    /// <summary>Sun, hemispheric ambient, a sky gradient for reflections, and squared exponential fog.</summary>
    private const string Common = """
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 ambientColor;
        uniform vec3 cameraPosition;
        uniform vec3 fogColor;
        uniform float fogDensity;
        uniform vec3 skyZenith;
        uniform vec3 skyHorizon;
        // 0 when the quality level turns its effects off: gloss, reflections and clouds.
        uniform float effects;
        // Point lights (compiled in only for views that have some): position and range, colour; the first pointCount are set.
        #ifdef POINT_LIGHTS
        uniform int pointCount;
        uniform vec4 pointPositions[8];
        uniform vec3 pointColors[8];

        // A pool of light round each point light, fading smoothly to nothing at its range.
        vec3 pointLight(vec3 p, vec3 n)
        {
            vec3 sum = vec3(0.0);
            for (int i = 0; i < pointCount; i++)
            {
                vec3 d = pointPositions[i].xyz - p;
                float k = clamp(1.0 - dot(d, d) / (pointPositions[i].w * pointPositions[i].w), 0.0, 1.0);
                sum += pointColors[i] * (k * k * (0.35 + 0.65 * max(dot(n, normalize(d)), 0.0)));
            }
            return sum;
        }

        // On a glossy (wet) surface each point light shows a highlight, its reflection.
        vec3 pointGlints(vec3 p, vec3 n, vec3 v, float gloss)
        {
            if (gloss <= 0.2) return vec3(0.0);
            vec3 sum = vec3(0.0);
            for (int i = 0; i < pointCount; i++)
            {
                vec3 d = pointPositions[i].xyz - p;
                float k = clamp(1.0 - dot(d, d) / (4.0 * pointPositions[i].w * pointPositions[i].w), 0.0, 1.0);
                vec3 h = normalize(v + normalize(d));
                sum += pointColors[i] * (k * gloss * pow(max(dot(n, h), 0.0), 48.0) * 2.0);
            }
            return sum;
        }
        #endif

        // The sun's shadow: four lookups of the map, each compared and blended over 2x2 texels by the GL, so
        // the edge is soft over some three texels; faded out towards the map's border and with the sun.
        #ifdef SUN_SHADOWS
        in vec3 fragShadow;
        uniform sampler2DShadow shadowMap;
        uniform float shadowTexel;
        uniform float shadowStrength;

        float sunVisible()
        {
            vec2 edge = abs(fragShadow.xy * 2.0 - 1.0);
            float border = max(edge.x, edge.y);
            if (border >= 1.0 || fragShadow.z >= 1.0) return 1.0;
            float o = 0.75 * shadowTexel;
            float lit = texture(shadowMap, vec3(fragShadow.xy + vec2(-o, -o), fragShadow.z))
                + texture(shadowMap, vec3(fragShadow.xy + vec2(o, -o), fragShadow.z))
                + texture(shadowMap, vec3(fragShadow.xy + vec2(-o, o), fragShadow.z))
                + texture(shadowMap, vec3(fragShadow.xy + vec2(o, o), fragShadow.z));
            return 1.0 - shadowStrength * (1.0 - smoothstep(0.85, 1.0, border)) * (1.0 - 0.25 * lit);
        }

        vec3 sunArriving() { return sunColor * sunVisible(); }
        #else
        vec3 sunArriving() { return sunColor; }
        #endif

        vec3 skyAt(vec3 dir) { return mix(skyHorizon, skyZenith, clamp(dir.y, 0.0, 1.0)); }

        float fresnel(vec3 n, vec3 v, float f0)
        {
            float k = 1.0 - max(dot(n, v), 0.0);
            float k2 = k * k;
            return f0 + (1.0 - f0) * k2 * k2 * k;
        }

        // sun: the sun's light that reaches this point (its colour, less its shadow).
        vec3 diffuseLight(vec3 n, vec3 sun) { return ambientColor * (0.8 + 0.2 * n.y) + sun * max(dot(n, -sunDirection), 0.0); }

        vec3 specularLight(vec3 n, vec3 v, float gloss, vec3 sun)
        {
            vec3 h = normalize(v - sunDirection);
            return sun * (pow(max(dot(n, h), 0.0), mix(8.0, 96.0, gloss)) * gloss);
        }

        vec3 shade(vec3 albedo, vec3 n, vec3 v, float gloss, vec3 sun) { return albedo * diffuseLight(n, sun) + specularLight(n, v, gloss, sun); }

        // The conditions are the same for the whole draw, so software GL skips the work where they fail.
        vec3 applyFog(vec3 c, vec3 p)
        {
            if (fogDensity <= 0.0) return c;
            vec3 d = (p - cameraPosition) * fogDensity;
            return mix(fogColor, c, exp(-dot(d, d)));
        }

        vec3 facingNormal()
        {
            vec3 n = normalize(fragNormal);
            return gl_FrontFacing ? n : -n;
        }
        """;

    /// <summary>
    /// Has to be the first piece of a fragment source, because GLSL accepts #version only ahead of
    /// all other code, and Common reads fragNormal declared here. The inputs match MeshVertex's
    /// outputs by name and type; fragShadow is declared in Common instead, as it exists only with
    /// SUN_SHADOWS. A raw string literal drops its last line break, so the next piece continues on
    /// this one's last line: end a piece with a finished statement or brace, not with a // comment
    /// or a # directive, and start none with a directive.
    /// </summary>
    private const string FragmentInputs = """
        #version 330
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec2 fragTexCoordRaw;
        in vec3 fragNormal;
        in vec4 fragColor;
        out vec4 finalColor;
        """;

    /// <summary>
    /// Diffuse light comes first, then the gloss terms, then emission, then fog, so shadows do not
    /// dim emission but fog does. With effects at 0 gloss is 0 and the highlight and sky reflection
    /// are skipped; the point lights' glints take _GlossMapScale directly and stay. The reflection
    /// is mixed in, replacing surface colour: at gloss 0.5 its share is 0.01 seen head-on (0.02 ×
    /// 0.5) and rises to 0.5 at a grazing angle. Alpha is the product of texture, material and
    /// vertex alpha, untouched by light and fog.
    /// </summary>
    public const string LitFragment = FragmentInputs + Common + """
        uniform sampler2D _MainTex;
        uniform vec4 _Color;
        uniform vec4 _EmissionColor;
        uniform sampler2D _EmissionMap;
        uniform float _GlossMapScale;
        void main()
        {
            vec4 albedo = texture(_MainTex, fragTexCoord) * _Color * fragColor;
            vec3 n = facingNormal();
            vec3 sun = sunArriving();
            vec3 c = albedo.rgb * diffuseLight(n, sun);
            float gloss = _GlossMapScale * effects;
            #ifdef POINT_LIGHTS
            c += albedo.rgb * pointLight(fragPosition, n) + pointGlints(fragPosition, n, normalize(cameraPosition - fragPosition), _GlossMapScale);
            #endif
            if (gloss > 0.0)
            {
                vec3 v = normalize(cameraPosition - fragPosition);
                c += specularLight(n, v, gloss, sun);
                c = mix(c, skyAt(reflect(-v, n)), fresnel(n, v, 0.02) * gloss);
            }
            if (_EmissionColor.rgb != vec3(0.0)) c += _EmissionColor.rgb * texture(_EmissionMap, fragTexCoord).rgb;
            finalColor = vec4(applyFog(c, fragPosition), albedo.a);
        }
        """;

    /// <summary>
    /// Layers go on in order: paint, decal, light and gloss, reflection, dirt. The decal is blended
    /// before lighting, so it shines like the paint; its share is the product of both alphas, so
    /// 0.5 and 0.5 give a quarter decal. Dirt goes on last and covers gloss and reflection too,
    /// fully at alpha 1; it is lit by ambient light and sun but not by point lights. Decal and dirt
    /// use the raw coordinates, so tiling the main texture does not move them. The reflection is
    /// added here, not mixed in as in LitFragment, and the output alpha is fixed at 1.
    /// </summary>
    public const string CarPaintFragment = FragmentInputs + Common + """
        uniform sampler2D _MainTex;
        uniform vec4 _Color;
        uniform vec4 _ReflectColor;
        uniform sampler2D _1Decal;
        uniform vec4 _1DecalColor;
        uniform sampler2D _2Decal;
        uniform float _GlossMapScale;
        void main()
        {
            vec3 base = texture(_MainTex, fragTexCoord).rgb * _Color.rgb * fragColor.rgb;
            vec4 decal = texture(_1Decal, fragTexCoordRaw);
            base = mix(base, decal.rgb * _1DecalColor.rgb, decal.a * _1DecalColor.a);
            vec3 n = facingNormal();
            vec3 v = normalize(cameraPosition - fragPosition);
            float gloss = _GlossMapScale * effects;
            vec3 sun = sunArriving();
            vec3 c = shade(base, n, v, gloss, sun);
            #ifdef POINT_LIGHTS
            c += base * pointLight(fragPosition, n) + pointGlints(fragPosition, n, v, _GlossMapScale);
            #endif
            c += skyAt(reflect(-v, n)) * _ReflectColor.rgb * fresnel(n, v, 0.06) * gloss;
            vec4 dirt = texture(_2Decal, fragTexCoordRaw);
            vec3 dirtLit = dirt.rgb * (ambientColor + sun * max(dot(n, -sunDirection), 0.0));
            c = mix(c, dirtLit, dirt.a);
            finalColor = vec4(applyFog(c, fragPosition), 1.0);
        }
        """;

    /// <summary>
    /// Takes no light or shadow, only fog. Pixels below 0.01 alpha are discarded, so they leave no
    /// depth either and, in a pass that writes depth, do not hide what is drawn later behind them.
    /// A GLSL compiler may drop the uniforms of Common that this main does not reach, so their
    /// locations can come back as -1.
    /// </summary>
    public const string UnlitFragment = FragmentInputs + Common + """
        uniform sampler2D _MainTex;
        uniform vec4 _Color;
        void main()
        {
            vec4 c = texture(_MainTex, fragTexCoord) * _Color * fragColor;
            if (c.a < 0.01) discard;
            finalColor = vec4(applyFog(c.rgb, fragPosition), c.a);
        }
        """;

    /// <summary>A full-screen triangle at the far plane; each pixel looks up the sky in its view direction.</summary>
    public const string SkyVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 invViewProjection;
        uniform vec3 cameraPosition;
        out vec3 viewDirection;
        void main()
        {
            vec4 far = invViewProjection * vec4(vertexPosition.xy, 1.0, 1.0);
            viewDirection = far.xyz / far.w - cameraPosition;
            gl_Position = vec4(vertexPosition.xy, 1.0, 1.0);
        }
        """;

    /// <summary>
    /// The direction is normalized per pixel, as interpolation does not keep its length. Below the
    /// horizon the ground colour is half mixed in at a height of -0.0625 and complete from -0.25
    /// down. _Rotation turns clouds and stars but not the sun, which uses the unturned direction.
    /// Adding 0.15 to the height keeps the cloud coordinates finite at the horizon, and the 0.05
    /// floor on _SunSize prevents a division by zero. amount starts at 0 so that stars show in full
    /// without clouds; otherwise clouds cover them. Exposure scales the finished sum, sun included.
    /// </summary>
    public const string SkyFragment = """
        #version 330
        in vec3 viewDirection;
        out vec4 finalColor;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec4 _SkyTint;
        uniform vec4 _HorizonColor;
        uniform vec4 _GroundColor;
        uniform float _Rotation;
        uniform float _Stars;
        uniform float _Clouds;
        uniform float _SunSize;
        uniform float _Exposure;
        uniform float effects;

        float hash(vec3 p) { return fract(sin(dot(p, vec3(12.9898, 78.233, 37.719))) * 43758.5453); }

        float noise(vec2 p)
        {
            vec2 i = floor(p);
            vec2 f = fract(p);
            f = f * f * (3.0 - 2.0 * f);
            float a = hash(vec3(i, 0.0)), b = hash(vec3(i + vec2(1, 0), 0.0));
            float c = hash(vec3(i + vec2(0, 1), 0.0)), d = hash(vec3(i + vec2(1, 1), 0.0));
            return mix(mix(a, b, f.x), mix(c, d, f.x), f.y);
        }

        float clouds(vec2 p) { return 0.5 * noise(p) + 0.3 * noise(p * 2.1) + 0.2 * noise(p * 4.3); }

        void main()
        {
            vec3 d = normalize(viewDirection);
            float a = radians(_Rotation);
            vec3 r = vec3(cos(a) * d.x + sin(a) * d.z, d.y, -sin(a) * d.x + cos(a) * d.z);
            float t = d.y;
            vec3 c = t > 0.0
                ? mix(_HorizonColor.rgb, _SkyTint.rgb, pow(t, 0.6))
                : mix(_HorizonColor.rgb, _GroundColor.rgb, pow(min(-t * 4.0, 1.0), 0.5));
            float s = max(dot(d, -sunDirection), 0.0);
            c += sunColor * (pow(s, 900.0 / max(_SunSize, 0.05)) * 3.0 + pow(s, 6.0) * 0.12);
            if (t > 0.0)
            {
                vec2 uv = r.xz / (t + 0.15);
                float amount = 0.0;
                if (_Clouds * effects > 0.0)
                {
                    amount = smoothstep(0.5, 0.8, clouds(uv * 1.2)) * _Clouds * smoothstep(0.0, 0.25, t);
                    vec3 cloudColor = mix(_HorizonColor.rgb, vec3(1.0), 0.6) * (0.6 + 0.4 * length(sunColor));
                    c = mix(c, cloudColor, amount);
                }
                if (_Stars > 0.0)
                {
                    float star = step(0.9965, hash(floor(r * 220.0)));
                    c += vec3(star) * _Stars * smoothstep(0.0, 0.3, t) * (1.0 - amount);
                }
            }
            finalColor = vec4(c * _Exposure, 1.0);
        }
        """;
}
