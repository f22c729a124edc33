using System.Numerics;
using Game.Common;
using Game.Maps;
using Platform;
using Platform.UI;
using Xunit;

namespace Game.Tests;

/// <summary>The minimap names the roads in its view: on the roads, inside the round view, apart, and off the player's arrow.</summary>
public class MinimapNamesTests : WorldTest
{
    private readonly GameRun _run = new GameRun().InScene(GameScenes.City);

    public static TheoryData<float, float, int[], int[]> Places => new()
    {
        // Player's x and z, the layout's lines of the north–south and the east–west roads named.
        { 0f, 0f, new[] { 5 }, new[] { 5 } },     // at a crossing: both roads, apart
        { 80f, 40f, Array.Empty<int>(), new[] { 6 } },  // mid-block on an east–west street: the crossing streets' names would leave the view
        { 200f, -80f, new[] { 8 }, Array.Empty<int>() }, // on the avenue between crossings
    };

    private static bool Overlap(Rect a, Rect b) => a.x < b.xMax && b.x < a.xMax && a.y < b.yMax && b.y < a.yMax;

    [Theory]
    [MemberData(nameof(Places))]
    public void TheMinimapNamesTheRoadsInItsViewApartAndOffThePlayersArrow(float x, float z, int[] northSouth, int[] eastWest)
    {
        _run.Step();
        SceneHub.Instance.OnFootPlayer.transform.position = new Vector3(x, 0.1f, z);
        _run.Step(3);

        var names = GameRun.Find("MinimapView").GetComponent<MinimapNames>()!;
        var shown = UiDump.Shown(1280, 720);
        var view = shown.Single(e => e.Name == "MinimapView").Rect;
        var tags = shown.Where(e => e.Name == "MinimapName").ToList();
        var texts = names.Texts.Where(t => t.gameObject.activeInHierarchy).Select(t => t.text).Order().ToList();
        var expected = northSouth.Select(i => MapNames.RoadName(i, true)).Concat(eastWest.Select(i => MapNames.RoadName(i, false))).Order().ToList();
        Assert.Equal(expected, texts);
        Assert.Equal(expected.Count, tags.Count);

        var centre = new Vector2(view.x + view.width / 2f, view.y + view.height / 2f);
        foreach (var tag in tags)
        {
            var r = tag.Rect;
            foreach (var corner in new[] { new Vector2(r.x, r.y), new Vector2(r.xMax, r.y), new Vector2(r.x, r.yMax), new Vector2(r.xMax, r.yMax) })
                Assert.True(Vector2.Distance(corner, centre) <= view.width / 2f, $"a name's corner {corner} is outside the round view");
            Assert.False(r.Contains(centre), "a name covers the player's arrow");
            Assert.All(tags.Where(t => t.Object != tag.Object), other => Assert.False(Overlap(r, other.Rect), "two names overlap"));
        }
    }
}
