/*
 * Draws the cars' textures in code, pixel by pixel, from tests on u and v, which run from 0 up to
 * just under 1 with v growing downwards. On-or-off pictures go through Draw, with Ring and Star as
 * shared shapes; Paint, Plate and Badge have their own loops because they need more than two
 * colours. The decal and paint lists and the cracked glass are drawn at first use and then shared,
 * while Plate and Badge draw a new texture on each call, so callers should keep the result.
 */
using Platform;
using Platform.Rendering;

namespace Game.Cars;

/// <summary>
/// The garage's pictures, drawn once per run: body decals (white shapes tinted by the decal colour), window
/// decal sprites, paint textures (multiplied with the body colour) and the cars' badges. Entry 0 of each
/// decal list is clear: the stock car has none.
/// </summary>
public static class CarArt
{
    /// <summary>
    /// Each variant switch names cases 0 to 6 and leaves 7 to the default, so a higher count only
    /// repeats the last picture until a case is added.
    /// </summary>
    public const int BodyDecalCount = 8;
    public const int WindowDecalCount = 8;
    public const int PaintCount = 8;
    private const int Size = 128;

    private static readonly Lazy<List<Texture>> LazyBodyDecals = new(() => Enumerable.Range(0, BodyDecalCount).Select(BodyDecal).ToList());
    private static readonly Lazy<List<Sprite>> LazyWindowDecals = new(() => Enumerable.Range(0, WindowDecalCount).Select(WindowDecal).ToList());
    private static readonly Lazy<List<Texture>> LazyPaints = new(() => Enumerable.Range(0, PaintCount).Select(Paint).ToList());

    /// <summary>
    /// Callers get the cached list itself, not a copy, so changing it changes it for everyone.
    /// </summary>
    public static List<Texture> BodyDecals => LazyBodyDecals.Value;
    public static List<Sprite> WindowDecals => LazyWindowDecals.Value;
    public static List<Texture> Paints => LazyPaints.Value;

    /// <summary>
    /// Case 6 is a striped triangle: its half-width is 0.4 at v = 0.35 and shrinks to 0 at v =
    /// 0.85, and the sine cuts the stripes. Case 1 is a wave 0.12 thick, which at u = 0 covers v
    /// from 0.49 to 0.61.
    /// </summary>
    private static Texture BodyDecal(int variant) => Draw($"BodyDecal{variant}", Size, Size, (u, v) => variant switch
    {
        0 => false,
        1 => MathF.Abs(v - 0.55f - 0.2f * MathF.Sin(u * 10f)) < 0.06f,
        2 => MathF.Abs(v - 0.45f) < 0.05f || MathF.Abs(v - 0.62f) < 0.03f,
        3 => Ring(u, v, 0.5f, 0.5f, 0.22f, 0.3f),
        4 => MathF.Abs(u - v) < 0.07f || MathF.Abs(u + v - 1f) < 0.07f,
        5 => v > 0.55f && ((int)(u * 8f) + (int)(v * 8f)) % 2 == 0,
        6 => v > 0.35f && v < 0.85f && MathF.Abs(u - 0.5f) < 0.5f * (0.85f - v) * 1.6f && MathF.Sin(u * 30f) > -0.2f,
        _ => Star(u, v),
    });

    private static Sprite WindowDecal(int variant)
    {
        // Multiplying u and taking % 1 repeats a shape along the strip. Three stars get tiles of
        // about 43 by 48 pixels, which keeps them nearly undistorted.
        var texture = Draw($"WindowDecal{variant}", Size, 48, (u, v) => variant switch
        {
            0 => false,
            1 => v > 0.75f - 0.35f * MathF.Abs(MathF.Sin(u * 18f)) * u,
            2 => MathF.Abs(v - 0.5f) < 0.12f,
            3 => Star(u * 3f % 1f, v),
            4 => v < 0.5f && ((int)(u * 16f) + (int)(v * 4f)) % 2 == 0,
            5 => MathF.Abs(v - 0.5f - 0.3f * MathF.Sin(u * 12f)) < 0.1f,
            6 => MathF.Abs(u * 3f % 1f - 0.5f + (v - 0.5f) * 0.6f) < 0.1f,
            _ => Ring(u * 4f % 1f, v, 0.5f, 0.5f, 0.2f, 0.36f),
        });
        // Makes the sprite 1.1 units wide whatever Size is; its 48 rows then come to about 0.41
        // units.
        return new Sprite(texture) { pixelsPerUnit = Size / 1.1f };
    }

    private static Texture Paint(int variant)
    {
        var texture = new Texture2D(Size, Size, $"Paint{variant}");
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
        {
            float u = x / (float)Size, v = y / (float)Size;
            // k is the share of the body colour that stays: 1 leaves it alone, 0.2 makes it nearly
            // black. Entry 0 is a striped pattern here, not a blank as in the decal lists. Case 5
            // counts pixels in blocks of 4, so unlike the others its pattern does not scale with
            // Size.
            var k = variant switch
            {
                0 => MathF.Abs(u - 0.5f) < 0.07f || MathF.Abs(u - 0.5f) is > 0.11f and < 0.14f ? 0.2f : 1f,
                1 => (MathF.Sin(u * 13f) + MathF.Sin(v * 11f + u * 5f)) switch { < -0.6f => 0.35f, < 0.4f => 0.65f, _ => 1f },
                2 => 1f - 0.75f * v,
                3 => ((int)(u * 8) + (int)(v * 8)) % 2 == 0 ? 1f : 0.4f,
                4 => v > 0.5f + 0.25f * MathF.Sin(u * 20f) * (1f - v) ? 0.3f : 1f,
                5 => ((x / 4 + y / 4) % 2 == 0 ? 0.25f : 0.4f),
                6 => MathF.Sin((u + v * 0.4f) * 40f) > 0.3f ? 0.15f : 1f,
                _ => Ring(u * 6f % 1f, v * 6f % 1f, 0.5f, 0.5f, 0f, 0.25f) ? 0.35f : 1f,
            };
            texture.SetPixel(x, y, new Color(k, k, k));
        }
        texture.Apply();
        return texture;
    }

    private static readonly Lazy<Texture> LazyCrackedGlass = new(() => Draw("CrackedGlass", Size, Size, Cracks));

    /// <summary>White cracks on black, for the glow of broken glass.</summary>
    public static Texture CrackedGlass => LazyCrackedGlass.Value;

    /// <summary>Lines running out from an impact point, with a ring round it.</summary>
    private static bool Cracks(float u, float v)
    {
        float du = u - 0.38f, dv = v - 0.42f;
        var r = MathF.Sqrt(du * du + dv * dv);
        var angle = MathF.Atan2(dv, du);
        // Nine rays, since the absolute sine has nine zeros in a full turn; r * 3 bends them. The
        // limit falls as 0.02 / r, 0.2 at r = 0.1 and 0.05 at r = 0.4, which keeps a crack about
        // equally thick along its length. The Max holds the limit to 0.4 at the centre.
        var ray = MathF.Abs(MathF.Sin(angle * 4.5f + r * 3f)) < 0.05f / MathF.Max(r, 0.05f) * 0.4f;
        // && binds before ||, so the last sine breaks only the outer ring, into seven arcs; the
        // inner one is whole.
        return ray || MathF.Abs(r - 0.12f) < 0.008f || MathF.Abs(r - 0.27f) < 0.006f && MathF.Sin(angle * 7f) > 0f;
    }

    /// <summary>Glyphs of the Persian digits ۰ to ۹, five columns by seven rows.</summary>
    private static readonly string[][] Digits =
    {
        new[] { ".....", ".....", "..#..", ".###.", "..#..", ".....", "....." },
        new[] { ".#...", "..#..", "..#..", "..#..", "..#..", "..#..", "..#.." },
        new[] { "#..#.", "####.", "#....", ".#...", ".#...", ".#...", ".#..." },
        new[] { "#.#.#", "#####", "#....", ".#...", ".#...", ".#...", ".#..." },
        new[] { ".##..", "#....", ".###.", "#....", ".#...", ".#...", ".#..." },
        new[] { ".....", "..#..", ".#.#.", "#...#", "#...#", ".###.", "....." },
        new[] { "#....", ".###.", "....#", "...#.", "...#.", "..#..", "..#.." },
        new[] { "#...#", "#...#", ".#.#.", ".#.#.", "..#..", "..#..", "....." },
        new[] { ".....", "..#..", "..#..", ".#.#.", ".#.#.", "#...#", "#...#" },
        new[] { ".##..", "#..#.", "#..#.", ".###.", "...#.", "...#.", "...#." },
    };

    /// <summary>
    /// A number plate: white with the blue strip on the left, two digits, a mark, three digits and the
    /// two-digit region boxed on the right, all in Persian digits; the number follows from the seed text.
    /// </summary>
    public static Texture Plate(string seed)
    {
        const int width = 128, height = 32;
        var hash = 2166136261u;
        // An FNV-1a style hash that relies on uint wrap-around. It gives a seed the same plate in
        // every run, which string.GetHashCode does not promise.
        foreach (var c in seed) hash = (hash ^ c) * 16777619u;
        // Each divisor drops what the parts before it used (81000 = 90 * 900), and the added 10
        // and 100 fix the lengths, so there are always seven digits for the seven columns. A hash
        // of 81091 gives 11, 101 and 11. Different seeds can still share a number.
        var number = $"{10 + hash % 90}{100 + hash / 90 % 900}{10 + hash / 81000 % 90}";
        var texture = new Texture2D(width, height, "Plate" + seed) { wrapMode = TextureWrapMode.Clamp };
        var ink = new Color(0.05f, 0.05f, 0.07f);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var border = x < 2 || y < 2 || x >= width - 2 || y >= height - 2 || x is 100 or 101;
            texture.SetPixel(x, y, border ? ink : x < 14 ? new Color(0.1f, 0.25f, 0.7f) : Color.white);
        }
        // Left edges of the digits, each 10 pixels wide. The gap from 40 to 53 holds the mark, and
        // the last digit ends at 125, just inside the border at 126.
        int[] columns = { 17, 30, 54, 67, 80, 104, 116 };
        for (var d = 0; d < number.Length; d++) Glyph(texture, number[d] - '0', columns[d], 8, ink);
        for (var y = 12; y < 20; y++) for (var x = 44; x < 50; x++) texture.SetPixel(x, y, ink);
        texture.Apply();
        return texture;
    }

    /// <summary>Draws a digit two pixels to a dot, its top-left corner at (x, y), rows counted from the top.</summary>
    private static void Glyph(Texture2D texture, int digit, int x, int y, Color ink)
    {
        var rows = Digits[digit];
        for (var row = 0; row < rows.Length; row++)
        for (var column = 0; column < rows[row].Length; column++)
        {
            if (rows[row][column] != '#') continue;
            int gx = x + column * 2, gy = y + row * 2;
            // k runs through the four pixels of a 2 by 2 dot: (0,0), (1,0), (0,1), (1,1).
            for (var k = 0; k < 4; k++) texture.SetPixel(gx + k % 2, gy + k / 2, ink);
        }
    }

    /// <summary>A round badge in the car's colour with an emblem that differs per car number.</summary>
    public static Sprite Badge(int number, Color color)
    {
        var texture = new Texture2D(96, 96, $"Badge{number}");
        for (var y = 0; y < 96; y++)
        for (var x = 0; x < 96; x++)
        {
            float u = x / 96f, v = y / 96f, du = u - 0.5f, dv = v - 0.5f;
            var r = MathF.Sqrt(du * du + dv * dv);
            var angle = MathF.Atan2(dv, du);
            // The absolute cosine of half the multiplied angle peaks once per point, so car 2 gets
            // five lobes. They reach 0.18 + 0.14 = 0.32, clear of the rim at 0.42.
            var points = 3 + number;
            var emblem = r < 0.18f + 0.14f * MathF.Abs(MathF.Cos(angle * points / 2f));
            // A light car gets a dark emblem, so the badge reads on every paint.
            var light = color.r + color.g + color.b > 2f;
            // Tested from the outside in: clear corners, white rim, emblem, then the car's colour.
            var c = r > 0.48f ? Color.clear : r > 0.42f ? Color.white : emblem ? (light ? new Color(0.1f, 0.1f, 0.12f) : Color.white) : color;
            texture.SetPixel(x, y, c);
        }
        texture.Apply();
        return Sprite.Create(texture, $"Badge{number}");
    }

    private static Texture2D Draw(string name, int width, int height, Func<float, float, bool> on)
    {
        var texture = new Texture2D(width, height, name) { wrapMode = TextureWrapMode.Clamp };
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            texture.SetPixel(x, y, on(x / (float)width, y / (float)height) ? Color.white : Color.clear);
        texture.Apply();
        return texture;
    }

    /// <summary>
    /// Both limits count as inside, and an inner radius of 0 gives a full disc, as the dotted paint
    /// uses.
    /// </summary>
    private static bool Ring(float u, float v, float cu, float cv, float inner, float outer)
    {
        var d = MathF.Sqrt((u - cu) * (u - cu) + (v - cv) * (v - cv));
        return d >= inner && d <= outer;
    }

    /// <summary>
    /// Five arms, one pointing along +u. The cube narrows them: the radius is 0.38 at a tip, but
    /// where the cosine is 0.5 it is already down to 0.18 + 0.2 * 0.125 = 0.205.
    /// </summary>
    private static bool Star(float u, float v)
    {
        float du = u - 0.5f, dv = v - 0.5f;
        var r = MathF.Sqrt(du * du + dv * dv);
        return r < 0.18f + 0.2f * MathF.Pow(MathF.Abs(MathF.Cos(MathF.Atan2(dv, du) * 2.5f)), 3f);
    }
}
