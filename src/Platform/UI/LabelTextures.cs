using Raylib_cs;

namespace Platform.UI;

/// <summary>
/// GPU textures of set texts. Immediate labels share textures cached by text and style; a label object
/// owns its texture and, when its text changes, rewrites it in place (a new one only when the text
/// outgrows it). A label that did not change finds its texture without work or allocation; textures
/// unused for a while are released.
/// </summary>
internal sealed class LabelTextures
{
    private const int KeepFrames = 600;

    /// <summary>Owned textures are made in steps of this many pixels, so a changing text rarely outgrows its texture.</summary>
    private const int SizeStep = 32;

    internal sealed class Entry
    {
        public Texture2D Texture;
        /// <summary>The part of the texture the text fills, from its top left.</summary>
        public int Width;
        public int Height;
        public int OriginX;
        public int OriginY;
        public int BoxWidth;
        public int BoxHeight;
        public int Generation;
        public int LastUsed;
        public bool Released;
    }

    private readonly record struct Key(string Text, TextStyle Style);

    private readonly Dictionary<Key, Entry> _shared = new();
    private readonly List<Entry> _owned = new();
    private readonly List<Key> _stale = new();
    private byte[] _staging = [];
    private int _frame;

    public int Count => _shared.Count + _owned.Count;

    /// <summary>True when a cached entry is still the one for this text and style.</summary>
    public bool StillValid(Entry? e) => e is { Released: false } && e.Generation == Rendering.GpuContext.Generation;

    /// <summary>The shared texture of a text and style, set the first time it is asked for.</summary>
    public Entry Get(string text, in TextStyle style)
    {
        var key = new Key(text, style);
        if (!_shared.TryGetValue(key, out var e) || !StillValid(e))
        {
            var image = TextRendering.Rasterizer.Rasterize(text, style);
            e = new Entry();
            Upload(e, image, image.Width, image.Height);
            _shared[key] = e;
        }
        e.LastUsed = _frame;
        return e;
    }

    /// <summary>Sets a label's own texture to a text: rewritten in place when it fits, else made anew.</summary>
    public Entry Set(Entry? own, string text, in TextStyle style)
    {
        var image = TextRendering.Rasterizer.Rasterize(text, style);
        // One spare row and column stay clear, so filtering at the text's edge never picks up an older text.
        int width = image.Width + 1, height = image.Height + 1;
        if (StillValid(own) && own!.Texture.Width >= width && own.Texture.Height >= height) Rewrite(own, image, width, height);
        else
        {
            if (StillValid(own)) Release(own!);
            own = new Entry();
            Upload(own, image, RoundUp(width), RoundUp(height));
            _owned.Add(own);
        }
        own.LastUsed = _frame;
        return own;
    }

    public void Touch(Entry e) => e.LastUsed = _frame;

    /// <summary>Once a frame: releases textures no label used for a while.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % 120 != 0) return;
        foreach (var (key, e) in _shared)
            if (_frame - e.LastUsed > KeepFrames) _stale.Add(key);
        foreach (var key in _stale)
        {
            Release(_shared[key]);
            _shared.Remove(key);
        }
        _stale.Clear();
        for (var i = _owned.Count - 1; i >= 0; i--)
        {
            var e = _owned[i];
            if (!e.Released && _frame - e.LastUsed <= KeepFrames) continue;
            Release(e);
            _owned.RemoveAt(i);
        }
    }

    private static void Release(Entry e)
    {
        if (e.Released) return;
        if (e.Generation == Rendering.GpuContext.Generation) Rlgl.UnloadTexture(e.Texture.Id);
        e.Released = true;
    }

    private static int RoundUp(int size) => (size + SizeStep - 1) / SizeStep * SizeStep;

    /// <summary>Makes a texture of the given size holding the image at its top left, the rest clear.</summary>
    private unsafe void Upload(Entry e, in TextImage image, int width, int height)
    {
        uint id;
        fixed (byte* p = Stage(image, width, height)) id = Rlgl.LoadTexture(p, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        e.Texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetTextureFilter(e.Texture, TextureFilter.Bilinear);
        e.Generation = Rendering.GpuContext.Generation;
        Describe(e, image);
    }

    private unsafe void Rewrite(Entry e, in TextImage image, int width, int height)
    {
        fixed (byte* p = Stage(image, width, height)) Rlgl.UpdateTexture(e.Texture.Id, 0, 0, width, height, PixelFormat.UncompressedR8G8B8A8, p);
        Describe(e, image);
    }

    private static void Describe(Entry e, in TextImage image)
    {
        e.Width = Math.Max(1, image.Width);
        e.Height = Math.Max(1, image.Height);
        e.OriginX = image.OriginX;
        e.OriginY = image.OriginY;
        e.BoxWidth = image.BoxWidth;
        e.BoxHeight = image.BoxHeight;
    }

    /// <summary>The image's rows in a region of the given size, clear beyond the image.</summary>
    private byte[] Stage(in TextImage image, int width, int height)
    {
        var bytes = width * height * 4;
        if (_staging.Length < bytes) _staging = new byte[Math.Max(bytes, _staging.Length * 2)];
        var target = _staging.AsSpan(0, bytes);
        target.Clear();
        var rowBytes = Math.Min(image.Width, width) * 4;
        for (var y = 0; y < Math.Min(image.Height, height); y++)
            image.Rgba.AsSpan(y * image.Width * 4, rowBytes).CopyTo(target.Slice(y * width * 4));
        return _staging;
    }
}
