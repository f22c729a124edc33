using System.Numerics;
using Game.Common;
using Platform;
using Platform.UI;

namespace Game.Maps;

/// <summary>
/// The full map's legend: a row for every kind of icon the city marks, its colour and what it stands for.
/// The rows are made when the scene starts, after every feature has marked its places.
/// </summary>
public sealed class MapLegend : Behaviour
{
    private const float RowHeight = 34f;

    public MapIcons Icons = null!;
    public List<MapIcon> Rows = new();

    protected override void Start()
    {
        foreach (var icon in Icons.Used)
        {
            var row = UiFactory.Node(transform, "Legend" + icon);
            row.Place(Vector2.Zero, new Vector2(10f, 44f + Rows.Count * RowHeight), new Vector2(200f, RowHeight - 4f));
            var swatch = UiFactory.Panel(row.transform, "Swatch", Icons.ColorOf(icon), 10f);
            swatch.RectOf().Place(new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(22f, 22f));
            UiFactory.Label(row.transform, "Meaning", MapIcons.Meaning(icon), 20f).RectOf().Place(new Vector2(1f, 0.5f), new Vector2(-32f, 0f), new Vector2(160f, RowHeight));
            Rows.Add(icon);
        }
        var panel = GetComponent<RectTransform>()!;
        panel.sizeDelta = new Vector2(panel.sizeDelta.X, 52f + Rows.Count * RowHeight);
    }
}
