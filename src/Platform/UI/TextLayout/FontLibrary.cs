using SkiaSharp;

namespace Platform.UI.TextLayout;

/// <summary>The game's typefaces (Vazirmatn regular and bold), loaded once from the fonts folder.</summary>
public sealed class FontLibrary
{
    /// <summary>File name of the regular typeface.</summary>
    public const string RegularFileName = "Vazirmatn-Regular.ttf";
    /// <summary>File name of the bold typeface.</summary>
    public const string BoldFileName = "Vazirmatn-Bold.ttf";

    /// <summary>The largest font file read; a longer one is refused rather than read.</summary>
    public const int MaxFileBytes = 32 * 1024 * 1024;

    private static readonly Lazy<FontLibrary> _default = new(() => new FontLibrary(DefaultDirectory));

    /// <summary>The fonts the build copies beside the executable.</summary>
    public static string DefaultDirectory => Path.Combine(AppContext.BaseDirectory, "assets", "fonts");

    /// <summary>The typefaces from <see cref="DefaultDirectory"/>, loaded on first use.</summary>
    public static FontLibrary Default => _default.Value;

    /// <summary>Loads both typefaces from the folder.</summary>
    /// <exception cref="FileNotFoundException">A font file is missing from the folder.</exception>
    /// <exception cref="InvalidDataException">A font file cannot be read as a font.</exception>
    public FontLibrary(string directory)
    {
        Regular = Load(directory, RegularFileName);
        Bold = Load(directory, BoldFileName);
    }

    /// <summary>The regular typeface.</summary>
    public SKTypeface Regular { get; }

    /// <summary>The bold typeface.</summary>
    public SKTypeface Bold { get; }

    /// <summary>The bold typeface when <paramref name="bold"/> is set, else the regular one.</summary>
    public SKTypeface For(bool bold) => bold ? Bold : Regular;

    private static SKTypeface Load(string directory, string fileName)
    {
        string path = Path.Combine(directory, fileName);
        if (!File.Exists(path))
        {
            throw new FileNotFoundException(
                $"Font {fileName} is missing from {directory}; the build copies assets/fonts beside the executable.", path);
        }

        byte[] bytes;
        try { bytes = RegularFile.ReadAllBytes(path, MaxFileBytes, "a font"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"Font {path} cannot be read: {e.Message}", e);
        }
        using var data = SKData.CreateCopy(bytes);
        return SKTypeface.FromData(data) ?? throw new InvalidDataException($"{path} is not a readable font file.");
    }
}
