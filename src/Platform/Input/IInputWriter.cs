namespace Platform;

/// <summary>
/// A behaviour that writes what the player does on screen into the world's input state. It is called in
/// the frame's input phase, after the pointer events and before the fixed steps, so what it writes drives
/// this frame's physics just as a held key does.
/// </summary>
public interface IInputWriter
{
    void WriteInput(InputState input);
}
