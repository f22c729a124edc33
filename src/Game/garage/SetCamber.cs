using Platform;
using Platform.Storage;
using Platform.UI;
using Platform.Vehicles;

namespace Game;

/// <summary>
/// The camber and suspension sliders: each change goes on the current car at once and is stored under the
/// car's name; with <see cref="c"/> at 1 the stored values come back onto the car and the sliders as the page opens.
/// </summary>
public sealed class SetCamber : Behaviour
{
    public const string FrontCamber = "CamberFront";
    public const string RearCamber = "CamberRear";
    public const string FrontSuspension = "SusF";
    public const string RearSuspension = "SusR";

    public int c;
    public Slider CamberFront = null!;
    public Slider CamberRear = null!;
    public Slider SusF = null!;
    public Slider SusR = null!;

    public void SetFrontCamber(Slider slider) => Store(slider, FrontCamber, VehicleCustomizer.SetFrontCambers);

    public void SetBackCamber(Slider slider) => Store(slider, RearCamber, VehicleCustomizer.SetRearCambers);

    public void SetSuspansionDistanceFront(Slider slider) => Store(slider, FrontSuspension, VehicleCustomizer.SetFrontSuspensionDistances);

    public void SetBackSuspansion(Slider slider) => Store(slider, RearSuspension, VehicleCustomizer.SetRearSuspensionDistances);

    protected override void OnEnable()
    {
        if (c != 1 || CurrentCar.Vehicle is not { } vehicle) return;
        Restore(vehicle, FrontCamber, CamberFront, VehicleCustomizer.SetFrontCambers);
        Restore(vehicle, RearCamber, CamberRear, VehicleCustomizer.SetRearCambers);
        Restore(vehicle, FrontSuspension, SusF, VehicleCustomizer.SetFrontSuspensionDistances);
        Restore(vehicle, RearSuspension, SusR, VehicleCustomizer.SetRearSuspensionDistances);
    }

    private static void Store(Slider slider, string suffix, Action<VehicleController, float> apply)
    {
        if (CurrentCar.Vehicle is not { } vehicle) return;
        apply(vehicle, slider.value);
        SavedState.SetFloat(vehicle.gameObject.name + suffix, slider.value);
        SavedState.Save();
    }

    private static void Restore(VehicleController vehicle, string suffix, Slider slider, Action<VehicleController, float> apply)
    {
        var key = vehicle.gameObject.name + suffix;
        if (!SavedState.HasKey(key)) return;
        var value = SavedState.GetFloat(key);
        apply(vehicle, value);
        slider.SetValueWithoutNotify(value);
    }
}
