using System.Numerics;
using Game.Common;
using Game.Missions.Levels;
using Game.Missions.Parking;
using Game.Missions.Police;
using Game.Scenes;
using Platform;
using Platform.Rendering;
using Platform.UI;
using Xunit;

namespace Game.Tests;

/// <summary>What colour tells on the screen, a shape tells as well: level buttons, the parking lot's red zones, the wanted stars.</summary>
public class ShapesBesideColourTests : WorldTest
{
    /// <summary>Level 1 won, so level 2 is open and 3 locked: a tick, the number alone, a padlock.</summary>
    [Fact]
    public void LevelButtonsShowATickTheNumberAloneOrAPadlock()
    {
        var run = new GameRun();
        SavedKeys.ParkingLevelsPassed.Write(1);
        SavedKeys.LevelWon(ParkingLevels.All[0].Name).Write(1);
        run.InScene(GameScenes.Menu);
        run.Step();
        run.Runner.Input.Click("ParkingTab");
        run.Step(2);

        var marks = new[] { "ParkingLv1", "ParkingLv2", "ParkingLv3" }.Select(n => GameRun.Find(n).GetComponent<LevelButton>()!)
            .Select(b => (b.Tick.activeInHierarchy, b.Lock.activeInHierarchy));
        Assert.Equal(new[] { (true, false), (false, false), (false, true) }, marks);
        var shown = UiDump.Shown(1280, 720).Select(e => e.Name).ToList();
        Assert.Equal(ParkingLevels.Count - 2, shown.Count(n => n == "Lock"));
    }

    [Fact]
    public void EveryRedZoneOfAParkingLevelIsStripedAndTheBayIsPlain()
    {
        var run = new ParkingRun(level: 8, started: false).Run;
        var live = run.World.LiveObjects.Where(o => o.activeInHierarchy).ToList();
        var red = live.Where(o => o.GetComponent<ParkingRedTrigger>() != null).ToList();
        Assert.True(red.Count > 4, "the bay's lines and the parked cars' rings");
        Assert.All(red, zone => Assert.NotNull(zone.transform.Find("Stripes")));
        Assert.Null(live.Single(o => o.GetComponent<ParkingGreenTrigger>() != null).transform.Find("Stripes"));
    }

    /// <summary>A red line along and one across: bands cover about half of the top, inside its edges, across the longer side.</summary>
    [Theory]
    [InlineData(0.3f, 6f)]
    [InlineData(5f, 0.3f)]
    [InlineData(2.4f, 4.9f)]
    public void StripesLieAcrossTheLongerSideAndCoverAboutHalf(float across, float along)
    {
        var mesh = ParkingLevelBuilder.Stripes(new Vector2(across, along));
        var v = mesh.vertices;
        Assert.All(v, p => Assert.True(MathF.Abs(p.X) <= across / 2f + 1e-4f && MathF.Abs(p.Z) <= along / 2f + 1e-4f, $"{p} outside the box"));
        var area = 0f;
        for (var q = 0; q < v.Length; q += 4) area += Vector3.Distance(v[q], v[q + 1]) * Vector3.Distance(v[q + 1], v[q + 2]);
        Assert.InRange(area / (across * along), 0.4f, 0.6f);
        // Each band spans the whole of the shorter side and a band's width of the longer.
        var (shorter, longer) = across <= along ? (across, along) : (along, across);
        for (var q = 0; q < v.Length; q += 4)
        {
            var band = v.Skip(q).Take(4).ToArray();
            var (x, z) = (band.Max(p => p.X) - band.Min(p => p.X), band.Max(p => p.Z) - band.Min(p => p.Z));
            var (spanShort, spanLong) = across <= along ? (x, z) : (z, x);
            Assert.Equal(shorter, spanShort, 3);
            Assert.True(spanLong <= ParkingLevelBuilder.StripePeriod / 2f + 1e-3f && spanLong < longer, $"a band {spanLong} long");
        }
    }

    /// <summary>Lit stars filled, the others hollow: clear in the middle, inked on their outline.</summary>
    [Fact]
    public void UnlitWantedStarsAreOutlinesAndLitOnesFilled()
    {
        _ = new GameRun();
        var stars = WantedStars.Build(UiFactory.Canvas().transform);
        stars.Show(1);
        var textures = stars.Stars.Select(s => (Texture2D)s.texture!).ToArray();
        Assert.Equal(new[] { stars.Filled, stars.Hollow, stars.Hollow }, textures);
        var middle = stars.Filled.width / 2;
        Assert.Equal(1f, stars.Filled.GetPixel(middle, middle).a, 2);
        Assert.Equal(0f, stars.Hollow.GetPixel(middle, middle).a, 2);
        Assert.True(Enumerable.Range(0, stars.Hollow.width).Any(x => stars.Hollow.GetPixel(x, middle).a > 0.9f), "the hollow star has no outline");
    }
}
