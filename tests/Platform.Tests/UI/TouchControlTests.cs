using System.Numerics;
using Platform.UI;
using Xunit;

namespace Platform.Tests.UI;

public class TouchControlTests
{
    [Fact]
    public void ControlsFeedTheDrivingInputWhileHeldAndShown()
    {
        var rig = new UiRig();
        var controls = UiFactory.DrivingControls(rig.Canvas.transform);
        rig.Run.Step();
        var pedal = controls.throttlePedal!.RectOf().screenRect;
        rig.Press(pedal.center.X, pedal.center.Y);
        rig.Run.Step(20);
        Assert.Equal(1f, controls.throttle);
        Assert.Equal(1f, DriveInput.throttle);
        rig.Release();
        rig.Run.Step(20);
        Assert.Equal(0f, DriveInput.throttle);

        controls.transform.localScale = Vector3.Zero; // hidden the way the game hides controls
        rig.Press(pedal.center.X, pedal.center.Y);
        rig.Run.Step(20);
        Assert.Equal(0f, DriveInput.throttle);
        rig.Release();
    }

    [Fact]
    public void WheelTurnsWithTheDragAndComesBackWhenLetGo()
    {
        var rig = new UiRig();
        var wheel = UiFactory.Node(rig.Canvas.transform, "Wheel").gameObject.AddComponent<SteeringWheel>();
        wheel.RectOf().Place(Vector2.Zero, new Vector2(100, 100), new Vector2(200, 200));
        rig.Press(200, 110);     // top of the wheel
        rig.PointerTo(290, 200); // quarter turn clockwise
        Assert.Equal(90f, wheel.angle, 1);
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
        rig.Press(150, 100);
        Assert.Equal(new Vector2(0.5f, 0f), stick.value);
        rig.PointerTo(100, -500);
        Assert.Equal(new Vector2(0f, 1f), stick.value);
        rig.Release();
        Assert.Equal(Vector2.Zero, stick.value);
    }
}
