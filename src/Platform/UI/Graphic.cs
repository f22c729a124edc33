using System.Numerics;

namespace Platform.UI;

/// <summary>Red, green, blue, alpha, each from 0 to 1.</summary>
public record struct Color(float r, float g, float b, float a = 1f)
{
    public static readonly Color white = new(1, 1, 1);
    public static readonly Color black = new(0, 0, 0);
    public static readonly Color red = new(1, 0, 0);
    public static readonly Color green = new(0, 1, 0);
    public static readonly Color blue = new(0, 0, 1);
    public static readonly Color grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color clear = new(0, 0, 0, 0);

    public Vector4 ToVector4() => new(r, g, b, a);
}

/// <summary>Something drawn on a canvas with a colour.</summary>
public abstract class Graphic : Behaviour
{
    public Color color = Color.white;
}
