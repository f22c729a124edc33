using Platform.UI;

namespace Platform.Rendering;

/// <summary>The kinds of value a material property holds.</summary>
public enum ShaderPropertyType
{
    /// <summary>An RGBA colour.</summary>
    Color,
    /// <summary>A single number.</summary>
    Float,
    /// <summary>A texture sampled by the shader.</summary>
    Texture,
}

/// <summary>A named material property and its default; textures default to white, black or clear.</summary>
public sealed record ShaderProperty(string Name, ShaderPropertyType Type, Color DefaultColor = default, float DefaultFloat = 0f, Texture2D? DefaultTexture = null);

/// <summary>
/// A GLSL 330 program with the material properties it reads. Property names are the uniform names.
/// Find the built-in ones by name: "Lit" (also "Standard"), "CarPaint", "Unlit", "Sky".
/// </summary>
public sealed class Shader
{
    private readonly Dictionary<string, int> _index = new(StringComparer.Ordinal);

    /// <summary>Name the shader is found by.</summary>
    public string name { get; }
    internal string VertexSource { get; }
    internal string FragmentSource { get; }
    internal IReadOnlyList<ShaderProperty> Properties { get; }

    /// <summary>The colour property behind Material.color.</summary>
    public string mainColorProperty { get; }

    /// <summary>The texture property behind Material.mainTexture.</summary>
    public string mainTextureProperty { get; }

    /// <summary>False for shaders drawn from both sides (sprites, foliage cards).</summary>
    public bool cullBackFaces { get; init; } = true;

    /// <summary>The compiled programs, one for each set of optional features a view uses.</summary>
    internal readonly GpuProgram?[] Gpu = new GpuProgram?[4];

    /// <summary>A shader from GLSL 330 sources.</summary>
    /// <param name="name">Name of the shader.</param>
    /// <param name="vertexSource">Source of the vertex stage.</param>
    /// <param name="fragmentSource">Source of the fragment stage.</param>
    /// <param name="properties">The material properties it reads, by uniform name.</param>
    /// <param name="mainColorProperty">The property behind <see cref="Material.color"/>.</param>
    /// <param name="mainTextureProperty">The property behind <see cref="Material.mainTexture"/>.</param>
    public Shader(string name, string vertexSource, string fragmentSource, IReadOnlyList<ShaderProperty> properties,
        string mainColorProperty = "_Color", string mainTextureProperty = "_MainTex")
    {
        this.name = name;
        VertexSource = vertexSource;
        FragmentSource = fragmentSource;
        Properties = properties;
        this.mainColorProperty = mainColorProperty;
        this.mainTextureProperty = mainTextureProperty;
        for (var i = 0; i < properties.Count; i++) _index[properties[i].Name] = i;
    }

    /// <summary>The index of a property, or -1.</summary>
    public int PropertyIndex(string property) => _index.TryGetValue(property, out var i) ? i : -1;

    /// <summary>True when the shader has a property of that name.</summary>
    public bool HasProperty(string property) => _index.ContainsKey(property);

    /// <summary>A built-in shader by name.</summary>
    /// <exception cref="ArgumentException">No built-in shader has that name.</exception>
    public static Shader Find(string name) => BuiltinShaders.Find(name)
        ?? throw new ArgumentException($"No shader named '{name}'.");

    /// <summary>The shader's name.</summary>
    public override string ToString() => name;
}
