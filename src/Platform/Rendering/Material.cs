using System.Numerics;
using Platform.UI;

namespace Platform.Rendering;

/// <summary>
/// A shader with values for its named colour, float and texture properties. Values set under a name the
/// shader does not have are kept (and read back) but not drawn.
/// </summary>
public sealed class Material
{
    /// <summary>Render queue of opaque materials.</summary>
    public const int GeometryQueue = 2000;
    /// <summary>First render queue of blended materials.</summary>
    public const int TransparentQueue = 3000;

    private Shader _shader;
    private Vector4[] _values;
    private Texture?[] _textures;
    private Vector4[] _textureTransforms;
    private Dictionary<string, object>? _unknown;

    /// <summary>Name of the material, for logs and the inspector; the shader's name unless set.</summary>
    public string name;

    /// <summary>Draw order; from TransparentQueue on, the material blends and draws after opaque ones, far to near.</summary>
    public int renderQueue = GeometryQueue;

    /// <summary>Bumped on every change; batches and caches compare it.</summary>
    internal int Version { get; private set; }

    /// <summary>A material of the shader with its default values.</summary>
    public Material(Shader shader)
    {
        _shader = shader;
        name = shader.name;
        (_values, _textures, _textureTransforms) = Defaults(shader);
    }

    /// <summary>A copy with the same shader and values.</summary>
    public Material(Material source)
    {
        _shader = source._shader;
        name = source.name;
        renderQueue = source.renderQueue;
        _values = (Vector4[])source._values.Clone();
        _textures = (Texture?[])source._textures.Clone();
        _textureTransforms = (Vector4[])source._textureTransforms.Clone();
        if (source._unknown is not null) _unknown = new Dictionary<string, object>(source._unknown);
    }

    /// <summary>The material's shader; setting it carries the values over by property name.</summary>
    public Shader shader
    {
        get => _shader;
        set
        {
            // Values carry over by property name.
            var copy = new Material(this);
            _shader = value;
            (_values, _textures, _textureTransforms) = Defaults(value);
            foreach (var p in copy._shader.Properties)
            {
                if (!value.HasProperty(p.Name)) continue;
                switch (p.Type)
                {
                    case ShaderPropertyType.Color: SetColor(p.Name, copy.GetColor(p.Name)); break;
                    case ShaderPropertyType.Float: SetFloat(p.Name, copy.GetFloat(p.Name)); break;
                    case ShaderPropertyType.Texture: SetTexture(p.Name, copy.GetTexture(p.Name)); break;
                }
            }
            Changed();
        }
    }

    /// <summary>True when the material blends (its render queue is <see cref="TransparentQueue"/> or later).</summary>
    public bool transparent => renderQueue >= TransparentQueue;

    /// <summary>The shader's main colour.</summary>
    public Color color
    {
        get => GetColor(_shader.mainColorProperty);
        set => SetColor(_shader.mainColorProperty, value);
    }

    /// <summary>The shader's main texture; null draws the shader's default.</summary>
    public Texture? mainTexture
    {
        get => GetTexture(_shader.mainTextureProperty);
        set => SetTexture(_shader.mainTextureProperty, value);
    }

    /// <summary>Offset of the main texture's coordinates.</summary>
    public Vector2 mainTextureOffset
    {
        get => GetTextureOffset(_shader.mainTextureProperty);
        set => SetTextureOffset(_shader.mainTextureProperty, value);
    }

    /// <summary>Tiling of the main texture's coordinates.</summary>
    public Vector2 mainTextureScale
    {
        get => GetTextureScale(_shader.mainTextureProperty);
        set => SetTextureScale(_shader.mainTextureProperty, value);
    }

    /// <summary>True when the shader has a property of that name.</summary>
    public bool HasProperty(string property) => _shader.HasProperty(property);

    /// <summary>Sets a colour property.</summary>
    public void SetColor(string property, Color value)
    {
        var i = Index(property, ShaderPropertyType.Color);
        if (i < 0) { Unknown(property, value); return; }
        _values[i] = value.ToVector4();
        Changed();
    }

    /// <summary>The colour set under the name; black when none is.</summary>
    public Color GetColor(string property)
    {
        var i = Index(property, ShaderPropertyType.Color);
        if (i < 0) return _unknown?.GetValueOrDefault(property) is Color c ? c : Color.black;
        var v = _values[i];
        return new Color(v.X, v.Y, v.Z, v.W);
    }

    /// <summary>Sets a float property.</summary>
    public void SetFloat(string property, float value)
    {
        var i = Index(property, ShaderPropertyType.Float);
        if (i < 0) { Unknown(property, value); return; }
        _values[i] = new Vector4(value, 0, 0, 0);
        Changed();
    }

    /// <summary>The float set under the name; 0 when none is.</summary>
    public float GetFloat(string property)
    {
        var i = Index(property, ShaderPropertyType.Float);
        if (i < 0) return _unknown?.GetValueOrDefault(property) is float f ? f : 0f;
        return _values[i].X;
    }

    /// <summary>Sets a float property to a whole number.</summary>
    public void SetInt(string property, int value) => SetFloat(property, value);
    /// <summary>The float set under the name, truncated to a whole number.</summary>
    public int GetInt(string property) => (int)GetFloat(property);

    /// <summary>Sets a texture; null puts the shader's default back (white, black or clear).</summary>
    public void SetTexture(string property, Texture? value)
    {
        var i = Index(property, ShaderPropertyType.Texture);
        if (i < 0) { Unknown(property, value); return; }
        _textures[i] = value;
        Changed();
    }

    /// <summary>The texture set under the name, or null when none is (the shader's default is drawn).</summary>
    public Texture? GetTexture(string property)
    {
        var i = Index(property, ShaderPropertyType.Texture);
        if (i < 0) return _unknown?.GetValueOrDefault(property) as Texture;
        return _textures[i];
    }

    /// <summary>Sets the offset of a texture property's coordinates; ignored when the shader has no such texture.</summary>
    public void SetTextureOffset(string property, Vector2 offset)
    {
        var i = Index(property, ShaderPropertyType.Texture);
        if (i < 0) return;
        var t = _textureTransforms[i];
        _textureTransforms[i] = new Vector4(t.X, t.Y, offset.X, offset.Y);
        Changed();
    }

    /// <summary>The offset of a texture property's coordinates; zero when the shader has no such texture.</summary>
    public Vector2 GetTextureOffset(string property)
    {
        var i = Index(property, ShaderPropertyType.Texture);
        return i < 0 ? Vector2.Zero : new Vector2(_textureTransforms[i].Z, _textureTransforms[i].W);
    }

    /// <summary>Sets the tiling of a texture property's coordinates; ignored when the shader has no such texture.</summary>
    public void SetTextureScale(string property, Vector2 scale)
    {
        var i = Index(property, ShaderPropertyType.Texture);
        if (i < 0) return;
        var t = _textureTransforms[i];
        _textureTransforms[i] = new Vector4(scale.X, scale.Y, t.Z, t.W);
        Changed();
    }

    /// <summary>The tiling of a texture property's coordinates; one when the shader has no such texture.</summary>
    public Vector2 GetTextureScale(string property)
    {
        var i = Index(property, ShaderPropertyType.Texture);
        return i < 0 ? Vector2.One : new Vector2(_textureTransforms[i].X, _textureTransforms[i].Y);
    }

    /// <summary>The raw value of property i of the shader (colours as RGBA, floats in X).</summary>
    internal Vector4 ValueAt(int i) => _values[i];

    /// <summary>The texture drawn for property i: the one set, else the shader's default.</summary>
    internal Texture TextureAt(int i) => _textures[i] ?? _shader.Properties[i].DefaultTexture ?? Texture2D.whiteTexture;

    /// <summary>Scale (xy) and offset (zw) of the main texture, flipped for render targets.</summary>
    internal Vector4 MainTextureTransform()
    {
        var i = _shader.PropertyIndex(_shader.mainTextureProperty);
        if (i < 0) return new Vector4(1, 1, 0, 0);
        var t = _textureTransforms[i];
        return TextureAt(i).FlippedOnGpu ? new Vector4(t.X, -t.Y, t.Z, 1f - t.W) : t;
    }

    private int Index(string property, ShaderPropertyType type)
    {
        var i = _shader.PropertyIndex(property);
        return i >= 0 && _shader.Properties[i].Type == type ? i : -1;
    }

    private void Unknown(string property, object? value)
    {
        _unknown ??= new Dictionary<string, object>(StringComparer.Ordinal);
        if (value is null) _unknown.Remove(property);
        else _unknown[property] = value;
    }

    private void Changed() => Version++;

    private static (Vector4[], Texture?[], Vector4[]) Defaults(Shader shader)
    {
        var n = shader.Properties.Count;
        var values = new Vector4[n];
        var transforms = new Vector4[n];
        for (var i = 0; i < n; i++)
        {
            var p = shader.Properties[i];
            values[i] = p.Type == ShaderPropertyType.Color ? p.DefaultColor.ToVector4() : new Vector4(p.DefaultFloat, 0, 0, 0);
            transforms[i] = new Vector4(1, 1, 0, 0);
        }
        return (values, new Texture?[n], transforms);
    }

    /// <summary>The material's name with its shader's.</summary>
    public override string ToString() => $"{name} ({_shader.name})";
}
