using Platform;
using Platform.Vehicles;

namespace Game.Cars;

/// <summary>
/// One car of the roster: its saved-state key (also the object name its look is saved under), the key of its name text and
/// price shown in the garage, its outline and paint, and how it drives against the handling preset
/// (mass, shares of engine power, top speed and brakes) and sits on its springs (lean per g, lean frequency,
/// spring stiffness); and its tyres' share of the preset's grip, where it differs from the preset's, the
/// wheels its engine drives, and how hard cornering rolls it (above 1 for a tall car that can tip over).
/// </summary>
public sealed record CarModel(string Key, string NameText, int Price, CarShape Shape, Color Paint, float Mass,
    float Power, float TopSpeed, float Brakes, float PitchPerG, float RollPerG, float LeanFrequency, float Spring,
    float Grip = 1f, DriveLayout? Drive = null, float RollFactor = 1f)
{
    /// <summary>The strongest shares in the roster, so the garage's rating sliders run from 0 to 1.</summary>
    private const float MostPower = 2f;
    private const float MostTopSpeed = 1.45f;
    private const float MostBrakes = 1.25f;

    /// <summary>Gives a car this model's shares of engine power, top speed and brakes.</summary>
    public void Tune(VehicleController car)
    {
        car.powerScale = Power;
        car.topSpeedScale = TopSpeed;
        car.brakeScale = Brakes;
        car.gripScale = Grip;
        car.driveLayout = Drive;
        car.rollFactor = RollFactor;
    }

    public float PowerRating => Power / MostPower;
    public float SpeedRating => TopSpeed / MostTopSpeed;
    public float BrakeRating => Brakes / MostBrakes;
}
