using Game.Common;

namespace Bench;

/// <summary>How many traffic cars and walkers the living city keeps, for the benchmarks that sweep it.</summary>
public readonly record struct CrowdSize(int Cars, int Walkers)
{
    /// <summary>The cars at 50 walkers, then more walkers at 32 cars, then the most of both.</summary>
    public static readonly CrowdSize[] Sweep =
    [
        new(0, 50), new(32, 50), new(64, 50), new(128, 50), new(200, 50), new(32, 100), new(32, 200), new(200, 200),
    ];

    /// <summary>Sets the current world's city to these counts; call before the city loads.</summary>
    public void Apply()
    {
        CityLifeCounts.Current.TrafficCars = Cars;
        CityLifeCounts.Current.Walkers = Walkers;
    }

    public override string ToString() => $"{Cars} cars, {Walkers} walkers";
}
