namespace Game.Common;

/// <summary>
/// How busy the city's streets are, as the settings store it (0 low, 1 normal, 2 high; absent or out of range
/// reads as normal), and how many traffic cars, walkers and parked cars each level keeps round the player, and
/// how many buses drive their loop.
/// </summary>
public static class TrafficDensity
{
    public const int Low = 0;
    public const int Normal = 1;
    public const int High = 2;

    private static readonly (int cars, int walkers, int parked, int buses)[] Counts = { (18, 28, 6, 1), (32, 50, 10, 2), (48, 80, 16, 3) };

    /// <summary>The stored level, applied when the city is built.</summary>
    public static int Stored => SavedKeys.TrafficDensity.Read() is var d && d is >= Low and <= High ? d : Normal;

    public static int Cars(int density) => Counts[density].cars;

    public static int Walkers(int density) => Counts[density].walkers;

    /// <summary>Cars parked on the streets' parking strips round the player.</summary>
    public static int Parked(int density) => Counts[density].parked;

    /// <summary>Buses on their loop round the avenues.</summary>
    public static int Buses(int density) => Counts[density].buses;
}
