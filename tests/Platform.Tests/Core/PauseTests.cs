/*
 * Checks what stands still and what goes on while Time is paused. Each test notes some state,
 * pauses through Time.Pause or a scripted loss of focus, steps the shared runner and compares,
 * then lets go and checks that things continue from where they stood. A pause belongs to a holder
 * object, and time runs again when no holder is left. A step is 0.02 s of real time, so 50 steps
 * make a second.
 */
using Platform.Ads;
using Platform.Audio;
using Platform.Automation;
using Xunit;

namespace Platform.Tests.Core;

/// <summary>Pausing the clock: game time, fixed steps, delayed calls, sounds and an ad's countdown hold; real time and the held scale go on.</summary>
public class PauseTests : WorldTest
{
    private readonly HeadlessRunner _run = new(frameTime: 0.02f);

    private sealed class Counter : Behaviour
    {
        public int fixedSteps;
        public int updates;
        public int pings;
        protected override void FixedUpdate() => fixedSteps++;
        protected override void Update() => updates++;
        public void Ping() => pings++;
    }

    [Fact]
    public void APauseStopsGameTimeAndGivesBackTheScaleItInterrupted()
    {
        var counter = new GameObject("Counter").AddComponent<Counter>();
        // Due after 0.5 s of game time. The 100 paused steps are 2 s of real time, so the call
        // would fire there if it ran on the unscaled clock.
        counter.Invoke(nameof(Counter.Ping), 0.5f);
        Time.timeScale = 0.2f;
        _run.Step();
        var (time, steps, real) = (Time.time, counter.fixedSteps, Time.unscaledTime);

        Time.Pause(this);
        _run.Step(100);
        // While paused the scale reads 0, whatever value is kept for the resume.
        Assert.Equal((0f, true), (Time.timeScale, Time.isPaused));
        Assert.Equal((time, steps, 0), (Time.time, counter.fixedSteps, counter.pings));
        Assert.Equal(real + 2f, Time.unscaledTime, 3);
        Assert.True(counter.updates > 100, "behaviours still update, on unscaled time");

        // A second holder keeps it paused until both let go; a scale set meanwhile is the one play resumes at.
        Time.Pause("other");
        Time.Resume(this);
        Time.timeScale = 0.5f;
        _run.Step();
        Assert.Equal(time, Time.time);
        Time.Resume("other");
        Assert.Equal(0.5f, Time.timeScale);
        _run.Step(10);
        // Ten steps of 0.02 s at scale 0.5 add 0.1 s of game time.
        Assert.Equal(time + 0.1f, Time.time, 4);
    }

    [Fact]
    public void APauseHeldByAnObjectEndsWhenTheObjectIsDestroyed()
    {
        var holder = new GameObject("Menu");
        Time.Pause(holder);
        _run.Step();
        Assert.True(Time.isPaused);
        EngineObject.Destroy(holder);
        // No Resume is called: the destroyed holder alone must end the pause. Destroy is deferred,
        // hence the extra step.
        _run.Step(2);
        Assert.False(Time.isPaused);
    }

    [Fact]
    public void LosingTheWindowsFocusPausesUntilItComesBack()
    {
        var script = InputScript.Parse("2 focus-out\n10 focus-in\n");
        // The first number is the frame, the second the position of the line in the script text.
        Assert.Equal(new ScriptAction[] { new WindowFocus(2, 1, false), new WindowFocus(10, 2, true) }, script.Actions);
        _run.Input.UseScript(script);
        _run.Step(3);
        var time = Time.time;
        Assert.False(Application.isFocused);
        _run.Step(7);
        // Ten steps have run by now and the clock has not moved since the third; two more bring
        // the focus back and let time advance.
        Assert.Equal(time, Time.time);
        _run.Step(2);
        Assert.True(Application.isFocused);
        Assert.True(Time.time > time);
    }

    [Fact]
    public void SoundsHoldWherePlayStoppedAndGoOnFromThere()
    {
        var source = new GameObject("Engine").AddComponent<AudioSource>();
        source.clip = AudioClip.Create("Loop", new float[22050], 22050);
        source.loop = true;
        var shot = new GameObject("Shot").AddComponent<AudioSource>();
        source.Play();
        shot.PlayOneShot(AudioClip.Create("Beep", new float[2205], 22050)); // 0.1 s
        // 0.04 s have passed, so the 0.1 s beep is still sounding when the pause begins.
        _run.Step(2);
        var at = source.time;

        Time.Pause(this);
        // A pause as long as the loop could bring a running source back to the same position and
        // hide the failure.
        _run.Step(30); // 0.6 s, short of the loop's length
        Assert.Equal(at, source.time);
        Assert.Single(shot.oneShots);

        Time.Resume(this);
        _run.Step(10);
        Assert.True(source.time > at);
        Assert.Empty(shot.oneShots);
    }

    [Fact]
    public void ARewardedVideosCountdownStandsStillWhilePaused()
    {
        var rewarded = false;
        AdService.settings = new AdServiceSettings { ResponseDelay = 0f, VideoSeconds = 1f };
        AdService.Initialize("kemubcrdlsbqgbcnnchcrnbsdhuusbssmbhbrejnerdsjrvfdssugldrwcsbtgpvrnykos", _ => { }, _ => { });
        // The ad is shown from the callback that delivers it, using its response id; the reward
        // callback sets the flag.
        AdService.RequestRewardedVideo("bfe228f219e9cb0eb53f1694",
            ad => AdService.ShowRewardedVideo(ad.responseId, _ => { }, _ => rewarded = true, _ => { }, _ => { }), _ => { });
        _run.Step(5);
        Assert.True(AdService.isShowing);

        Time.Pause(this);
        // 4 s of real time, four times the video's length. The 60 steps after the resume give 1.2
        // s, enough to finish it.
        _run.Step(200);
        Assert.False(rewarded);
        Time.Resume(this);
        _run.Step(60);
        Assert.True(rewarded);
    }
}
