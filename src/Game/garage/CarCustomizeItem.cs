using Platform;
using Platform.Rendering;

namespace Game;

/// <summary>The paint textures and wheel sets the paint and wheel buttons sell, by button number.</summary>
public sealed class CarCustomizeItem
{
    public List<Texture> BodyPaint = new();
    /// <summary>Held in the asset; nothing reads it.</summary>
    public List<Color> colors = new();
    public List<GameObject> wheels = new();
}
