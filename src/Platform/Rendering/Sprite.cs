using Platform.UI;

namespace Platform.Rendering;

/// <summary>A rectangle of a texture (in pixels, origin top left) shown by images and sprite renderers.</summary>
public sealed class Sprite
{
    /// <summary>Name of the sprite; the texture's unless given.</summary>
    public string name;
    /// <summary>The texture the sprite is cut from.</summary>
    public Texture texture { get; }
    /// <summary>The sprite's rectangle in texture pixels, origin top left.</summary>
    public Rect rect { get; }

    /// <summary>Texture pixels per world unit, for sprite renderers.</summary>
    public float pixelsPerUnit = 100f;

    /// <summary>A sprite of a rectangle of the texture; the whole texture when no rectangle is given.</summary>
    public Sprite(Texture texture, Rect? rect = null, string? name = null)
    {
        this.texture = texture;
        this.rect = rect ?? new Rect(0, 0, texture.width, texture.height);
        this.name = name ?? texture.name;
    }

    /// <summary>A sprite of the whole texture.</summary>
    public static Sprite Create(Texture texture, string? name = null) => new(texture, null, name);

    /// <summary>The rectangle in texture coordinates (0 to 1, top left origin).</summary>
    internal Rect UvRect => new(rect.x / texture.width, rect.y / texture.height, rect.width / texture.width, rect.height / texture.height);

    /// <summary>The sprite's name.</summary>
    public override string ToString() => name;
}
