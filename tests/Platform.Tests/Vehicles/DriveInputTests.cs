using Platform.Automation;
using Xunit;

namespace Platform.Tests.Vehicles;

public class DriveInputTests
{
    [Fact]
    public void KeysPadAndTouchMixAndTouchLapsesWhenTheControlsStopSending()
    {
        var run = new HeadlessRunner(frameTime: 0.02f);
        run.Input.Hold(Key.Left);
        run.World.Input.SetPadAxis(PadAxis.RightTrigger, 0.5f);
        run.Step();
        Assert.Equal(-1f, DriveInput.steer);
        Assert.Equal(0.5f, DriveInput.throttle);

        DriveInput.SetTouch(throttle: 0.8f, brake: 0f, steer: 0.3f, handbrake: true);
        Assert.Equal(0.8f, DriveInput.throttle);
        Assert.Equal(-1f, DriveInput.steer);
        Assert.True(DriveInput.handbrake);

        run.Step();
        Assert.True(DriveInput.handbrake, "still live the frame after it was sent");
        run.Step();
        Assert.False(DriveInput.handbrake);
        Assert.Equal(0.5f, DriveInput.throttle);

        run.Input.Release(Key.Left);
        run.World.Input.SetPadAxis(PadAxis.LeftY, -1f);
        run.Step();
        Assert.Equal(new System.Numerics.Vector2(0f, 1f), DriveInput.move);
    }
}
