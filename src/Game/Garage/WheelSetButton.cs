using Game.Cars;
using Game.Common;
using Platform.Vehicles;

namespace Game.Garage;

/// <summary>A wheel set button: 400 coins once per car body name; swaps the tyres of every wheel.</summary>
public sealed class WheelSetButton : CarItemButton
{
    public const int WheelPrice = 400;
    protected override IntKey KeyFor(string bodyName) => SavedKeys.WheelPurchase(number, bodyName);
    protected override int Price => WheelPrice;

    protected override void Start()
    {
        PriceMark = transform.GetChild(2).gameObject;
        OwnedMark = transform.GetChild(1).gameObject;
        base.Start();
    }

    protected override void Apply()
    {
        if (CurrentCar.Vehicle is { } vehicle) VehicleCustomizer.ChangeWheels(vehicle, Stock.Wheels[number], applyRadius: true);
    }
}
