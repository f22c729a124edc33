/*
 * Tests coroutines and delayed calls against frame numbers. Timed notes an event and the current
 * frame whenever a routine resumes or Ping is called, and Make pairs it with a runner at 0.1 s a
 * frame, so seconds convert easily into frames. Frames count from 0, and between steps
 * Time.frameCount already names the frame to run next.
 */
using System.Collections;
using Platform.Automation;
using Xunit;

namespace Platform.Tests.Core;

public class RoutineTests : WorldTest
{
    private sealed class Timed : Behaviour
    {
        public readonly List<(string what, int frame)> marks = new();

        public IEnumerator GameSeconds(float s)
        {
            yield return new WaitForSeconds(s);
            marks.Add(("game", Time.frameCount));
        }

        public IEnumerator RealSeconds(float s)
        {
            yield return new WaitForSecondsRealtime(s);
            marks.Add(("real", Time.frameCount));
        }

        public IEnumerator Phases()
        {
            marks.Add(("start", Time.frameCount));
            yield return null;
            marks.Add(("next", Time.frameCount));
            yield return new WaitForFixedUpdate();
            marks.Add(("fixed", Time.frameCount));
            yield return new WaitForEndOfFrame();
            marks.Add(("end", Time.frameCount));
            yield return Nested();
            marks.Add(("after-nested", Time.frameCount));
        }

        private IEnumerator Nested()
        {
            yield return null;
            marks.Add(("nested", Time.frameCount));
        }

        public void Ping() => marks.Add(("ping", Time.frameCount));
    }

    private static (HeadlessRunner run, Timed t) Make()
    {
        var run = new HeadlessRunner(frameTime: 0.1f);
        return (run, new GameObject("t").AddComponent<Timed>());
    }

    /// <summary>
    /// One game second takes 10 frames at scale 1 and 20 at scale 0.5, ending in frames 9 and 19.
    /// The realtime wait ignores the scale and ends in frame 9 both times.
    /// </summary>
    [Theory]
    [InlineData(1f, 10)]
    [InlineData(0.5f, 20)]
    public void GameTimeWaitsFollowTheTimeScale(float scale, int frames)
    {
        var (run, t) = Make();
        Time.timeScale = scale;
        t.StartCoroutine(t.GameSeconds(1f));
        t.StartCoroutine(t.RealSeconds(1f));
        run.Step(frames + 1);
        Assert.Contains(t.marks, m => m.what == "game" && m.frame == frames - 1);
        Assert.Contains(t.marks, m => m.what == "real" && m.frame == 9);
    }

    [Fact]
    public void AtTimeScaleZeroGameWaitsAndDelayedCallsNeverEnd()
    {
        var (run, t) = Make();
        Time.timeScale = 0f;
        t.StartCoroutine(t.GameSeconds(0.5f));
        t.Invoke(nameof(Timed.Ping), 0.5f);
        run.Step(50);
        Assert.DoesNotContain(t.marks, m => m.what is "game" or "ping");
        Time.timeScale = 1f;
        // The 50 frozen frames must not count towards the waits: the full 0.5 s is still due, and
        // six frames give 0.6 s.
        run.Step(6);
        Assert.Contains(t.marks, m => m.what == "game");
        Assert.Contains(t.marks, m => m.what == "ping");
    }

    [Fact]
    public void RoutineRunsToFirstYieldAtOnceThenByPhase()
    {
        var (run, t) = Make();
        run.Step();
        t.StartCoroutine(t.Phases());
        Assert.Equal(new[] { ("start", 1) }, t.marks);
        run.Step(4);
        // Started between frames at count 1, the routine resumes from null in frame 2. That is
        // past the frame's fixed phase, so WaitForFixedUpdate ends in frame 3, as does the
        // end-of-frame wait. Nested then waits for frame 4, and its caller goes on in the same
        // frame.
        Assert.Equal(new[] { ("start", 1), ("next", 2), ("fixed", 3), ("end", 3), ("nested", 4), ("after-nested", 4) }, t.marks);
    }

    [Fact]
    public void RepeatingCallsFollowGameTimeAndCancel()
    {
        var (run, t) = Make();
        Time.timeScale = 0.5f;
        t.InvokeRepeating(nameof(Timed.Ping), 0.1f, 0.2f); // due at game 0.1, 0.3, 0.5 ...
        run.Step(12); // game time 0.6
        // At half speed 12 frames make 0.6 s of game time, which covers the calls due at 0.1, 0.3
        // and 0.5. The next, at 0.7, would fall within the ten frames after the cancel.
        Assert.Equal(3, t.marks.Count(m => m.what == "ping"));
        Assert.True(t.IsInvoking(nameof(Timed.Ping)));
        t.CancelInvoke(nameof(Timed.Ping));
        run.Step(10);
        Assert.Equal(3, t.marks.Count(m => m.what == "ping"));
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void RoutinesAndCallsStopWithTheirBehaviour(string how)
    {
        var (run, t) = Make();
        t.StartCoroutine(t.GameSeconds(0.2f));
        t.Invoke(nameof(Timed.Ping), 0.2f);
        switch (how)
        {
            case "disable": t.enabled = false; break;
            case "deactivate": t.gameObject.SetActive(false); break;
            default: EngineObject.DestroyImmediate(t.gameObject); break;
        }
        run.Step(10);
        Assert.Empty(t.marks);
        if (how == "destroy") return;
        // Switching the behaviour back on must not revive old waits: ten frames make a full
        // second, well past the 0.2 s they were due after.
        if (how == "disable") t.enabled = true; else t.gameObject.SetActive(true);
        run.Step(10);
        Assert.Empty(t.marks);
    }
}
