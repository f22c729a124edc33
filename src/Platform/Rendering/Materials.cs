namespace Platform.Rendering;

/// <summary>Materials of the built-in shaders, named, with their colour and an optional smoothness.</summary>
public static class Materials
{
    /// <summary>A lit material of one colour.</summary>
    /// <param name="name">Name of the material.</param>
    /// <param name="color">Its colour.</param>
    /// <param name="gloss">Smoothness from 0 (matt) to 1; the shader's default when null.</param>
    public static Material Lit(string name, Color color, float? gloss = null) => Make("Lit", name, color, gloss);

    /// <summary>A lit material showing a texture.</summary>
    public static Material Lit(string name, Texture texture) => new(Shader.Find("Lit")) { name = name, mainTexture = texture };

    /// <summary>A car paint material: lit, with sky reflections and room for a decal and dirt.</summary>
    /// <param name="name">Name of the material.</param>
    /// <param name="color">The paint's colour.</param>
    /// <param name="gloss">Smoothness from 0 (matt) to 1; the shader's default when null.</param>
    public static Material CarPaint(string name, Color color, float? gloss = null) => Make("CarPaint", name, color, gloss);

    private static Material Make(string shader, string name, Color color, float? gloss)
    {
        var material = new Material(Shader.Find(shader)) { name = name, color = color };
        if (gloss is { } g) material.SetFloat(PropertyNames.GlossMapScale, g);
        return material;
    }
}
