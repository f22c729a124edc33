/*
 * Checks the game's sound clips by reading their samples, without playing them. One test loads the
 * clips by name after start-up, the other measures whether the siren's end joins its beginning.
 */
using Game.Common;
using Platform;
using Platform.Audio;
using Xunit;

namespace Game.Tests;

public class GameSoundsTests : WorldTest
{
    [Fact]
    public void StartUpAddsTheGameSoundsBesideTheEngines()
    {
        // Constructing the run is enough, since its constructor calls GameStartup.Register; no
        // scene is loaded.
        _ = new GameRun();
        foreach (var name in new[] { "PurchaseChime", "BrowseTick", "TaxiCue", "Siren", "EngineLoop", "Payout", "Busted" })
        {
            var clip = Resources.Load<AudioClip>($"Sounds/{name}");
            Assert.NotNull(clip);
            Assert.True(clip!.length > 0.01f, name);
            Assert.All(clip.samples, s => Assert.InRange(s, -1f, 1f));
        }
    }

    [Fact]
    public void TheSirenLoopsWithoutAJump()
    {
        var s = GameSounds.Siren().samples;
        // The average change between neighbouring samples serves as the measure of a normal step
        // in this sound.
        var typicalStep = Enumerable.Range(1, s.Length - 1).Average(i => Math.Abs(s[i] - s[i - 1]));
        // When looping, the last sample is followed by the first, so that step may be at most
        // eight times the average plus 0.05. With an average of 0.01 the limit is 0.13.
        Assert.True(Math.Abs(s[0] - s[^1]) < typicalStep * 8 + 0.05, "the siren jumps at the loop point");
    }
}
