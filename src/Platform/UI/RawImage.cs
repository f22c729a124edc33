using Platform.Rendering;

namespace Platform.UI;

/// <summary>Shows a texture as it is, such as a camera's render texture for a map.</summary>
public sealed class RawImage : Graphic
{
    /// <summary>The texture shown; null fills with the colour.</summary>
    public Texture? texture;

    /// <summary>The part of the texture shown, in texture coordinates (0 to 1, top-left origin).</summary>
    public Rect uvRect = new(0, 0, 1, 1);

    /// <summary>Shows only the disc inscribed in the rectangle, as a round minimap.</summary>
    public bool circular;

    /// <summary>Degrees the texture is turned clockwise about the rectangle's centre (not for a circular one).</summary>
    public float rotation;

    internal override void Paint(UiPainter painter, in Rect rect, Color c)
    {
        if (texture is null) painter.Fill(rect, c);
        else if (circular) painter.Disc(texture, rect, MaterialUv(uvRect), c);
        else painter.Texture(texture, rect, MaterialUv(uvRect), c, rotation);
    }
}
