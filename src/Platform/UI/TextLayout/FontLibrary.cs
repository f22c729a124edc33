using SkiaSharp;

namespace Platform.UI.TextLayout;

/// <summary>The game's typefaces (Vazirmatn regular and bold), loaded once from the fonts folder.</summary>
public sealed class FontLibrary
{
    public const string RegularFileName = "Vazirmatn-Regular.ttf";
    public const string BoldFileName = "Vazirmatn-Bold.ttf";

    private static readonly Lazy<FontLibrary> _default = new(() => new FontLibrary(DefaultDirectory));

    /// <summary>The fonts the build copies beside the executable.</summary>
    public static string DefaultDirectory => Path.Combine(AppContext.BaseDirectory, "assets", "fonts");

    public static FontLibrary Default => _default.Value;

    public FontLibrary(string directory)
    {
        Regular = Load(directory, RegularFileName);
        Bold = Load(directory, BoldFileName);
    }

    public SKTypeface Regular { get; }

    public SKTypeface Bold { get; }

    public SKTypeface For(bool bold) => bold ? Bold : Regular;

    private static SKTypeface Load(string directory, string fileName)
    {
        string path = Path.Combine(directory, fileName);
        if (!File.Exists(path))
        {
            throw new FileNotFoundException(
                $"Font {fileName} is missing from {directory}; the build copies assets/fonts beside the executable.", path);
        }

        return SKTypeface.FromFile(path) ?? throw new InvalidDataException($"{path} is not a readable font file.");
    }
}
