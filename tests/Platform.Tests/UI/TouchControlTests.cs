/*
 * Presses and drags the on-screen driving controls and checks what reaches DriveInput, the car or
 * the control's own value. Pedals and steering buttons are tested through the whole input path,
 * the wheel and joystick by their values alone. Controls are found by their screenRect after a
 * step or placed at known coordinates, so the pointer positions follow from the layout.
 */
using System.Numerics;
using Platform.Tests.Vehicles;
using Platform.UI;
using Xunit;

namespace Platform.Tests.UI;

public class TouchControlTests : WorldTest
{
    [Fact]
    public void ControlsFeedTheDrivingInputWhileHeldAndShown()
    {
        var rig = new UiRig();
        var controls = UiFactory.DrivingControls(rig.Canvas.transform);
        Platform.Vehicles.VehicleRegistry.SetMobileController(0); // the buttons control kind shows the steering buttons
        rig.Run.Step();
        var pedal = controls.throttlePedal!.RectOf().screenRect;
        rig.Press(pedal.center.X, pedal.center.Y);
        // The pedal gets 20 frames, a third of a second, to reach its full value and the same to
        // fall back. The steering buttons below are checked after the single frame that Press or
        // Release runs.
        rig.Run.Step(20);
        Assert.Equal(1f, rig.Run.World.Input.GetTouch(TouchInput.Throttle));
        Assert.Equal(1f, DriveInput.throttle);
        rig.Release();
        rig.Run.Step(20);
        Assert.Equal(0f, DriveInput.throttle);

        var right = controls.steerRight!.RectOf().screenRect;
        rig.Press(right.center.X, right.center.Y);
        Assert.Equal(1f, DriveInput.steer);
        rig.Release();
        Assert.Equal(0f, DriveInput.steer);

        controls.transform.localScale = Vector3.Zero; // scaled to nothing, the pedal cannot be pressed
        // Uses the centre taken before scaling, the spot where the pedal used to be.
        rig.Press(pedal.center.X, pedal.center.Y);
        rig.Run.Step(20);
        Assert.Equal(0f, DriveInput.throttle);
        rig.Release();
    }

    /// <summary>A touch on the pedal and a held key both reach the car's first fixed step of the frame they begin in.</summary>
    [Theory]
    [InlineData("key")]
    [InlineData("pedal")]
    public void PedalMovesTheCarInTheSameFrameAsAKey(string how)
    {
        var rig = new DrivingRig();
        var controls = UiFactory.DrivingControls(UiFactory.Canvas().transform);
        rig.Run.Step();
        // The car has to be at rest first, or the speed check after the next frame would prove
        // nothing.
        Assert.InRange(rig.Car.forwardSpeed, -0.01f, 0.01f);

        var pedal = controls.throttlePedal!.RectOf().screenRect;
        if (how == "key") rig.Hold(Key.W);
        else
        {
            // Both events are only queued here, with no step between them, so the touch begins in
            // the same frame as the key would.
            rig.Run.Input.MovePointer(pedal.center);
            rig.Run.Input.PointerButton(true);
        }
        // Exactly one frame: if the pedal were written after the fixed step had read the input,
        // the car would still stand still.
        rig.Run.Step();
        Assert.True(rig.Car.forwardSpeed > 0.01f, $"{how}: {rig.Car.forwardSpeed} km/h after the first frame");
    }

    [Fact]
    public void WheelTurnsWithTheDragAndComesBackWhenLetGo()
    {
        var rig = new UiRig();
        var wheel = UiFactory.Node(rig.Canvas.transform, "Wheel").gameObject.AddComponent<SteeringWheel>();
        wheel.RectOf().Place(Vector2.Zero, new Vector2(100, 100), new Vector2(200, 200));
        rig.Press(200, 110);     // top of the wheel
        // The wheel's centre is (200, 200), so the pointer goes from 90 above it to 90 right of
        // it.
        rig.PointerTo(290, 200); // quarter turn clockwise
        Assert.Equal(90f, wheel.angle, 1);
        // The value is the angle as a share of 200 degrees, here 0.45.
        Assert.Equal(90f / 200f, wheel.value, 3);
        rig.Release();
        rig.Run.Step(30);
        Assert.Equal(0f, wheel.angle);

        // Untouched, it shows the keyboard's steering but does not add it to its value.
        rig.Run.Input.Hold(Key.A);
        rig.Run.Step(60);
        Assert.Equal(-wheel.maximumAngle, wheel.shownAngle);
        Assert.Equal(0f, wheel.value);
        rig.Run.Input.Release(Key.A);
        rig.Run.Step(60);
        Assert.Equal(0f, wheel.shownAngle);
    }

    [Fact]
    public void JoystickValueRunsUpAndRightAndStaysInItsCircle()
    {
        var rig = new UiRig();
        var stick = UiFactory.Node(rig.Canvas.transform, "Stick").gameObject.AddComponent<TouchJoystick>();
        stick.RectOf().Place(Vector2.Zero, new Vector2(0, 0), new Vector2(200, 200));
        // The centre is (100, 100) and the radius 100, so 50 to the right gives 0.5.
        rig.Press(150, 100);
        Assert.Equal(new Vector2(0.5f, 0f), stick.value);
        // 600 above the centre is cut to length 1, and the sign flips because screen y runs down.
        rig.PointerTo(100, -500);
        Assert.Equal(new Vector2(0f, 1f), stick.value);
        rig.Release();
        Assert.Equal(Vector2.Zero, stick.value);
    }
}
