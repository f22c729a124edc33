using Raylib_cs;

namespace Platform.UI;

/// <summary>
/// GPU textures of set texts, cached by text and style. A label that did not change finds its texture
/// without work or allocation; textures unused for a while are released.
/// </summary>
internal sealed class LabelTextures
{
    private const int KeepFrames = 600;

    internal sealed class Entry
    {
        public Texture2D Texture;
        public int OriginX;
        public int OriginY;
        public int BoxWidth;
        public int BoxHeight;
        public int Generation;
        public int LastUsed;
        public bool Released;
    }

    private readonly record struct Key(string Text, TextStyle Style);

    private readonly Dictionary<Key, Entry> _entries = new();
    private readonly List<Key> _stale = new();
    private int _frame;

    public int Count => _entries.Count;

    /// <summary>True when a cached entry is still the one for this text and style.</summary>
    public bool StillValid(Entry? e) => e is { Released: false } && e.Generation == Rendering.GpuContext.Generation;

    public Entry Get(string text, in TextStyle style)
    {
        var key = new Key(text, style);
        if (!_entries.TryGetValue(key, out var e) || !StillValid(e))
        {
            e = Upload(TextRendering.Rasterizer.Rasterize(text, style));
            _entries[key] = e;
        }
        e.LastUsed = _frame;
        return e;
    }

    public void Touch(Entry e) => e.LastUsed = _frame;

    /// <summary>Once a frame: releases textures no label used for a while.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % 120 != 0) return;
        foreach (var (key, e) in _entries)
            if (_frame - e.LastUsed > KeepFrames) _stale.Add(key);
        foreach (var key in _stale)
        {
            var e = _entries[key];
            if (e.Generation == Rendering.GpuContext.Generation) Rlgl.UnloadTexture(e.Texture.Id);
            e.Released = true;
            _entries.Remove(key);
        }
        _stale.Clear();
    }

    private static unsafe Entry Upload(TextImage image)
    {
        uint id;
        int w = Math.Max(1, image.Width), h = Math.Max(1, image.Height);
        var pixels = image.Width > 0 && image.Height > 0 ? image.Rgba : new byte[4];
        fixed (byte* p = pixels) id = Rlgl.LoadTexture(p, w, h, PixelFormat.UncompressedR8G8B8A8, 1);
        var texture = new Texture2D { Id = id, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return new Entry
        {
            Texture = texture,
            OriginX = image.OriginX,
            OriginY = image.OriginY,
            BoxWidth = image.BoxWidth,
            BoxHeight = image.BoxHeight,
            Generation = Rendering.GpuContext.Generation,
        };
    }
}
