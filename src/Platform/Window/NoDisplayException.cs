namespace Platform.Window;

/// <summary>No window can be opened: there is no display to show it on. The message says why, in one line.</summary>
public sealed class NoDisplayException(string message) : Exception(message);
