using SkiaSharp;
using Topten.RichTextKit;

namespace Platform.UI.TextLayout;

/// <summary>
/// Lays out and rasterises text with RichTextKit: HarfBuzz shaping joins Persian letters, and the bidi
/// algorithm orders Persian, Latin and digit runs. One instance reuses one layout block, so it is not
/// thread-safe.
/// </summary>
public sealed class TextRasterizer
{
    private static readonly TextPaintOptions s_paintOptions = new()
    {
        Edging = SKFontEdging.Antialias,
        SubpixelPositioning = true,
    };

    private readonly TextBlock _block = new();

    public TextRasterizer(FontLibrary fonts)
    {
        _block.FontMapper = new FontLibraryMapper(fonts);
    }

    public TextRasterizer()
        : this(FontLibrary.Default)
    {
    }

    public TextMetrics Measure(in TextStyleKey key)
    {
        Layout(key);
        return new TextMetrics(_block.MeasuredWidth, _block.MeasuredHeight, _block.LineCount);
    }

    /// <summary>
    /// Renders the text into a box as wide as <see cref="TextStyleKey.MaxWidth"/> (or the widest line when
    /// unwrapped), grown on each side by the glyphs' overhang. The result is never smaller than 1x1.
    /// </summary>
    public TextRaster Render(in TextStyleKey key)
    {
        Layout(key);

        SKRect overhang = _block.MeasuredOverhang;
        int padLeft = PadFor(overhang.Left);
        int padTop = PadFor(overhang.Top);
        float boxWidth = key.MaxWidth > 0 ? key.MaxWidth : _block.MeasuredWidth;
        int width = Math.Max(1, padLeft + (int)MathF.Ceiling(boxWidth) + PadFor(overhang.Right));
        int height = Math.Max(1, padTop + (int)MathF.Ceiling(_block.MeasuredHeight) + PadFor(overhang.Bottom));

        using var coverage = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul));
        coverage.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(coverage))
        {
            _block.Paint(canvas, new SKPoint(padLeft, padTop), s_paintOptions);
        }

        return new TextRaster(width, height, padLeft, padTop, Tint(coverage, key.Color));
    }

    private void Layout(in TextStyleKey key)
    {
        ArgumentNullException.ThrowIfNull(key.Text, nameof(key));
        if (!(key.Size > 0) || float.IsInfinity(key.Size))
        {
            throw new ArgumentOutOfRangeException(nameof(key), key.Size, "Font size must be a positive number of pixels.");
        }

        if (!(key.MaxWidth >= 0) || float.IsInfinity(key.MaxWidth))
        {
            throw new ArgumentOutOfRangeException(nameof(key), key.MaxWidth, "Wrap width must be 0 (no wrapping) or a positive number of pixels.");
        }

        _block.Clear();
        _block.MaxWidth = key.MaxWidth > 0 ? key.MaxWidth : null;
        _block.Alignment = key.Align switch
        {
            TextAlign.Right => TextAlignment.Right,
            TextAlign.Center => TextAlignment.Center,
            TextAlign.Left => TextAlignment.Left,
            _ => throw new ArgumentOutOfRangeException(nameof(key), key.Align, "Unknown alignment."),
        };
        _block.BaseDirection = key.Direction switch
        {
            TextBaseDirection.RightToLeft => TextDirection.RTL,
            TextBaseDirection.LeftToRight => TextDirection.LTR,
            TextBaseDirection.Auto => TextDirection.Auto,
            _ => throw new ArgumentOutOfRangeException(nameof(key), key.Direction, "Unknown direction."),
        };

        // Painted opaque into an alpha-only bitmap: only coverage is kept, the colour is applied after.
        _block.AddText(key.Text, new Style
        {
            FontSize = key.Size,
            FontWeight = FontLibraryMapper.WeightFor(key.Bold),
            TextColor = SKColors.Black,
        });
    }

    private static int PadFor(float overhang) => overhang > 0 ? (int)MathF.Ceiling(overhang) : 0;

    private static byte[] Tint(SKBitmap coverage, TextColor color)
    {
        int width = coverage.Width;
        int height = coverage.Height;
        int rowBytes = coverage.RowBytes;
        ReadOnlySpan<byte> source = coverage.GetPixelSpan();
        var pixels = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        {
            ReadOnlySpan<byte> row = source.Slice(y * rowBytes, width);
            Span<byte> target = pixels.AsSpan(y * width * 4, width * 4);
            for (int x = 0; x < width; x++)
            {
                int i = x * 4;
                target[i] = color.R;
                target[i + 1] = color.G;
                target[i + 2] = color.B;
                target[i + 3] = (byte)(((row[x] * color.A) + 127) / 255);
            }
        }

        return pixels;
    }
}
