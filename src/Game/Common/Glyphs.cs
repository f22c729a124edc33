using System.Numerics;
using Platform;
using Platform.Rendering;

namespace Game.Common;

/// <summary>
/// Small white icons drawn from shapes, for images to tint: a padlock, a tick, a filled and a hollow star.
/// They tell states apart by shape as well as by colour. Coordinates run from 0 to 1, y down; edges are
/// smoothed by sampling each pixel four times four.
/// </summary>
public static class Glyphs
{
    private const int Samples = 4;

    public static Texture2D Lock(int size = 48) => Draw("Lock", size, p =>
    {
        var body = InRoundedBox(p, new Vector2(0.2f, 0.44f), new Vector2(0.8f, 0.92f), 0.08f);
        var keyhole = Vector2.Distance(p, new Vector2(0.5f, 0.62f)) < 0.07f || MathF.Abs(p.X - 0.5f) < 0.03f && p.Y is > 0.62f and < 0.78f;
        var fromRing = Vector2.Distance(p, new Vector2(0.5f, 0.36f));
        var shackle = p.Y < 0.36f ? fromRing is > 0.13f and < 0.22f : p.Y < 0.46f && MathF.Abs(MathF.Abs(p.X - 0.5f) - 0.175f) < 0.045f;
        return body && !keyhole || shackle;
    });

    public static Texture2D Tick(int size = 48) => Draw("Tick", size, p =>
        NearSegment(p, new Vector2(0.16f, 0.54f), new Vector2(0.4f, 0.78f), 0.085f) ||
        NearSegment(p, new Vector2(0.4f, 0.78f), new Vector2(0.86f, 0.24f), 0.085f));

    /// <summary>A five-pointed star, filled, or only its outline.</summary>
    public static Texture2D Star(bool hollow, int size = 64)
    {
        var outer = StarOutline(1f);
        var inner = StarOutline(0.62f);
        return Draw(hollow ? "HollowStar" : "Star", size, p => Inside(outer, p) && !(hollow && Inside(inner, p)));
    }

    private static Vector2[] StarOutline(float scale)
    {
        var corners = new Vector2[10];
        for (var k = 0; k < 10; k++)
        {
            var angle = -MathF.PI / 2f + k * MathF.PI / 5f;
            var r = (k % 2 == 0 ? 0.48f : 0.2f) * scale;
            corners[k] = new Vector2(0.5f + r * MathF.Cos(angle), 0.52f + r * MathF.Sin(angle));
        }
        return corners;
    }

    private static Texture2D Draw(string name, int size, Func<Vector2, bool> inside)
    {
        var t = new Texture2D(size, size, name);
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var covered = 0;
                for (var sy = 0; sy < Samples; sy++)
                    for (var sx = 0; sx < Samples; sx++)
                        if (inside(new Vector2((x + (sx + 0.5f) / Samples) / size, (y + (sy + 0.5f) / Samples) / size))) covered++;
                t.SetPixel(x, y, Color.white with { a = covered / (float)(Samples * Samples) });
            }
        t.Apply();
        return t;
    }

    private static bool InRoundedBox(Vector2 p, Vector2 min, Vector2 max, float radius)
    {
        var nearest = Vector2.Clamp(p, min + new Vector2(radius), max - new Vector2(radius));
        return p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y && Vector2.Distance(p, nearest) <= radius;
    }

    private static bool NearSegment(Vector2 p, Vector2 a, Vector2 b, float halfWidth)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + t * ab) <= halfWidth;
    }

    /// <summary>Even-odd rule: a point is inside when a ray from it crosses the outline an odd number of times.</summary>
    private static bool Inside(Vector2[] outline, Vector2 p)
    {
        var inside = false;
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            var (a, b) = (outline[i], outline[j]);
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }
}
