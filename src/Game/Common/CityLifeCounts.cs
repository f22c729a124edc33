namespace Game.Common;

/// <summary>
/// How many traffic cars and pedestrians the living city keeps round the player, read when the city scene is
/// built. One pair per world; a setting or a benchmark changes it before the city loads.
/// </summary>
public sealed class CityLifeCounts
{
    private static readonly PerWorld<CityLifeCounts> Counts = new(() => new CityLifeCounts());

    /// <summary>The current world's counts.</summary>
    public static CityLifeCounts Current => Counts.Current;

    public int TrafficCars
    {
        get;
        set => field = NotNegative(value);
    } = 32;

    public int Walkers
    {
        get;
        set => field = NotNegative(value);
    } = 50;

    private static int NotNegative(int count) =>
        count >= 0 ? count : throw new ArgumentOutOfRangeException(nameof(count), count, "A count of cars or walkers cannot be negative.");
}
