using System.Globalization;
using Game.Cars;
using Platform;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests;

/// <summary>The roster's cars measured as built, on flat ground with the road handling: dearer cars go better.</summary>
public class CarClassTests(ITestOutputHelper output) : WorldTest
{
    private readonly record struct Figures(string Key, int Price, float ZeroToHundred, float TopSpeed, float Braking, float Grip, float Roll);

    private static Figures Measure(int model)
    {
        var m = CarRoster.Models[model];
        var trial = new CarTrial(model);
        var zeroToHundred = trial.TimeTo(100f);
        var top = trial.TopSpeed();
        trial.Run.StepSeconds(0.5f);
        var braking = trial.StoppingDistance(100f, Key.S);
        trial.Run.StepSeconds(0.5f);
        var (grip, roll) = trial.Cornering(80f);
        return new Figures(m.Key, m.Price, zeroToHundred, top, braking, grip, roll);
    }

    [Fact]
    public void EveryDearerCarReachesHundredSoonerAndGoesFaster()
    {
        var rows = Enumerable.Range(0, CarRoster.Models.Count).Select(Measure).OrderBy(r => r.Price).ToArray();
        output.WriteLine("car          price    0-100    top speed   100-0    lateral  roll");
        foreach (var r in rows)
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{r.Key,-10} {r.Price,7} {r.ZeroToHundred,6:F1} s {r.TopSpeed,6:F0} km/h {r.Braking,6:F1} m {r.Grip,6:F2} g {r.Roll,5:F1}°"));

        for (var i = 1; i < rows.Length; i++)
        {
            var (cheaper, dearer) = (rows[i - 1], rows[i]);
            Assert.True(dearer.ZeroToHundred < cheaper.ZeroToHundred, $"{dearer.Key} {dearer.ZeroToHundred:F1} s to 100, {cheaper.Key} {cheaper.ZeroToHundred:F1} s");
            Assert.True(dearer.TopSpeed > cheaper.TopSpeed, $"{dearer.Key} tops at {dearer.TopSpeed:F0} km/h, {cheaper.Key} at {cheaper.TopSpeed:F0}");
        }
    }

    public static TheoryData<string, float, bool, bool> Leans() => new()
    {
        // car, km/h, a flick (else held full lock with the throttle down), tips over
        { "Kohsar", 110f, true, true },
        { "Kohsar", 130f, true, true },
        { "Kohsar", 80f, false, false },
        { "Kohsar", 100f, false, false },
        { "Paykan", 130f, true, false },
        { "Pasban", 130f, true, false },
    };

    /// <summary>The tall SUV tips over when flicked from lock to lock at speed; in a held hard turn it only leans, and saloons never tip.</summary>
    [Theory]
    [MemberData(nameof(Leans))]
    public void OnlyTheSuvFlickedAtSpeedTipsOver(string car, float kmh, bool flick, bool tips)
    {
        var model = CarRoster.Models.ToList().FindIndex(m => m.Key == car);
        var tilt = new CarTrial(model).DeepestTilt(kmh, flick);
        if (tips) Assert.True(tilt > 80f, $"{car} leant at most {tilt:F0}°");
        else Assert.True(tilt < 20f, $"{car} leant {tilt:F0}°");
    }
}
