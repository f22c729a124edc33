using System.Numerics;
using Game.Common;
using Platform;
using Platform.Rendering;
using Platform.UI;

namespace Game.Missions.Police;

/// <summary>The wanted level on the screen: a row of three stars under the status read-outs, as many lit as the level, the row gone at 0.</summary>
public sealed class WantedStars : Behaviour
{
    private static readonly Color Lit = new(1f, 0.8f, 0.1f);
    private static readonly Color Unlit = new(0.2f, 0.2f, 0.22f, 0.7f);
    private const float Size = 40f;
    private const float Gap = 8f;

    public List<RawImage> Stars = new();

    public static WantedStars Build(Transform screen)
    {
        var row = UiFactory.Node(screen, "WantedStars").InHud(HudGroup.Status, ScreenRegion.Status, order: 3);
        row.sizeDelta = new Vector2(WantedLevel.Most * (Size + Gap), Size);
        var stars = row.gameObject.AddComponent<WantedStars>();
        var shape = StarTexture();
        for (var i = 0; i < WantedLevel.Most; i++)
        {
            var star = UiFactory.Node(row.transform, "Star" + i).gameObject.AddComponent<RawImage>();
            star.texture = shape;
            star.RectOf().Place(Vector2.Zero, new Vector2(Gap / 2f + i * (Size + Gap), 0f), new Vector2(Size, Size));
            stars.Stars.Add(star);
        }
        row.gameObject.SetActive(false);
        return stars;
    }

    public void Show(int level)
    {
        gameObject.SetActive(level > 0);
        for (var i = 0; i < Stars.Count; i++) Stars[i].color = i < level ? Lit : Unlit;
    }

    /// <summary>A white five-pointed star on a clear ground.</summary>
    private static Texture2D StarTexture(int size = 64)
    {
        var t = new Texture2D(size, size, "Star");
        var corners = new Vector2[10];
        for (var k = 0; k < 10; k++)
        {
            var angle = -MathF.PI / 2f + k * MathF.PI / 5f;
            var r = k % 2 == 0 ? 0.48f : 0.2f;
            corners[k] = new Vector2(0.5f + r * MathF.Cos(angle), 0.52f + r * MathF.Sin(angle));
        }
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
                t.SetPixel(x, y, Color.white with { a = Inside(corners, new Vector2((x + 0.5f) / size, (y + 0.5f) / size)) ? 1f : 0f });
        return t;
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
