namespace Platform.UI;

/// <summary>Shapes and rasterises text (Persian right to left, joined) into an image of white glyphs.</summary>
public interface ITextRasterizer
{
    /// <summary>Draws the text in the style into a new image.</summary>
    TextImage Rasterize(string text, in TextStyle style);
}
