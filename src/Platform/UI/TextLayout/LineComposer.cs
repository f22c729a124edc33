namespace Platform.UI.TextLayout;

/// <summary>
/// Sets a one-line right-to-left text from words shaped before, copying each glyph's cached coverage to
/// where the full layout puts it, at the same quarter pixel: the same pixels without shaping, and no
/// allocation once its words were seen. Numbers are set digit by digit, so a changing number needs
/// nothing new. Texts that wrap or that it cannot order word by word are left to the full layout.
/// Not thread-safe; the coverage is only good until the next call.
/// </summary>
internal sealed class LineComposer(FontLibrary fonts)
{
    /// <summary>Sizes and weights kept at once; more (a window resized many times) start the caches over.</summary>
    private const int MaxFaces = 16;

    /// <summary>Skia biases a glyph's position by half a sample before taking its whole pixel and quarter.</summary>
    private const float SampleBias = 0.5f / FaceCache.Phases;

    private readonly Dictionary<(float Size, bool Bold), FaceCache> _faces = new();
    private readonly LineWords _words = new();
    private ShapedWord[] _pieces = new ShapedWord[32];
    private float[] _pieceX = new float[32];
    private int _pieceCount;
    private byte[] _coverage = [];

    /// <summary>Alpha coverage of the last composed text, rows of its width.</summary>
    public ReadOnlySpan<byte> Coverage => _coverage;

    /// <summary>
    /// Composes the text into <see cref="Coverage"/> with the raster's size and where the layout box starts
    /// in it; false, with nothing set, when the full layout has to set it.
    /// </summary>
    public bool TryCompose(in TextStyleKey key, out int width, out int height, out int originX, out TextMetrics metrics)
    {
        width = height = originX = 0;
        metrics = default;
        if (key.Direction != TextBaseDirection.RightToLeft || !_words.TrySplit(key.Text)) return false;
        var face = Face(key.Size, key.Bold);
        var lineWidth = Place(key.Text, face);
        // The layout wraps a line wider than the box; close calls are left to it.
        if (key.MaxWidth > 0 && lineWidth > key.MaxWidth - 0.01f) return false;

        var boxWidth = key.MaxWidth > 0 ? key.MaxWidth : lineWidth;
        var shift = key.Align switch
        {
            TextAlign.Right => boxWidth - lineWidth,
            TextAlign.Center => (boxWidth - lineWidth) / 2,
            _ => 0f,
        };
        var (leftOverhang, rightOverhang) = Overhang(shift, boxWidth);
        originX = TextRasterizer.PadFor(leftOverhang);
        width = Math.Max(1, originX + (int)MathF.Ceiling(boxWidth) + TextRasterizer.PadFor(rightOverhang));
        height = Math.Max(1, (int)MathF.Ceiling(face.LineHeight));
        metrics = new TextMetrics(lineWidth, face.LineHeight, 1);
        Paint(face, originX + shift, width, height);
        return true;
    }

    /// <summary>Lists the shaped pieces left to right with their x from the line's left; returns the line's width.</summary>
    private float Place(string text, FaceCache face)
    {
        _pieceCount = 0;
        var x = 0f;
        for (var i = 0; i < _words.Count; i++)
        {
            if (i > 0) x += face.SpaceWidth;
            var (start, length, kind) = _words.Shown(i);
            if (kind != LineWords.Kind.Number) x = Add(face.Word(text.AsSpan(start, length)), x);
            else
                for (var d = 0; d < length; d++) x = Add(face.Word(text.AsSpan(start + d, 1)), x);
        }
        return x;
    }

    private float Add(ShapedWord piece, float x)
    {
        if (_pieceCount == _pieces.Length)
        {
            Array.Resize(ref _pieces, _pieceCount * 2);
            Array.Resize(ref _pieceX, _pieceCount * 2);
        }
        _pieces[_pieceCount] = piece;
        _pieceX[_pieceCount++] = x;
        return x + piece.Width;
    }

    /// <summary>How far glyph ink reaches past the box's left and right edges, measured as the layout does.</summary>
    private (float Left, float Right) Overhang(float shift, float boxWidth)
    {
        float left = 0, right = 0;
        for (var p = 0; p < _pieceCount; p++)
        {
            var piece = _pieces[p];
            for (var g = 0; g < piece.Glyphs.Length; g++)
            {
                var x = shift + _pieceX[p] + piece.Positions[g].X;
                left = Math.Max(left, -(x + piece.Bounds[g].Left));
                right = Math.Max(right, x + piece.Bounds[g].Right + 1 - boxWidth);
            }
        }
        return (left, right);
    }

    private void Paint(FaceCache face, float lineLeft, int width, int height)
    {
        if (_coverage.Length < width * height) _coverage = new byte[Math.Max(width * height, _coverage.Length * 2)];
        var target = _coverage.AsSpan(0, width * height);
        target.Clear();
        for (var p = 0; p < _pieceCount; p++)
        {
            var piece = _pieces[p];
            for (var g = 0; g < piece.Glyphs.Length; g++)
            {
                var at = piece.Positions[g];
                var x = lineLeft + _pieceX[p] + at.X + SampleBias;
                var penX = (int)MathF.Floor(x);
                var phase = Math.Min(FaceCache.Phases - 1, (int)((x - penX) * FaceCache.Phases));
                var mask = face.Mask(piece.Glyphs[g], phase);
                Blend(target, width, height, mask, penX + mask.Left, (int)MathF.Floor(at.Y + 0.5f) + mask.Top);
            }
        }
    }

    /// <summary>
    /// Draws a glyph's coverage over the raster as Skia blends a mask into an alpha bitmap (moving the pixel
    /// towards full by coverage + 1 in 256ths), so overlapping joins come out the same; clipped to the raster.
    /// </summary>
    private static void Blend(Span<byte> target, int width, int height, GlyphMask mask, int left, int top)
    {
        int x0 = Math.Max(0, left), x1 = Math.Min(width, left + mask.Width);
        int y0 = Math.Max(0, top), y1 = Math.Min(height, top + mask.Height);
        for (var y = y0; y < y1; y++)
        {
            var source = mask.Coverage.AsSpan((y - top) * mask.Width);
            var row = target.Slice(y * width);
            for (var x = x0; x < x1; x++)
            {
                int s = source[x - left], d = row[x];
                if (s == 0) continue;
                row[x] = (byte)(d + ((255 - d) * (s + 1) >> 8));
            }
        }
    }

    private FaceCache Face(float size, bool bold)
    {
        if (_faces.TryGetValue((size, bold), out var face)) return face;
        if (_faces.Count >= MaxFaces) ReleaseFaces();
        face = new FaceCache(fonts, size, bold);
        _faces[(size, bold)] = face;
        return face;
    }

    private void ReleaseFaces()
    {
        foreach (var face in _faces.Values) face.Dispose();
        _faces.Clear();
    }
}
