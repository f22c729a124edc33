using System.Numerics;
using Game.City;
using Platform;
using Platform.Rendering;
using Platform.UI;

namespace Game.Maps;

/// <summary>
/// The minimap's street names: each road its view crosses gets its Persian name on a small dark tag lying on
/// the road, an east–west road's to the east of the view's centre and a north–south road's to the north, so
/// the two names at a crossing stand apart and neither covers the player's arrow in the middle. A tag that would reach out of the round view or onto a tag already
/// placed is left out, so the names never crowd; there are <see cref="Most"/> tags at most.
/// </summary>
public sealed class MinimapNames : Behaviour
{
    public const int Most = 4;
    public const float FontSize = 12.5f;
    public static readonly Vector2 TagSize = new(86f, 20f);
    /// <summary>How far from the view's centre, as a share of its half-height, a name sits along its road: clear of the player's arrow in the middle.</summary>
    private const float AlongShare = 0.53f;

    public Camera MinimapCamera = null!;
    /// <summary>The view the tags lie on, its side in canvas units.</summary>
    public float ViewSize;
    public List<Image> Tags = new();
    public List<Text> Texts = new();

    [NonCloned] private readonly Vector2[] _placed = new Vector2[Most];

    /// <summary>The tags, hidden, on the minimap's view.</summary>
    public static MinimapNames Build(Transform view, Camera camera, float viewSize)
    {
        var names = view.gameObject.AddComponent<MinimapNames>();
        names.MinimapCamera = camera;
        names.ViewSize = viewSize;
        for (var i = 0; i < Most; i++)
        {
            var tag = UiFactory.Panel(view, "MinimapName", new Color(0.08f, 0.09f, 0.12f, 0.78f), TagSize.Y / 2f);
            tag.RectOf().Place(Vector2.Zero, Vector2.Zero, TagSize, new Vector2(0.5f, 0.5f));
            var text = UiFactory.Label(tag.transform, "Text", "", FontSize, TextAlign.Center, Color.white);
            text.wrap = false;
            text.RectOf().Stretch(2f);
            tag.gameObject.SetActive(false);
            names.Tags.Add(tag);
            names.Texts.Add(text);
        }
        return names;
    }

    /// <summary>After the camera has followed the player: the names of the roads in view, on their roads.</summary>
    protected override void LateUpdate()
    {
        var centre = MinimapCamera.transform.position;
        var size = MinimapCamera.orthographicSize;
        var used = 0;
        var lines = CityLayout.Lines;
        for (var northSouth = 0; northSouth < 2; northSouth++)
            for (var i = 0; i < lines.Length && used < Most; i++)
            {
                var at = lines[i].at;
                var across = northSouth == 1 ? at - centre.X : at - centre.Z;
                if (MathF.Abs(across) > size) continue;
                var place = northSouth == 1 ? new Vector3(at, 0f, centre.Z + AlongShare * size) : new Vector3(centre.X + AlongShare * size, 0f, at);
                var p = MinimapCamera.WorldToViewportPoint(place);
                var point = new Vector2(p.X, p.Y);
                if (!InsideTheDisc(point) || Overlaps(point, used)) continue;
                Show(used, MapNames.RoadName(i, northSouth == 1), point);
                _placed[used++] = point;
            }
        for (var i = used; i < Tags.Count; i++)
            if (Tags[i].gameObject.activeSelf) Tags[i].gameObject.SetActive(false);
    }

    /// <summary>The whole tag inside the round view: its far corner within the disc's radius.</summary>
    private bool InsideTheDisc(Vector2 point)
    {
        var half = TagSize / (2f * ViewSize);
        var offset = Vector2.Abs(point - new Vector2(0.5f)) + half;
        return offset.LengthSquared() < 0.25f;
    }

    private bool Overlaps(Vector2 point, int used)
    {
        var apart = TagSize / ViewSize;
        for (var i = 0; i < used; i++)
        {
            var d = Vector2.Abs(point - _placed[i]);
            if (d.X < apart.X && d.Y < apart.Y) return true;
        }
        return false;
    }

    private void Show(int slot, string name, Vector2 point)
    {
        if (!Tags[slot].gameObject.activeSelf) Tags[slot].gameObject.SetActive(true);
        if (!ReferenceEquals(Texts[slot].text, name)) Texts[slot].text = name;
        var rect = Tags[slot].RectOf();
        rect.anchorMin = rect.anchorMax = point;
    }
}
