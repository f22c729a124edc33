namespace Platform.Rendering;

/// <summary>Materials of the built-in shaders, named, with their colour and an optional smoothness.</summary>
public static class Materials
{
    public static Material Lit(string name, Color color, float? gloss = null) => Make("Lit", name, color, gloss);

    public static Material Lit(string name, Texture texture) => new(Shader.Find("Lit")) { name = name, mainTexture = texture };

    public static Material CarPaint(string name, Color color, float? gloss = null) => Make("CarPaint", name, color, gloss);

    private static Material Make(string shader, string name, Color color, float? gloss)
    {
        var material = new Material(Shader.Find(shader)) { name = name, color = color };
        if (gloss is { } g) material.SetFloat(PropertyNames.GlossMapScale, g);
        return material;
    }
}
