/*
 * Checks the audio side of the platform without a sound device: clip lookup in Resources, the seam
 * of the built-in loops, playback timing, mixer gain and engine pitch. Tests that depend on time
 * build a HeadlessRunner and call Step, which moves playback and component updates on. The others
 * read the state straight after a call.
 */
using Platform.Audio;
using Platform.Automation;
using Xunit;

namespace Platform.Tests.Audio;

public class AudioTests : WorldTest
{
    [Fact]
    public void GeneratedClipsAreFoundByFolderAndName()
    {
        var hits = Resources.LoadAll<AudioClip>("HitClips");
        Assert.Equal(3, hits.Length);
        Assert.Empty(Resources.LoadAll<AudioClip>("NoSuchFolder"));
        // The folder exists here, but its entries are not strings: a type mismatch gives an empty
        // result, not an exception.
        Assert.Empty(Resources.LoadAll<string>("HitClips"));
        foreach (var name in new[] { "EngineLoop", "TyreScreech" })
        {
            var clip = Resources.Load<AudioClip>($"Sounds/{name}");
            Assert.NotNull(clip);
            Assert.True(clip!.length > 0.01f);
            Assert.All(clip.samples, s => Assert.InRange(s, -1f, 1f));
        }
        Assert.Null(Resources.Load<AudioClip>("Sounds/Nothing"));
        // The folder is part of the key, so a bare clip name finds nothing; the nested path below
        // must likewise be given from its root.
        Assert.Null(Resources.Load<AudioClip>("EngineLoop"));
        Resources.Add("Tests/Nested", "Thing", "found");
        Assert.Equal("found", Resources.Load<string>("Tests/Nested/Thing"));
        Assert.Null(Resources.Load<AudioClip>("Tests/Nested/Thing"));
        Assert.Null(Resources.Load<string>("Nested/Thing"));
    }

    [Theory]
    [InlineData("EngineLoop")]
    [InlineData("TyreScreech")]
    public void LoopsJoinWithoutAJump(string name)
    {
        var s = Resources.Load<AudioClip>($"Sounds/{name}")!.samples;
        // The mean step between neighbouring samples sets the scale for the seam from the last
        // sample back to the first. With a mean of 0.01 the seam must stay under 0.13.
        var typicalStep = Enumerable.Range(1, s.Length - 1).Average(i => Math.Abs(s[i] - s[i - 1]));
        Assert.True(Math.Abs(s[0] - s[^1]) < typicalStep * 8 + 0.05, $"{name} jumps at the loop point");
    }

    [Fact]
    public void WithoutADeviceSourcesStillPlayForTheClipsLength()
    {
        var run = new HeadlessRunner(frameTime: 0.1f);
        var source = new GameObject("Speaker").AddComponent<AudioSource>();
        source.clip = AudioClip.Create("Beep", new float[22050], 22050); // one second
        source.pitch = 2f;
        source.Play();
        // Three steps of 0.1 s at pitch 2 cover 0.6 s of the clip. Three more make 1.2 s, past its
        // one second, so the source has stopped by then.
        run.Step(3);
        Assert.True(source.isPlaying);
        Assert.Equal(0.6f, source.time, 3);
        run.Step(3);
        Assert.False(source.isPlaying);

        source.loop = true;
        source.Play();
        run.Step(20);
        Assert.True(source.isPlaying);
        source.gameObject.SetActive(false);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void OneShotsOverlayWithoutChangingTheClip()
    {
        _ = new HeadlessRunner();
        var source = new GameObject("Prop").AddComponent<AudioSource>();
        var hit = Resources.LoadAll<AudioClip>("HitClips")[0];
        source.PlayOneShot(hit);
        Assert.Null(source.clip);
        Assert.False(source.isPlaying);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(-80f, 0f)]
    [InlineData(-200f, 0f)]
    public void MasterVolumeIsInDecibels(float db, float gain)
    {
        var mixer = new AudioMixer();
        Assert.True(mixer.SetFloat("MasterVolume", db));
        // The expected gain is 10^(dB/20), so -20 gives 0.1. At -80 that is 0.0001, which is 0 at
        // the three decimals compared.
        Assert.Equal(gain, mixer.MasterGain, 3);
        Assert.False(mixer.SetFloat("Music", 0f));
        Assert.False(mixer.GetFloat("Music", out _));
    }

    [Fact]
    public void EngineSoundPitchFollowsRpm()
    {
        var run = new HeadlessRunner();
        var engine = new GameObject("Car").AddComponent<EngineAudio>();
        var source = engine.GetComponent<AudioSource>()!;
        Assert.True(source.isPlaying && source.loop);
        engine.rpm = BuiltinSounds.EngineLoopRpm * 2f;
        run.Step();
        // The expected pitch is rpm over the loop's own rpm, here 2; at 0 rpm it rests on
        // minimumPitch instead of reaching 0.
        Assert.Equal(2f, source.pitch, 3);
        engine.rpm = 0f;
        run.Step();
        Assert.Equal(engine.minimumPitch, source.pitch, 3);
    }
}
