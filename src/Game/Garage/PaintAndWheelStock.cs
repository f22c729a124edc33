using Platform;
using Platform.Rendering;

namespace Game.Garage;

/// <summary>The paint textures and wheel sets the paint and wheel buttons sell, by button number.</summary>
public sealed class PaintAndWheelStock
{
    public List<Texture> Paints = new();
    /// <summary>Held in the asset; nothing reads it.</summary>
    public List<Color> Colors = new();
    public List<GameObject> Wheels = new();
}
