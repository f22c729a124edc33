/*
 * Checks the generated city plan through the components on the City object: RoadGraph for lanes
 * and turns, CityLandmarks for named places. Lane checks are geometric, using each lane's
 * direction and the crossings it joins, so they hold for whatever layout the builder produces. The
 * place checks pin names and child points that other code can look up.
 */
using System.Numerics;
using Platform;
using Xunit;

namespace Game.Tests;

/// <summary>The city's plan as built: lanes on the right of every road, ways on from every crossing, the named places.</summary>
public class CityLayoutTests : WorldTest
{
    private readonly GameRun _run = new GameRun().InScene(GameScenes.City);

    private static GameObject City => GameRun.Find("City");

    [Fact]
    public void EveryLaneKeepsRightAndLeadsOnWithoutTurningBack()
    {
        var graph = City.GetComponent<RoadGraph>()!;
        // A fixed seed gives the same choices in each run, so a failure can be repeated.
        var random = new Random(3);
        Assert.True(graph.lanes.Count > 400);
        foreach (var lane in graph.lanes)
        {
            // Right of the centre line that joins its two crossings, by half a lane or more.
            var centre = graph.nodes[lane.from];
            // Signed distance of the lane's start to the right of the centre line; a lane on the
            // wrong side comes out negative. The 0.01 below absorbs rounding.
            var side = Vector3.Dot(lane.start - centre, RoadGraph.RightOf(lane.direction));
            Assert.True(side >= CityLayout.LaneWidth / 2f - 0.01f, $"lane {lane.index} at {side}");
            // NextLane draws at random, so several draws per lane are made to reach different
            // exits.
            for (var i = 0; i < 5; i++)
            {
                var next = graph.NextLane(lane, random);
                Assert.Equal(lane.to, next.from);
                Assert.NotEqual(lane.from, next.to);
            }
        }
    }

    [Fact]
    public void ATurnCurvesFromOneLaneIntoTheNextInsideTheCrossing()
    {
        var graph = City.GetComponent<RoadGraph>()!;
        // Picks a lane that heads towards negative Z and ends at the crossing placed exactly at
        // the origin, which lets the bounds below be plain limits on X and Z.
        var into = graph.lanes.First(l => l.direction.Z < -0.9f && l.to == graph.nodes.IndexOf(Vector3.Zero));
        var right = graph.LanesLeaving(into.to).First(l => Vector3.Dot(l.direction, RoadGraph.RightOf(into.direction)) > 0.9f);
        var points = new List<Vector3>();
        RoadGraph.AppendTurn(into, right, points);
        Assert.Equal(4, points.Count);
        Assert.Equal(right.start, points[^1]);
        Assert.All(points, p => Assert.True(MathF.Abs(p.X) <= 8f && MathF.Abs(p.Z) <= 8f, $"{p} outside the crossing"));
    }

    [Fact]
    public void PlacesNameTheGaragesTheTuningBayTheGasStationSpawnPointsAndDistricts()
    {
        var places = City.GetComponentInChildren<CityLandmarks>()!;
        Assert.Equal(new[] { "GarageSite1", "GarageSite2" }, places.garageSites.Select(s => s.gameObject.name));
        Assert.All(places.garageSites.Append(places.tuningBay), site =>
        {
            Assert.NotNull(site.Find(CityLandmarks.Stand));
            Assert.NotNull(site.Find(CityLandmarks.CameraPoint));
        });
        Assert.Equal("GasStation", places.gasStation.gameObject.name);
        Assert.Equal(places.spawnPoints.Count, places.parkingSpots.Count);
        Assert.True(places.spawnPoints.Count >= 3);
        // Compared as sets: each kind of district must occur, and repeats don't matter.
        Assert.Equal(Enum.GetValues<CityLayout.District>().ToHashSet(), places.districtKinds.ToHashSet());
    }
}
