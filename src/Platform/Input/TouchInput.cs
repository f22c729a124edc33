namespace Platform;

/// <summary>What an on-screen driving control writes into the input state.</summary>
public enum TouchInput { None, Throttle, Brake, Steer, Handbrake }
