using Platform;
using Platform.Rendering;

namespace Game.Cars;

/// <summary>The colour and texture writes the paint screens make on a car's own materials.</summary>
public static class CarPaint
{
    /// <summary>A slider's colour: the value as hue, at full saturation and value, alpha 1.</summary>
    public static Color FromHue(float value) => Color.HSVToRGB(value, 1f, 1f);

    /// <summary>Every renderer on and under the object, shown or not.</summary>
    public static List<Renderer> RenderersUnder(GameObject root) => root.GetComponentsInChildren<Renderer>(includeInactive: true);

    public static void SetMainColor(GameObject root, Color color)
    {
        foreach (var r in RenderersUnder(root)) r.material!.color = color;
    }

    public static void SetColor(GameObject root, string property, Color color)
    {
        foreach (var r in RenderersUnder(root)) r.material!.SetColor(property, color);
    }

    public static void SetTexture(GameObject root, string property, Texture? texture)
    {
        foreach (var r in RenderersUnder(root)) r.material!.SetTexture(property, texture);
    }

    /// <summary>The renderer on the object itself (child n of a car: its body, rims root or trim).</summary>
    public static Renderer? OwnRenderer(GameObject go) => go.GetComponent<Renderer>();
}
