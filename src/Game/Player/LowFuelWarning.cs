using Game.Cars;
using Game.Common;
using Platform;
using Platform.UI;

namespace Game.Player;

/// <summary>
/// Warns of a tank running low: from <see cref="LowShare"/> of the tank down to empty the gauge blinks, and
/// <see cref="Text"/> shows once on the message line as the level first drops past it; filling above it again
/// re-arms the message.
/// </summary>
public sealed class LowFuelWarning : Behaviour
{
    public const float LowShare = 0.15f;
    public static string Text => Texts.Of("Fuel.Low");
    private const float MessageSeconds = 3f;
    private const float BlinkSeconds = 0.3f;
    private static readonly Color Warning = new(0.95f, 0.2f, 0.15f);

    public Slider Gauge = null!;
    public Color Normal;

    /// <summary>The message was shown for this fall below the line.</summary>
    public bool Warned;

    protected override void Update()
    {
        var car = CurrentCar.Vehicle;
        if (car == null) return;
        var low = car.fuelTank <= LowShare * car.fuelTankCapacity && car.fuelTank > 0f;
        if (low && !Warned) MessageLine.Show(Text, MessageSeconds);
        Warned = low || (Warned && car.fuelTank <= LowShare * car.fuelTankCapacity);
        Gauge.fillColor = low && Time.time % (2f * BlinkSeconds) < BlinkSeconds ? Warning : Normal;
    }
}
