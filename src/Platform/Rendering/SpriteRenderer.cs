using System.Numerics;
using Platform.UI;

namespace Platform.Rendering;

/// <summary>A sprite on a quad in the world, facing +Z of its object, sized by the sprite's pixels per unit.</summary>
public sealed class SpriteRenderer : Renderer
{
    private static readonly Mesh Quad = BuildQuad();

    private Sprite? _sprite;
    /// <summary>Tint multiplied with the sprite.</summary>
    public Color color = Color.white;
    [NonCloned] private Material? _drawMaterial;

    /// <summary>The sprite drawn; null draws nothing.</summary>
    public Sprite? sprite
    {
        get => _sprite;
        set => _sprite = value;
    }

    internal override Mesh? MeshToDraw => _sprite is null ? null : Quad;

    internal override Matrix4x4 DrawMatrix
    {
        get
        {
            var s = _sprite;
            var size = s is null ? Vector2.One : new Vector2(s.rect.width, s.rect.height) / s.pixelsPerUnit;
            return Matrix4x4.CreateScale(size.X, size.Y, 1f) * transform.localToWorldMatrix;
        }
    }

    /// <summary>The material drawn: the shared one if set, else an unlit transparent one showing the sprite.</summary>
    internal Material DrawMaterial()
    {
        if (sharedMaterial is not null) return sharedMaterial;
        _drawMaterial ??= new Material(BuiltinShaders.Unlit) { renderQueue = Material.TransparentQueue, name = "Sprite" };
        if (_sprite is not null)
        {
            var uv = _sprite.UvRect;
            if (_drawMaterial.mainTexture != _sprite.texture) _drawMaterial.mainTexture = _sprite.texture;
            var scale = new Vector2(uv.width, uv.height);
            var offset = new Vector2(uv.x, uv.y);
            if (_drawMaterial.mainTextureScale != scale) _drawMaterial.mainTextureScale = scale;
            if (_drawMaterial.mainTextureOffset != offset) _drawMaterial.mainTextureOffset = offset;
        }
        if (_drawMaterial.color != color) _drawMaterial.color = color;
        return _drawMaterial;
    }

    private static Mesh BuildQuad()
    {
        var b = new MeshBuilder();
        b.AddQuad(new(-0.5f, -0.5f, 0), new(0.5f, -0.5f, 0), new(0.5f, 0.5f, 0), new(-0.5f, 0.5f, 0));
        return b.ToMesh("Sprite quad");
    }
}
