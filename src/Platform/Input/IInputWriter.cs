namespace Platform;

/// <summary>
/// A behaviour that writes what the player does on screen into the world's input state. It is called in
/// the frame's input phase, after the pointer events and before the fixed steps, so what it writes drives
/// this frame's physics just as a held key does.
/// </summary>
public interface IInputWriter
{
    /// <summary>Writes what the control holds this frame into the input state.</summary>
    void WriteInput(InputState input);
}
