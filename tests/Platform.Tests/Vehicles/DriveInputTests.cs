/*
 * Feeds keys, pad and on-screen controls into a headless world and reads the mixed result from
 * DriveInput. ScreenControls stands for the touch controls: while it is enabled, each Step has it
 * write its fields into the frame's input. Keys and pad values stay as set until changed, so a
 * test sets its sources, runs a Step and then checks. The tests cover how sources combine, the
 * toggled handbrake, and walking kept apart from driving.
 */
using System.Numerics;
using Platform.Automation;
using Xunit;

namespace Platform.Tests.Vehicles;

public class DriveInputTests : WorldTest
{
    /// <summary>On-screen controls holding fixed values.</summary>
    private sealed class ScreenControls : Behaviour, IInputWriter
    {
        public float throttle, steer;
        public bool handbrake;
        public Vector2 move;

        /// <summary>
        /// Adds to the frame's input and does not replace it, so keys and pad still count. The
        /// handbrake goes in as 1 or 0, like the analogue controls.
        /// </summary>
        public void WriteInput(InputState input)
        {
            input.AddTouch(TouchInput.Throttle, throttle);
            input.AddTouch(TouchInput.Steer, steer);
            input.AddTouch(TouchInput.Handbrake, handbrake ? 1f : 0f);
            input.AddMove(move);
        }
    }

    [Fact]
    public void KeysPadAndTouchMixAndTouchLastsOnlyWhileTheControlsWrite()
    {
        var run = new HeadlessRunner(frameTime: 0.02f);
        run.Input.Hold(Key.Left);
        run.World.Input.SetPadAxis(PadAxis.RightTrigger, 0.5f);
        run.Step();
        Assert.Equal(-1f, DriveInput.steer);
        Assert.Equal(0.5f, DriveInput.throttle);

        var controls = new GameObject("Controls").AddComponent<ScreenControls>();
        controls.throttle = 0.8f;
        controls.steer = 0.3f;
        controls.handbrake = true;
        run.Step();
        // The stronger source wins and they are not summed: touch 0.8 beats the trigger's 0.5,
        // while the held key's -1 beats touch 0.3, where a sum would give -0.7.
        Assert.Equal(0.8f, DriveInput.throttle);
        Assert.Equal(-1f, DriveInput.steer);
        Assert.True(DriveInput.handbrake);

        // The fields keep their values, so the handbrake lets go only because nothing writes it
        // any more, and the throttle falls back to the trigger still at 0.5.
        controls.enabled = false;
        run.Step();
        Assert.False(DriveInput.handbrake);
        Assert.Equal(0.5f, DriveInput.throttle);
    }

    /// <summary>
    /// Toggled, a press of any handbrake source pulls it until the next press, and a held key is one press;
    /// held (the default), it is pulled only while a source is held.
    /// </summary>
    [Fact]
    public void AToggledHandbrakeStaysPulledFromOnePressToTheNext()
    {
        var run = new HeadlessRunner(frameTime: 0.02f);
        var controls = new GameObject("Controls").AddComponent<ScreenControls>();
        var pulled = new List<bool>();
        // Sets all three sources in each frame, so one that is not named is released.
        void Frame(bool key = false, bool pad = false, bool touch = false)
        {
            if (key) run.Input.Hold(Key.Space); else run.Input.Release(Key.Space);
            run.World.Input.SetPadButton(PadButton.South, pad);
            controls.handbrake = touch;
            run.Step();
            pulled.Add(DriveInput.handbrake);
        }

        Frame(key: true);
        Frame();
        run.World.Input.HandbrakeToggles = true;
        // The key pulls the brake, and holding or releasing it changes nothing; the pad press lets
        // it go; the touch press pulls it again, and it stays pulled after release.
        Frame(key: true); Frame(key: true); Frame(); Frame(pad: true); Frame(); Frame(touch: true); Frame(touch: true); Frame();
        Assert.Equal(new[] { true, false, true, true, true, false, false, true, true, true }, pulled);

        // Turning the setting off drops the pulled brake at once, with no frame run in between.
        run.World.Input.HandbrakeToggles = false;
        Assert.False(DriveInput.handbrake);
    }

    [Fact]
    public void WalkingHasItsOwnInputThatDoesNotDriveAndPedalsDoNotWalk()
    {
        var run = new HeadlessRunner(frameTime: 0.02f);
        var controls = new GameObject("Controls").AddComponent<ScreenControls>();
        controls.move = new Vector2(0.6f, 0.8f);
        run.Step();
        Assert.Equal(new Vector2(0.6f, 0.8f), DriveInput.move);
        Assert.Equal((0f, 0f, 0f), (DriveInput.throttle, DriveInput.brake, DriveInput.steer));

        controls.move = Vector2.Zero;
        controls.throttle = 1f;
        run.Step();
        Assert.Equal(Vector2.Zero, DriveInput.move);

        controls.enabled = false;
        // The pad's Y axis is turned over: -1 on the stick gives a move of +1. The controls are
        // off, so the pad is the only source.
        run.World.Input.SetPadAxis(PadAxis.LeftY, -1f);
        run.Step();
        Assert.Equal(new Vector2(0f, 1f), DriveInput.move);
    }
}
