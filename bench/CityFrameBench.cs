using Bench.Table;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Game;
using Game.Common;
using Platform;
using Platform.Vehicles;
using Platform.Window;

/// <summary>
/// One drawn frame of the city (build index 2) at 1280x720, with the on-foot camera, behind the first parked
/// car once entered, behind it in a full cloud of tyre smoke (the most blended pixels a car makes), and
/// on foot with the living city's stand-ins (<see cref="Bench.CityCrowd"/>) instead of its own traffic and walkers, within 16.7 ms.
/// Needs a screen: run under xvfb-run with software GL.
/// </summary>
[MemoryDiagnoser]
public class CityFrameBench
{
    public enum View { OnFoot, Driving, InSmoke, WithCrowd }

    private const int SettleFrames = 30;

    private Bench.DrawnCity _city = null!;

    [Params(View.OnFoot, View.Driving, View.InSmoke, View.WithCrowd)]
    public View Case;

    [GlobalSetup]
    public void Setup()
    {
        _city = new Bench.DrawnCity("CityFrameBench", Case == View.WithCrowd ? Bench.CityCrowd.Alone : null);
        if (Case == View.WithCrowd) Bench.CityCrowd.Add();
        _city.Settle(SettleFrames);
        if (Case is View.Driving or View.InSmoke)
        {
            _city.EnterStarterCar();
            _city.Settle(SettleFrames);
            if (Case == View.InSmoke) FillWithSmoke(GameObject.Find(SavedKeys.StarterCarOwned.Text)!.GetComponent<TyreSmoke>()!);
        }
        Console.WriteLine($"// {Case}: {_city.Window.DrawCalls} draw calls");
    }

    /// <summary>Every puff the car can have, around its rear wheels, lasting the whole run.</summary>
    private void FillWithSmoke(TyreSmoke smoke)
    {
        smoke.lifetime = 1e6f;
        smoke.growth = 0f;
        var random = new Random(1);
        var rear = smoke.transform.position + smoke.transform.forward * -1.4f;
        for (var i = 0; i < TyreSmoke.Capacity; i++)
        {
            var offset = new Vector3(random.NextSingle() * 3f - 1.5f, random.NextSingle() * 1.2f, random.NextSingle() * 3f - 1.5f);
            smoke.Emit(rear + offset, Vector3.Zero, 1f);
        }
        _city.Settle(SettleFrames);
    }

    [GlobalCleanup]
    public void Cleanup() => _city.Dispose();

    [Goal(GoalKind.Milliseconds, 16.7)]
    [Goal(GoalKind.Bytes, 0)]
    [Benchmark]
    public void Frame() => _city.Frame();
}
