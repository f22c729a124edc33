using Game.Cars;
using Platform;
using Platform.Rendering;
using Platform.UI;

namespace Game.Garage;

/// <summary>
/// A live colour slider: while a car is driven and the value is above 0, writes its hue every frame to the
/// body's reflection (1), the fourth child's colour (2) or the body colour (3).
/// </summary>
public sealed class LiveColorSlider : Behaviour
{
    public Slider slider = null!;
    public int Target;

    protected override void Update()
    {
        var vehicle = CurrentCar.Vehicle;
        if (vehicle is null || slider.value <= 0f) return;
        var color = CarPaint.FromHue(slider.value);
        var car = vehicle.transform;
        switch (Target)
        {
            case 1: CarPaint.OwnRenderer(car.GetChild(0).gameObject)?.material!.SetColor(PropertyNames.ReflectColor, color); break;
            case 2: CarPaint.OwnRenderer(car.GetChild(3).gameObject)?.material!.SetColor(PropertyNames.Color, color); break;
            case 3:
                if (CarPaint.OwnRenderer(car.GetChild(0).gameObject) is { } body) body.material!.color = color;
                break;
        }
    }
}
