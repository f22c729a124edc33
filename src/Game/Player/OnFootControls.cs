using Platform;
using Game.Common;
using Platform.UI;

namespace Game.Player;

/// <summary>
/// The on-foot touch controls: the stick walks the player, written into the input state's walking
/// direction in the input phase, only while the screen is on foot: a stick left held walks nobody from a car.
/// </summary>
public sealed class OnFootControls : Behaviour, IInputWriter
{
    public TouchJoystick stick = null!;

    public bool Shown => ScreenState.Current.Mode is null or ScreenMode.OnFoot;

    void IInputWriter.WriteInput(InputState input)
    {
        if (Shown) input.AddMove(stick.value);
    }
}
