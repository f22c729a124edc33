using Platform.UI;

namespace Platform.Rendering;

/// <summary>A rectangle of a texture (in pixels, origin top left) shown by images and sprite renderers.</summary>
public sealed class Sprite
{
    public string name;
    public Texture texture { get; }
    public Rect rect { get; }

    /// <summary>Texture pixels per world unit, for sprite renderers.</summary>
    public float pixelsPerUnit = 100f;

    public Sprite(Texture texture, Rect? rect = null, string? name = null)
    {
        this.texture = texture;
        this.rect = rect ?? new Rect(0, 0, texture.width, texture.height);
        this.name = name ?? texture.name;
    }

    public static Sprite Create(Texture texture, string? name = null) => new(texture, null, name);

    /// <summary>The rectangle in texture coordinates (0 to 1, top left origin).</summary>
    internal Rect UvRect => new(rect.x / texture.width, rect.y / texture.height, rect.width / texture.width, rect.height / texture.height);

    public override string ToString() => name;
}
