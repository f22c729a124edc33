using Platform.UI;

namespace Platform.Rendering;

/// <summary>Textures made in code, the same for the same seed: asphalt, facades, paint jobs, decals, dirt.</summary>
public static class ProceduralTextures
{
    /// <summary>A square chequerboard of two colours.</summary>
    /// <param name="size">Edge length in pixels.</param>
    /// <param name="cells">Squares along each edge.</param>
    /// <param name="a">Colour of the top-left square.</param>
    /// <param name="b">Colour of the other squares.</param>
    public static Texture2D Checker(int size, int cells, Color a, Color b)
    {
        var t = new Texture2D(size, size, "Checker");
        var cell = Math.Max(1, size / cells);
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++) t.SetPixel(x, y, ((x / cell + y / cell) & 1) == 0 ? a : b);
        t.filterMode = FilterMode.Point;
        return t;
    }

    /// <summary>A white disc with a soft edge on a clear background: round icons, pies, dots.</summary>
    public static Texture2D Disc(int size = 128)
    {
        var t = new Texture2D(size, size, "Disc");
        var r = size / 2f;
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var d = MathF.Sqrt((x + 0.5f - r) * (x + 0.5f - r) + (y + 0.5f - r) * (y + 0.5f - r));
                t.SetPixel(x, y, Color.white with { a = Math.Clamp(r - d, 0f, 1f) });
            }
        return t;
    }

    /// <summary>
    /// A soft white spot, opaque out to <paramref name="core"/> (a share of the radius) and fading to clear at
    /// the rim; wisps break it up with noise (smoke, dust), none leaves a smooth blob (shadows).
    /// </summary>
    public static Texture2D SoftSpot(int size = 64, float core = 0f, float wisps = 0f, int seed = 6)
    {
        var t = new Texture2D(size, size, wisps > 0f ? "Puff" : "Blob");
        var noise = new ValueNoise(seed);
        var r = size / 2f;
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var dx = (x + 0.5f - r) / r;
                var dy = (y + 0.5f - r) / r;
                var k = Math.Clamp((MathF.Sqrt(dx * dx + dy * dy) - core) / (1f - core), 0f, 1f);
                var fade = 1f - k * k * (3f - 2f * k);
                var grain = 1f + wisps * (noise.Fractal(x / 9f, y / 9f) - 0.5f);
                t.SetPixel(x, y, Color.white with { a = Math.Clamp(fade * grain, 0f, 1f) });
            }
        return t;
    }

    /// <summary>Grainy asphalt; with lanes, a road running along V with edge lines and a dashed centre line.</summary>
    public static Texture2D Asphalt(int size = 256, bool lanes = true, int seed = 1)
    {
        var t = new Texture2D(size, size, lanes ? "Road" : "Asphalt");
        var noise = new ValueNoise(seed);
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            var grain = noise.Fractal(x / 6f, y / 6f) * 0.08f + noise.Hash(x, y) * 0.05f;
            var g = 0.2f + grain;
            var c = new Color(g, g, g * 1.04f);
            if (lanes)
            {
                var u = x / (float)size;
                var v = y / (float)size;
                if (u is > 0.04f and < 0.06f || u is > 0.94f and < 0.96f) c = new Color(0.85f, 0.85f, 0.8f);
                if (u is > 0.49f and < 0.51f && (v * 4f % 1f) < 0.55f) c = new Color(0.95f, 0.8f, 0.2f);
            }
            t.SetPixel(x, y, c);
        }
        return t;
    }

    /// <summary>A building face: wall with a grid of windows, one floor per row.</summary>
    public static Texture2D Facade(int floors = 4, int columns = 4, Color? wall = null, int seed = 2)
    {
        const int cell = 32;
        var t = new Texture2D(columns * cell, floors * cell, "Facade");
        var w = wall ?? new Color(0.82f, 0.76f, 0.66f);
        var noise = new ValueNoise(seed);
        for (var y = 0; y < t.height; y++)
        for (var x = 0; x < t.width; x++)
        {
            var shade = 0.94f + noise.Hash(x / 3, y / 3) * 0.08f;
            var c = w * shade;
            if (InWindow(x, y, cell)) c = new Color(0.18f, 0.24f, 0.32f) * (0.9f + 0.2f * (y % cell) / cell);
            t.SetPixel(x, y, c with { a = 1f });
        }
        return t;
    }

    /// <summary>Emission for a facade of the same grid: a share of windows glow, the rest stay dark.</summary>
    public static Texture2D WindowLights(int floors = 4, int columns = 4, float litShare = 0.6f, int seed = 3)
    {
        const int cell = 32;
        var t = new Texture2D(columns * cell, floors * cell, "Window lights");
        var random = new Random(seed);
        var lit = new bool[floors, columns];
        for (var f = 0; f < floors; f++)
            for (var c = 0; c < columns; c++) lit[f, c] = random.NextDouble() < litShare;
        var warm = new Color(1f, 0.85f, 0.55f);
        for (var y = 0; y < t.height; y++)
            for (var x = 0; x < t.width; x++)
                t.SetPixel(x, y, InWindow(x, y, cell) && lit[y / cell, x / cell] ? warm : Color.black);
        return t;
    }

    private static bool InWindow(int x, int y, int cell)
    {
        int cx = x % cell, cy = y % cell;
        return cx is >= 8 and < 24 && cy is >= 7 and < 25;
    }

    /// <summary>The patterns of <see cref="PaintJob"/>.</summary>
    public enum PaintPattern
    {
        /// <summary>A wide stripe down the middle between two thin ones.</summary>
        Stripes,
        /// <summary>Blotches in three shades.</summary>
        Camo,
        /// <summary>Darkening from top to bottom.</summary>
        Fade,
        /// <summary>An eight by eight chequerboard.</summary>
        Checks,
    }

    /// <summary>A paint job to multiply with the body colour: light where the base shows, dark where the pattern is.</summary>
    public static Texture2D PaintJob(PaintPattern pattern, int size = 128, int seed = 4)
    {
        var t = new Texture2D(size, size, $"Paint {pattern}");
        var noise = new ValueNoise(seed);
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            float u = x / (float)size, v = y / (float)size;
            var k = pattern switch
            {
                PaintPattern.Stripes => MathF.Abs(u - 0.5f) < 0.06f || MathF.Abs(u - 0.5f) is > 0.1f and < 0.13f ? 0.25f : 1f,
                PaintPattern.Camo => noise.Fractal(u * 6f, v * 6f) switch { < 0.42f => 0.35f, < 0.55f => 0.65f, _ => 1f },
                PaintPattern.Fade => 1f - 0.7f * v,
                _ => ((int)(u * 8) + (int)(v * 8)) % 2 == 0 ? 1f : 0.4f,
            };
            t.SetPixel(x, y, new Color(k, k, k));
        }
        return t;
    }

    /// <summary>A white shape on a clear background, tinted by the decal colour: a flash or a number disc.</summary>
    public static Texture2D Decal(int variant, int size = 128)
    {
        var t = new Texture2D(size, size, $"Decal {variant}");
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            float u = x / (float)size, v = y / (float)size;
            var on = (variant % 3) switch
            {
                0 => MathF.Abs(v - 0.5f - 0.25f * MathF.Sin(u * 9f)) < 0.07f,
                1 => (u - 0.5f) * (u - 0.5f) + (v - 0.5f) * (v - 0.5f) < 0.09f && (u - 0.5f) * (u - 0.5f) + (v - 0.5f) * (v - 0.5f) > 0.05f,
                _ => MathF.Abs(u - v) < 0.08f || MathF.Abs(u + v - 1f) < 0.08f,
            };
            t.SetPixel(x, y, on ? Color.white : Color.clear);
        }
        return t;
    }

    /// <summary>Brown mud splashes whose alpha says how dirty each spot is; heavier near the bottom (v = 1).</summary>
    public static Texture2D Dirt(int size = 128, int seed = 5)
    {
        var t = new Texture2D(size, size, "Dirt");
        var noise = new ValueNoise(seed);
        var mud = new Color(0.36f, 0.27f, 0.17f);
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            float u = x / (float)size, v = y / (float)size;
            var amount = Math.Clamp((noise.Fractal(u * 8f, v * 8f) - 0.45f) * 2.2f + v * 0.5f, 0f, 0.9f);
            t.SetPixel(x, y, mud with { a = amount });
        }
        return t;
    }

    /// <summary>Smooth random values from a seed, for grain and blotches.</summary>
    private sealed class ValueNoise
    {
        private readonly int _seed;

        public ValueNoise(int seed) => _seed = seed;

        public float Hash(int x, int y)
        {
            unchecked
            {
                var h = (uint)(x * 374761393 + y * 668265263 + _seed * 1442695041);
                h = (h ^ (h >> 13)) * 1274126177u;
                return ((h ^ (h >> 16)) & 0xFFFFFF) / (float)0xFFFFFF;
            }
        }

        private float Smooth(float x, float y)
        {
            int ix = (int)MathF.Floor(x), iy = (int)MathF.Floor(y);
            float fx = x - ix, fy = y - iy;
            fx = fx * fx * (3 - 2 * fx);
            fy = fy * fy * (3 - 2 * fy);
            var a = Hash(ix, iy) + (Hash(ix + 1, iy) - Hash(ix, iy)) * fx;
            var b = Hash(ix, iy + 1) + (Hash(ix + 1, iy + 1) - Hash(ix, iy + 1)) * fx;
            return a + (b - a) * fy;
        }

        public float Fractal(float x, float y) => 0.55f * Smooth(x, y) + 0.3f * Smooth(x * 2.03f, y * 2.03f) + 0.15f * Smooth(x * 4.1f, y * 4.1f);
    }
}
