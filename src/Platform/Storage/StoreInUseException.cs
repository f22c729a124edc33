namespace Platform.Storage;

/// <summary>Another game holds the state folder; the message is one line for the player.</summary>
public sealed class StoreInUseException(string message) : IOException(message);
