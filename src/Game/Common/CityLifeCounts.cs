namespace Game.Common;

/// <summary>
/// How many traffic cars and pedestrians the living city keeps round the player, read when the city scene is
/// built: the stored traffic density's counts unless a benchmark sets its own before the city loads. One pair
/// per world.
/// </summary>
public sealed class CityLifeCounts
{
    private static readonly PerWorld<CityLifeCounts> Counts = new(() => new CityLifeCounts());

    /// <summary>The current world's counts.</summary>
    public static CityLifeCounts Current => Counts.Current;

    private int? _trafficCars;
    private int? _walkers;

    public int TrafficCars
    {
        get => _trafficCars ?? TrafficDensity.Cars(TrafficDensity.Stored);
        set => _trafficCars = NotNegative(value);
    }

    public int Walkers
    {
        get => _walkers ?? TrafficDensity.Walkers(TrafficDensity.Stored);
        set => _walkers = NotNegative(value);
    }

    private static int NotNegative(int count) =>
        count >= 0 ? count : throw new ArgumentOutOfRangeException(nameof(count), count, "A count of cars or walkers cannot be negative.");
}
