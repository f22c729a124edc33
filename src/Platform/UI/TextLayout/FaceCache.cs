using System.Runtime.InteropServices;
using SkiaSharp;
using Topten.RichTextKit;

namespace Platform.UI.TextLayout;

/// <summary>
/// What one face at one size has shaped and drawn before: words shaped by the full layout (a whole word,
/// so joined Persian letters keep the forms their neighbours give them), and each glyph's coverage at
/// each quarter-pixel offset, drawn by Skia with the settings the layout paints with. Also the line's
/// height and the advance of a space, the same for every line of this face. Both caches are
/// bounded: when one is full it starts over.
/// </summary>
internal sealed class FaceCache : IDisposable
{
    /// <summary>Skia places glyphs at quarter pixels along the line.</summary>
    public const int Phases = 4;

    private const int MaxWords = 4096;
    private const int MaxMasks = 8192;
    private const int MaskMargin = 2;

    private readonly TextBlock _block = new();
    private readonly Style _style;
    private readonly SKFont _font;
    private readonly SKPaint _paint = new() { Color = SKColors.Black };
    private readonly Dictionary<string, ShapedWord> _words = new();
    private readonly Dictionary<string, ShapedWord>.AlternateLookup<ReadOnlySpan<char>> _wordsBySpan;
    private readonly Dictionary<int, GlyphMask> _masks = new();
    private SKBitmap? _scratch;
    private SKCanvas? _scratchCanvas;

    public FaceCache(FontLibrary fonts, float size, bool bold)
    {
        _block.FontMapper = new FontLibraryMapper(fonts);
        _block.BaseDirection = TextDirection.RTL;
        _style = new Style { FontSize = size, FontWeight = FontLibraryMapper.WeightFor(bold), TextColor = SKColors.Black };
        _font = new SKFont(fonts.For(bold), size) { Hinting = SKFontHinting.Normal, Edging = SKFontEdging.Antialias, Subpixel = true };
        _wordsBySpan = _words.GetAlternateLookup<ReadOnlySpan<char>>();

        Shape("ا ا");
        LineHeight = _block.MeasuredHeight;
        var twoLettersAndSpace = _block.MeasuredWidth;
        SpaceWidth = twoLettersAndSpace - 2 * Word("ا").Width;
    }

    /// <summary>Height of one line, as the layout measures it.</summary>
    public float LineHeight { get; }

    /// <summary>Advance of the space between two words.</summary>
    public float SpaceWidth { get; }

    /// <summary>The word shaped on its own; shaped the first time it is asked for.</summary>
    public ShapedWord Word(ReadOnlySpan<char> word)
    {
        if (_wordsBySpan.TryGetValue(word, out var shaped)) return shaped;
        if (_words.Count >= MaxWords) _words.Clear();
        var text = word.ToString();
        shaped = ShapeWord(text);
        _words[text] = shaped;
        return shaped;
    }

    /// <summary>A glyph's coverage at a quarter-pixel offset (0 to 3); drawn the first time it is asked for.</summary>
    public GlyphMask Mask(ushort glyph, int phase)
    {
        var key = glyph * Phases + phase;
        if (_masks.TryGetValue(key, out var mask)) return mask;
        if (_masks.Count >= MaxMasks) _masks.Clear();
        mask = DrawMask(glyph, phase);
        _masks[key] = mask;
        return mask;
    }

    private void Shape(string text)
    {
        _block.Clear();
        _block.MaxWidth = null;
        _block.Alignment = TextAlignment.Left;
        _block.AddText(text, _style);
    }

    private ShapedWord ShapeWord(string word)
    {
        Shape(word);
        var count = 0;
        foreach (var run in _block.FontRuns) count += run.Glyphs.Length;
        var glyphs = new ushort[count];
        var positions = new SKPoint[count];
        var at = 0;
        foreach (var run in _block.FontRuns)
        {
            run.Glyphs.AsSpan().CopyTo(glyphs.AsSpan(at));
            run.GlyphPositions.AsSpan().CopyTo(positions.AsSpan(at));
            at += run.Glyphs.Length;
        }
        var bounds = new SKRect[count];
        _font.GetGlyphWidths(glyphs, new float[count], bounds, null);
        return new ShapedWord(glyphs, positions, bounds, _block.MeasuredWidth);
    }

    /// <summary>Draws the glyph alone with the pen on a whole pixel plus the phase, and keeps the inked part.</summary>
    private GlyphMask DrawMask(ushort glyph, int phase)
    {
        Span<ushort> glyphs = [glyph];
        Span<SKRect> bounds = stackalloc SKRect[1];
        _font.GetGlyphWidths(glyphs, stackalloc float[1], bounds, null);
        var b = bounds[0];
        if (b.IsEmpty) return GlyphMask.Empty;
        int penX = MaskMargin - (int)MathF.Floor(b.Left), penY = MaskMargin - (int)MathF.Floor(b.Top);
        int width = penX + (int)MathF.Ceiling(b.Right) + MaskMargin + 1, height = penY + (int)MathF.Ceiling(b.Bottom) + MaskMargin;
        var canvas = ScratchFor(width, height);
        canvas.Clear(SKColors.Transparent);
        using (var blob = SKTextBlob.CreatePositioned(MemoryMarshal.AsBytes(glyphs), SKTextEncoding.GlyphId, _font, [new SKPoint(penX + (float)phase / Phases, penY)]))
            canvas.DrawText(blob, 0, 0, _paint);
        canvas.Flush();
        return Crop(_scratch!, width, height, penX, penY);
    }

    private static GlyphMask Crop(SKBitmap scratch, int width, int height, int penX, int penY)
    {
        ReadOnlySpan<byte> pixels = scratch.GetPixelSpan();
        int rowBytes = scratch.RowBytes, left = width, top = height, right = -1, bottom = -1;
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                if (pixels[y * rowBytes + x] == 0) continue;
                left = Math.Min(left, x);
                right = Math.Max(right, x);
                top = Math.Min(top, y);
                bottom = Math.Max(bottom, y);
            }
        if (right < 0) return GlyphMask.Empty;
        int w = right - left + 1, h = bottom - top + 1;
        var coverage = new byte[w * h];
        for (var y = 0; y < h; y++) pixels.Slice((top + y) * rowBytes + left, w).CopyTo(coverage.AsSpan(y * w));
        return new GlyphMask(left - penX, top - penY, w, h, coverage);
    }

    private SKCanvas ScratchFor(int width, int height)
    {
        if (_scratch is null || _scratch.Width < width || _scratch.Height < height)
        {
            int grownWidth = Math.Max(width, _scratch?.Width ?? 0), grownHeight = Math.Max(height, _scratch?.Height ?? 0);
            _scratchCanvas?.Dispose();
            _scratch?.Dispose();
            _scratch = new SKBitmap(new SKImageInfo(grownWidth, grownHeight, SKColorType.Alpha8, SKAlphaType.Premul));
            _scratchCanvas = new SKCanvas(_scratch);
        }
        return _scratchCanvas!;
    }

    public void Dispose()
    {
        _scratchCanvas?.Dispose();
        _scratch?.Dispose();
        _font.Dispose();
        _paint.Dispose();
    }
}
