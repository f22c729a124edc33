/*
 * Checks the built road graph and the named places of the city scene without stepping the game.
 * The lane tests walk RoadGraph by its node indices: a lane runs from FromNode to ToNode, and its
 * direction decides which side counts as right. The last test reads CityLandmarks, whose sites and
 * child names are looked up by name.
 */
using System.Numerics;
using Game.City;
using Game.Common;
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
        // A fixed seed makes NextLane's choices the same on each run, so a failure can be
        // repeated.
        var random = new Random(3);
        Assert.True(graph.Lanes.Count > 400);
        foreach (var lane in graph.Lanes)
        {
            // Right of the centre line that joins its two crossings, by half a lane or more.
            var centre = graph.Nodes[lane.FromNode];
            // The dot product with the right-hand vector gives the lane's signed distance from the
            // centre line: positive is right, negative is the oncoming side.
            var side = Vector3.Dot(lane.Start - centre, RoadGraph.RightOf(lane.Direction));
            Assert.True(side >= CityLayout.LaneWidth / 2f - 0.01f, $"lane {lane.Index} at {side}");
            // Several draws per lane, since NextLane takes a random source and may choose
            // differently each time.
            for (var i = 0; i < 5; i++)
            {
                var next = graph.NextLane(lane, random);
                Assert.Equal(lane.ToNode, next.FromNode);
                // Ending at the crossing the lane came from would be a U-turn.
                Assert.NotEqual(lane.FromNode, next.ToNode);
            }
        }
    }

    [Fact]
    public void ATurnCurvesFromOneLaneIntoTheNextInsideTheCrossing()
    {
        var graph = City.GetComponent<RoadGraph>()!;
        // Takes a lane heading towards -Z into the crossing at the origin; with the crossing
        // there, the bounds below can compare plain X and Z with 8 m.
        var into = graph.Lanes.First(l => l.Direction.Z < -0.9f && l.ToNode == graph.Nodes.IndexOf(Vector3.Zero));
        var right = graph.LanesLeaving(into.ToNode).First(l => Vector3.Dot(l.Direction, RoadGraph.RightOf(into.Direction)) > 0.9f);
        var points = new List<Vector3>();
        RoadGraph.AppendTurn(into, right, points);
        Assert.Equal(4, points.Count);
        // The curve must end exactly on the next lane's start, or a car following the points would
        // meet a gap.
        Assert.Equal(right.Start, points[^1]);
        Assert.All(points, p => Assert.True(MathF.Abs(p.X) <= 8f && MathF.Abs(p.Z) <= 8f, $"{p} outside the crossing"));
    }

    [Fact]
    public void PlacesNameTheGaragesTheTuningBayTheGasStationSpawnPointsAndDistricts()
    {
        var places = City.GetComponentInChildren<CityLandmarks>()!;
        Assert.Equal(new[] { "GarageSite1", "GarageSite2" }, places.GarageSites.Select(s => s.gameObject.name));
        // The tuning bay is held to the same rule as the garages: each site needs a stand and a
        // camera point as direct children under these names.
        Assert.All(places.GarageSites.Append(places.TuningBaySite), site =>
        {
            Assert.NotNull(site.Find(CityLandmarks.Stand));
            Assert.NotNull(site.Find(CityLandmarks.CameraPoint));
        });
        Assert.Equal("GasStation", places.GasStation.gameObject.name);
        // Spawn points and parking spots must match in number, so adding one means adding the
        // other.
        Assert.Equal(places.SpawnPoints.Count, places.ParkingSpots.Count);
        Assert.True(places.SpawnPoints.Count >= 3);
        // Compared as sets: order and repeats don't matter, but a district kind without a place
        // fails.
        Assert.Equal(Enum.GetValues<CityLayout.District>().ToHashSet(), places.DistrictKinds.ToHashSet());
    }
}
