using Platform;
using Platform.UI;

namespace Game.Player;

/// <summary>
/// The on-foot touch controls: the stick walks the player, written into the input state's walking
/// direction in the input phase. The screen is hidden by scaling it to 0 and shown at scale 1, and a
/// hidden stick walks nobody.
/// </summary>
public sealed class OnFootControls : Behaviour, IInputWriter
{
    public TouchJoystick stick = null!;

    public bool Shown => transform.localScale.X != 0f;

    void IInputWriter.WriteInput(InputState input)
    {
        if (Shown) input.AddMove(stick.value);
    }
}
