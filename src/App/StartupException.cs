namespace App;

/// <summary>Something outside the game (a folder, a file, a scene name) keeps it from starting.</summary>
public sealed class StartupException(string message) : Exception(message);
