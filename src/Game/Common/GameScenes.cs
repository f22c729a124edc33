namespace Game.Common;

/// <summary>
/// The game's scenes: build indices and names, in one place for code, tests and benchmarks.
/// </summary>
public static class GameScenes
{
    public const int Loader = 0;
    public const int Menu = 1;
    public const int City = 2;
    public const int Race = 3;
    public const int Parking = 4;

    /// <summary>The development scene, loaded by name.</summary>
    public const string Test = "Test";
}
