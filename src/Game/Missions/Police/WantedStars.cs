using System.Numerics;
using Game.Common;
using Platform;
using Platform.Rendering;
using Platform.UI;

namespace Game.Missions.Police;

/// <summary>
/// The wanted level on the screen: a row of three stars under the status read-outs, as many lit as the
/// level, the row gone at 0. A lit star is filled and an unlit one only outlined, so the level reads without colour.
/// </summary>
public sealed class WantedStars : Behaviour
{
    private static readonly Color Lit = new(1f, 0.8f, 0.1f);
    private static readonly Color Unlit = new(0.9f, 0.9f, 0.92f, 0.85f);
    private const float Size = 40f;
    private const float Gap = 8f;

    public List<RawImage> Stars = new();
    public Texture2D Filled = null!;
    public Texture2D Hollow = null!;

    public static WantedStars Build(Transform screen)
    {
        var row = UiFactory.Node(screen, "WantedStars").InHud(HudGroup.Status, ScreenRegion.Status, order: 3);
        row.sizeDelta = new Vector2(WantedLevel.Most * (Size + Gap), Size);
        var stars = row.gameObject.AddComponent<WantedStars>();
        (stars.Filled, stars.Hollow) = (Glyphs.Star(hollow: false), Glyphs.Star(hollow: true));
        for (var i = 0; i < WantedLevel.Most; i++)
        {
            var star = UiFactory.Node(row.transform, "Star" + i).gameObject.AddComponent<RawImage>();
            star.texture = stars.Hollow;
            star.RectOf().Place(Vector2.Zero, new Vector2(Gap / 2f + i * (Size + Gap), 0f), new Vector2(Size, Size));
            stars.Stars.Add(star);
        }
        row.gameObject.SetActive(false);
        return stars;
    }

    public void Show(int level)
    {
        gameObject.SetActive(level > 0);
        for (var i = 0; i < Stars.Count; i++)
        {
            Stars[i].color = i < level ? Lit : Unlit;
            Stars[i].texture = i < level ? Filled : Hollow;
        }
    }
}
