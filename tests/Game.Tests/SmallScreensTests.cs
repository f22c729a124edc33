/*
 * Builds each small widget on a bare canvas or object, steps the headless game by a known time and
 * compares what is shown; only the last test loads real scenes. Two kinds of time are involved.
 * Game time moves with the steps, while the clock and the screenshot names read a TimeProvider,
 * which FixedClock holds still until a test changes it. A test can therefore let frames pass
 * without the time of day moving, or move the time of day without a frame.
 */
using System.Numerics;
using Game.Common;
using Game.Menus;
using Game.Settings;
using Platform;
using Platform.Automation;
using Platform.Rendering;
using Platform.Storage;
using Platform.UI;
using Xunit;

namespace Game.Tests;

/// <summary>The tab titles, the scrolling background, the frame-rate read-out, the clock and the screenshot key.</summary>
public class SmallScreensTests : WorldTest
{
    [Fact]
    public void ChangingTabsLeavesOnlyTheChosenPageShownAndItsTitleYellow()
    {
        var run = new GameRun();
        var canvas = UiFactory.Canvas().transform;
        var tabs = new GameObject("Tabs").AddComponent<TextTabs>();
        for (var i = 0; i < 3; i++)
        {
            tabs.Titles.Add(UiFactory.Label(canvas, $"Title{i}", $"{i}"));
            tabs.Pages.Add(UiFactory.Node(canvas, $"Page{i}").gameObject);
        }
        // Another page is shown first, so the second call has to hide it and turn its title white
        // again.
        tabs.Show(2);
        tabs.Show(0);
        run.Step();
        Assert.Equal(new[] { true, false, false }, tabs.Pages.Select(p => p.activeSelf));
        Assert.Equal(new[] { TextTabs.Chosen, Color.white, Color.white }, tabs.Titles.Select(t => t.color));
        Assert.Equal(new Color(255f / 255f, 235f / 255f, 4f / 255f), TextTabs.Chosen);
    }

    [Fact]
    public void TheBackgroundScrollsWithGameTime()
    {
        var run = new GameRun();
        var image = UiFactory.RawImage(UiFactory.Canvas().transform, "Strip", null);
        image.material = new Material(Shader.Find("Unlit"));
        var parallax = image.gameObject.AddComponent<ScrollingTexture>();
        parallax.StartOffset = 0.25f;
        run.StepSeconds(2f);
        // Half a texture width per second on top of the start: after about 2 seconds, 0.25 + 2 ×
        // 0.5 = 1.25, so the offset is not wrapped back below 1. Time.time is read in place of a
        // fixed 2 to match the frame the stepping ended on.
        var expected = new Vector2(0.25f + Time.time * 0.5f, 0f);
        Assert.Equal(expected, parallax.Offset);
        Assert.Equal(expected, image.material.mainTextureOffset);
    }

    [Theory]
    [InlineData(1f / 60f, "فریم بر ثانیه: ۶۰")]
    [InlineData(0.25f, "فریم بر ثانیه: ۴")]
    public void TheFrameRateReadOutShowsZeroBeforeAFrameAndThenTheSmoothedRate(float frame, string shown)
    {
        var run = new HeadlessRunner(frameTime: frame);
        new GameObject("FPSDisplay").AddComponent<FpsReadout>();
        // A tick of no length has no rate to show, and the label must read zero.
        run.World.Tick(0f);
        Assert.Equal("فریم بر ثانیه: ۰", Assert.Single(GUI.labels).Text);
        // Enough frames for the smoothing to settle on 1 / frame: 60 for a sixtieth of a second, 4
        // for a quarter.
        run.Step(200);
        var label = Assert.Single(GUI.labels);
        Assert.Equal(shown, label.Text);
        Assert.Equal((new Rect(10, 10, 150, 50), 24, Color.white), (label.Rect, label.FontSize, label.Color));
    }

    /// <summary>
    /// The local zone is UTC, so the hour shown does not depend on the machine that runs the test.
    /// </summary>
    private sealed class FixedClock(DateTimeOffset now) : TimeProvider
    {
        public DateTimeOffset Now = now;
        public override DateTimeOffset GetUtcNow() => Now;
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    }

    [Fact]
    public void TheClockShowsHoursAndMinutesAndRefreshesEveryMinute()
    {
        var run = new GameRun();
        var clock = MenuClockBuilder.Build(UiFactory.Canvas().transform, 0);
        var time = new FixedClock(new DateTimeOffset(2026, 3, 21, 7, 5, 30, TimeSpan.Zero));
        clock.TimeSource = time;
        run.Step(2);
        Assert.Equal("۰۷:۰۵", clock.TimeLabel.text);
        // 07:05 becomes 19:06 at once, but the label is read again only after a minute of game
        // time: still old after 30 seconds, new after 61.
        time.Now = time.Now.AddHours(12).AddMinutes(1);
        run.StepSeconds(30f);
        Assert.Equal("۰۷:۰۵", clock.TimeLabel.text);
        run.StepSeconds(31f);
        Assert.Equal("۱۹:۰۶", clock.TimeLabel.text);
    }

    [Fact]
    public void F12SavesANewPictureNamedForItsSecondAndNeverOverwritesAndEDoesNothing()
    {
        var run = new GameRun();
        var folder = Path.Combine(Path.GetTempPath(), "citydrive-shots-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            var time = new FixedClock(new DateTimeOffset(2026, 3, 21, 7, 5, 30, TimeSpan.Zero));
            var shots = ScreenshotKeyBuilder.Build();
            shots.Folder = folder;
            shots.Files.Clock = time;
            // Zero is no usable size; UsedMultiplier below shows that 1 is taken in its place.
            shots.SizeMultiplier = 0;
            // This file already holds the plain name for 07:05:30, so the two pictures of that
            // second get -2 and -3. One second later the plain name is free again. Four keys are
            // tapped in the loop but only the two F12 taps save.
            var earlier = Path.Combine(folder, "citydrive-2026-03-21-070530.png");
            File.WriteAllText(earlier, "an earlier picture");
            run.Step();
            foreach (var key in new[] { Key.E, Key.F12, Key.Space, Key.F12 })
            {
                run.Runner.Input.Tap(key);
                run.Step(2);
            }
            time.Now = time.Now.AddSeconds(1);
            run.Runner.Input.Tap(Key.F12);
            run.Step(2);
            // Each such line carries the picture's path after its first colon and space, which is
            // cut out below.
            var saved = run.World.Log.Lines.Where(l => l.StartsWith("screenshot", StringComparison.Ordinal)).ToArray();
            Assert.Equal(new[] { "citydrive-2026-03-21-070530-2.png", "citydrive-2026-03-21-070530-3.png", "citydrive-2026-03-21-070531.png" },
                saved.Select(l => l[(l.IndexOf(": ", StringComparison.Ordinal) + 2)..]).Select(p => Path.GetRelativePath(folder, p)));
            Assert.Equal(1, shots.UsedMultiplier);
            Assert.Equal("an earlier picture", File.ReadAllText(earlier));
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Theory]
    [InlineData(GameScenes.Menu)]
    [InlineData(GameScenes.City)]
    [InlineData(GameScenes.Race)]
    [InlineData(GameScenes.Parking)]
    public void TheScreenshotKeyWorksInEveryPlayScene(int scene)
    {
        var run = new GameRun().InScene(scene);
        run.Step();
        var shots = GameRun.Find("TakeAPic").GetComponent<ScreenshotKey>()!;
        shots.Folder = Path.GetTempPath();
        run.Runner.Input.Tap(ScreenshotKey.ShotKey);
        run.Step(2);
        Assert.Contains(run.World.Log.Lines, l => l.StartsWith("screenshot", StringComparison.Ordinal) && l.Contains(shots.Folder, StringComparison.Ordinal));
    }
}
