using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Game;
using Game.Cars;
using Game.Traffic;
using Platform;

/// <summary>
/// Draw calls and frame time across the whole living city: the starter car is set down at every crossing
/// in turn (facing each way by turns) and stays there a second and a half with the traffic, the walkers and
/// any police chase its sudden arrivals start; the last second counts. Prints the median, 90th percentile and
/// most draw calls of a frame, where the most were, and the median and slowest place's frame time.
/// Run: dotnet run -c Release -- --draw-sweep
/// </summary>
public static class DrawCallSweep
{
    private const int Settle = 30;
    private const int Counted = 60;

    public static void Run()
    {
        using var city = new Bench.DrawnCity("DrawCallSweep");
        var car = city.EnterStarterCar();
        city.Settle(600);

        var crossings = GameObject.Find("CarSpawner")!.GetComponent<TrafficSpawner>()!.roads.Nodes;
        var draws = new List<int>();
        var times = new List<double>();
        var worst = (draws: 0, at: Vector3.Zero);
        for (var i = 0; i < crossings.Count; i++)
        {
            var body = car.Vehicle.rigid;
            body.position = crossings[i] + new Vector3(0f, 0.6f, 0f);
            body.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, i % 4 * MathF.PI / 2f);
            body.velocity = body.angularVelocity = Vector3.Zero;
            city.Settle(Settle);
            var most = 0;
            var clock = Stopwatch.StartNew();
            for (var f = 0; f < Counted; f++)
            {
                city.Frame();
                most = Math.Max(most, city.Window.DrawCalls);
            }
            times.Add(clock.Elapsed.TotalMilliseconds / Counted);
            draws.Add(most);
            if (most > worst.draws) worst = (most, crossings[i]);
        }
        draws.Sort();
        times.Sort();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{crossings.Count} crossings, most draw calls of a frame at each: median {draws[draws.Count / 2]}, 90th percentile {draws[draws.Count * 9 / 10]}, " +
            $"most {worst.draws} at ({worst.at.X}, {worst.at.Z}); frame time per place: median {times[times.Count / 2]:F2} ms, slowest {times[^1]:F2} ms; errors {World.Current.Errors.Count}"));
    }
}
