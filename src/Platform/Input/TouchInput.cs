namespace Platform;

/// <summary>What an on-screen driving control writes into the input state.</summary>
public enum TouchInput
{
    /// <summary>Nothing; a control set to this writes no input.</summary>
    None,
    /// <summary>The accelerator, 0 to 1.</summary>
    Throttle,
    /// <summary>The brake, 0 to 1; also reverse once stopped.</summary>
    Brake,
    /// <summary>Steering, -1 (left) to 1 (right).</summary>
    Steer,
    /// <summary>The handbrake, held above 0.</summary>
    Handbrake,
}
