/*
 * Checks the parking levels in two ways. The layout tests work on plain ground rectangles,
 * comparing start, bay and red zones through Overlap and Project without opening a scene. The
 * remaining tests open a level with ParkingRun and ask the live ParkingManager what the car
 * touches, or drive the car up to a bay on the deck.
 */
using System.Numerics;
using Game.Missions.Parking;
using Game.Scenes;
using Xunit;

namespace Game.Tests;

/// <summary>Every parking level can be won: it starts outside its bay, the bay takes the largest car, and nothing red reaches into it.</summary>
public class ParkingPlayabilityTests : WorldTest
{
    /// <summary>Room the largest car has to spare, at least, on each side and at each end.</summary>
    private const float Room = 0.25f;
    /// <summary>
    /// Width, then length, of the rectangle that stands for the car at the start.
    /// </summary>
    private static readonly Vector2 StartCar = new(1.8f, 4.3f);

    public static TheoryData<int> Levels() => new(Enumerable.Range(0, ParkingLevels.Count));

    /// <summary>
    /// An obstacle counts as red out to Halo beyond its box, and the painted lines round the bay
    /// are red as well.
    /// </summary>
    private static IEnumerable<ParkingBox> RedZones(ParkingLayout level) =>
        level.Obstacles.Select(o => o.Box.Grown(ParkingLevelBuilder.Halo)).Concat(ParkingLevelBuilder.BayLines(level.Bay));

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheLevelCanBeWon(int index)
    {
        var level = ParkingLevels.All[index];
        var bay = level.Bay;
        var start = new ParkingBox(level.Start, level.StartHeading, StartCar);

        Assert.False(Overlap(start, bay), "the car starts on the green");
        Assert.DoesNotContain(RedZones(level), red => Overlap(start, red));
        // Room is needed on both sides and at both ends, hence twice: the bay must be at least 0.5
        // wider and 0.5 longer than the largest car.
        Assert.True(bay.Size.X >= ParkingLevels.LargestCar.X + 2f * Room && bay.Size.Y >= ParkingLevels.LargestCar.Y + 2f * Room, $"bay {bay.Size}");
        Assert.DoesNotContain(RedZones(level), red => Overlap(bay, red));
    }

    [Fact]
    public void LevelsGetHarderBayByBayAndSecondBySecond()
    {
        var levels = ParkingLevels.All;
        // Names must be distinct because a win is saved under the level's name; two levels sharing
        // one would also share their passed mark.
        Assert.Equal(38, levels.Select(l => l.Name).Distinct().Count());
        Assert.True(levels.Zip(levels.Skip(1)).All(p => p.Second.Time < p.First.Time));
        Assert.True(levels[^1].Bay.Size.X * levels[^1].Bay.Size.Y < 0.7f * levels[0].Bay.Size.X * levels[0].Bay.Size.Y);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(37)]
    public void TheBuiltLevelStartsClearOfEveryZone(int index)
    {
        var park = new ParkingRun(index);
        Assert.Equal(ParkingLevels.All[index].Name, ParkingRun.Manager.transform.parent!.gameObject.name);
        Assert.False(ParkingRun.Manager.TouchesGreen);
        Assert.False(ParkingRun.Manager.TouchesRed);
        park.PlaceInBay();
        Assert.True(ParkingRun.Manager.TouchesGreen);
        Assert.False(ParkingRun.Manager.TouchesRed);
    }

    [Theory]
    [InlineData(34)]
    [InlineData(37)]
    public void TheDeckIsDrivenUpItsRampAndItsBayWon(int index)
    {
        var park = new ParkingRun(index);
        var bay = park.Layout.Bay;
        var car = ParkingRun.Player;
        car.routeSpeed = 20f;
        car.routeRacing = true; // no stopping short for the barrier at the end of the deck
        // The route runs straight along x = 0, moves across to the bay's own x, then aims 1.2 past
        // the bay's centre along its heading.
        car.DriveRoute(new[]
        {
            new Vector3(0f, 0f, -16f), new Vector3(0f, 0f, -34f), new Vector3(bay.Centre.X, 0f, -40f), bay.Centre + bay.Forward * 1.2f,
        });
        Assert.True(park.Run.Runner.StepUntil(() => ParkingRun.Manager.EndPanel.activeSelf, 2500), $"car at {car.transform.position}");
        // The end panel also opens on a loss, so reaching it is not enough; the message gives the
        // result, position and time left.
        Assert.True(ParkingRun.Manager.WinPart.activeSelf, $"{ParkingRun.Manager.ResultText.text} car at {car.transform.position} time {ParkingRun.Manager.TimeLeft}");
        Assert.True(car.transform.position.Y > ParkingLevels.DeckHeight - 0.3f, "the car stands on the deck");
    }

    /// <summary>Two boxes on the ground overlap (touching counts) unless an axis of one of them separates them.</summary>
    private static bool Overlap(ParkingBox a, ParkingBox b)
    {
        var ca = a.Corners();
        var cb = b.Corners();
        foreach (var corners in new[] { ca, cb })
        for (var i = 0; i < 2; i++)
        {
            // Two neighbouring edges give both directions of a rectangle, as the opposite edges
            // are parallel to them. Both boxes supply axes, since a turned box may be separated
            // only along its own.
            var edge = corners[i + 1] - corners[i];
            var axis = Vector2.Normalize(new Vector2(-edge.Y, edge.X));
            var (minA, maxA) = Project(ca, axis);
            var (minB, maxB) = Project(cb, axis);
            // The comparison is strict, so ranges 0 to 2 and 2 to 4 do not separate the boxes.
            if (maxA < minB || maxB < minA) return false;
        }
        return true;
    }

    private static (float, float) Project(Vector2[] corners, Vector2 axis)
    {
        var values = corners.Select(c => Vector2.Dot(c, axis)).ToArray();
        return (values.Min(), values.Max());
    }
}
