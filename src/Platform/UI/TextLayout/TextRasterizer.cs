using SkiaSharp;
using Topten.RichTextKit;

namespace Platform.UI.TextLayout;

/// <summary>
/// Lays out and rasterises text with RichTextKit: HarfBuzz shaping joins Persian letters, and the bidi
/// algorithm orders Persian, Latin and digit runs. One instance reuses one layout block, one coverage
/// bitmap and one pixel buffer, and keeps the words and glyphs it shaped, so a one-line text of words it
/// has seen is composed from them without layout (<see cref="LineComposer"/>). It is not thread-safe.
/// </summary>
public sealed class TextRasterizer
{
    private static readonly TextPaintOptions _paintOptions = new()
    {
        Edging = SKFontEdging.Antialias,
        SubpixelPositioning = true,
    };

    private readonly TextBlock _block = new();
    private readonly LineComposer? _composer;
    private readonly Dictionary<(float Size, bool Bold), Style> _styles = new();
    private SKBitmap? _coverage;
    private SKCanvas? _canvas;
    private byte[] _pixels = [];

    /// <summary>A rasteriser drawing with the given typefaces.</summary>
    public TextRasterizer(FontLibrary fonts)
        : this(fonts, composeFromCache: true)
    {
    }

    /// <summary>A rasteriser that sets one-line texts from cached words and glyphs unless told to lay out every text.</summary>
    internal TextRasterizer(FontLibrary fonts, bool composeFromCache)
    {
        _block.FontMapper = new FontLibraryMapper(fonts);
        _composer = composeFromCache ? new LineComposer(fonts) : null;
    }

    /// <summary>A rasteriser drawing with the game's typefaces from <see cref="FontLibrary.Default"/>.</summary>
    public TextRasterizer()
        : this(FontLibrary.Default)
    {
    }

    /// <summary>Lays the text out and gives its size, without drawing it.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The size is not a positive finite number, or the wrap width is negative or infinite.</exception>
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
        var shared = RenderShared(key, out _);
        return new TextRaster(shared.Width, shared.Height, shared.OriginX, shared.OriginY, shared.Pixels.AsSpan(0, shared.Width * shared.Height * 4).ToArray());
    }

    /// <summary>
    /// <see cref="Render"/> with one layout for both the pixels and the metrics, into this rasteriser's own
    /// buffers: the pixels (rows of <c>Width * 4</c> bytes) are only good until the next call. A one-line
    /// text of words seen before is composed from cached glyphs, without layout or allocation.
    /// </summary>
    internal (int Width, int Height, int OriginX, int OriginY, byte[] Pixels) RenderShared(in TextStyleKey key, out TextMetrics metrics)
    {
        Validate(key);
        if (_composer != null && _composer.TryCompose(key, out var composedWidth, out var composedHeight, out var composedOriginX, out metrics))
        {
            Tint(_composer.Coverage, composedWidth, composedWidth, composedHeight, key.Color);
            return (composedWidth, composedHeight, composedOriginX, 0, _pixels);
        }

        Layout(key);
        metrics = new TextMetrics(_block.MeasuredWidth, _block.MeasuredHeight, _block.LineCount);

        SKRect overhang = _block.MeasuredOverhang;
        int padLeft = PadFor(overhang.Left);
        int padTop = PadFor(overhang.Top);
        float boxWidth = key.MaxWidth > 0 ? key.MaxWidth : _block.MeasuredWidth;
        int width = Math.Max(1, padLeft + (int)MathF.Ceiling(boxWidth) + PadFor(overhang.Right));
        int height = Math.Max(1, padTop + (int)MathF.Ceiling(_block.MeasuredHeight) + PadFor(overhang.Bottom));

        var canvas = CanvasFor(width, height);
        canvas.Clear(SKColors.Transparent);
        _block.Paint(canvas, new SKPoint(padLeft, padTop), _paintOptions);
        canvas.Flush();
        Tint(_coverage!.GetPixelSpan(), _coverage.RowBytes, width, height, key.Color);
        return (width, height, padLeft, padTop, _pixels);
    }

    /// <summary>The shared coverage bitmap, grown (never shrunk) to hold the size, clipped to it.</summary>
    private SKCanvas CanvasFor(int width, int height)
    {
        if (_coverage is null || _coverage.Width < width || _coverage.Height < height)
        {
            int grownWidth = Math.Max(width, _coverage?.Width ?? 0);
            int grownHeight = Math.Max(height, _coverage?.Height ?? 0);
            _canvas?.Dispose();
            _coverage?.Dispose();
            _coverage = new SKBitmap(new SKImageInfo(grownWidth, grownHeight, SKColorType.Alpha8, SKAlphaType.Premul));
            _canvas = new SKCanvas(_coverage);
        }
        _canvas!.RestoreToCount(1);
        _canvas.Save();
        _canvas.ClipRect(new SKRect(0, 0, width, height), SKClipOperation.Intersect);
        return _canvas;
    }

    private static void Validate(in TextStyleKey key)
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

        if (!Enum.IsDefined(key.Align)) throw new ArgumentOutOfRangeException(nameof(key), key.Align, "Unknown alignment.");
        if (!Enum.IsDefined(key.Direction)) throw new ArgumentOutOfRangeException(nameof(key), key.Direction, "Unknown direction.");
    }

    private void Layout(in TextStyleKey key)
    {
        Validate(key);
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
        if (!_styles.TryGetValue((key.Size, key.Bold), out var style))
        {
            style = new Style { FontSize = key.Size, FontWeight = FontLibraryMapper.WeightFor(key.Bold), TextColor = SKColors.Black };
            _styles[(key.Size, key.Bold)] = style;
        }
        _block.AddText(key.Text, style);
    }

    internal static int PadFor(float overhang) => overhang > 0 ? (int)MathF.Ceiling(overhang) : 0;

    private void Tint(ReadOnlySpan<byte> source, int rowBytes, int width, int height, Color color)
    {
        byte r = Channel(color.r), g = Channel(color.g), b = Channel(color.b), a = Channel(color.a);
        if (_pixels.Length < width * height * 4) _pixels = new byte[Math.Max(width * height * 4, _pixels.Length * 2)];
        for (int y = 0; y < height; y++)
        {
            ReadOnlySpan<byte> row = source.Slice(y * rowBytes, width);
            Span<byte> target = _pixels.AsSpan(y * width * 4, width * 4);
            for (int x = 0; x < width; x++)
            {
                int i = x * 4;
                target[i] = r;
                target[i + 1] = g;
                target[i + 2] = b;
                target[i + 3] = (byte)(((row[x] * a) + 127) / 255);
            }
        }
    }

    private static byte Channel(float value) => (byte)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);
}
