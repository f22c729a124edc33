using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// The on-foot touch controls: the stick walks the player through the driving input. The screen is hidden
/// by scaling it to 0, and a hidden stick sends nothing.
/// </summary>
public sealed class OnFootControls : Behaviour
{
    public TouchJoystick stick = null!;

    protected override void LateUpdate()
    {
        if (transform.localScale.X == 0f) return;
        var v = stick.value;
        DriveInput.SetTouch(MathF.Max(v.Y, 0f), MathF.Max(-v.Y, 0f), v.X, false);
    }
}
