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
    public int c;
    public Slider CamberFront = null!;
    public Slider CamberRear = null!;
    public Slider SusF = null!;
    public Slider SusR = null!;

    public void SetFrontCamber(Slider slider) => Store(slider, SavedKeys.CamberFront, VehicleCustomizer.SetFrontCambers);

    public void SetBackCamber(Slider slider) => Store(slider, SavedKeys.CamberRear, VehicleCustomizer.SetRearCambers);

    public void SetSuspansionDistanceFront(Slider slider) => Store(slider, SavedKeys.SusF, VehicleCustomizer.SetFrontSuspensionDistances);

    public void SetBackSuspansion(Slider slider) => Store(slider, SavedKeys.SusR, VehicleCustomizer.SetRearSuspensionDistances);

    protected override void OnEnable()
    {
        if (c != 1 || CurrentCar.Vehicle is not { } vehicle) return;
        Restore(vehicle, SavedKeys.CamberFront, CamberFront, VehicleCustomizer.SetFrontCambers);
        Restore(vehicle, SavedKeys.CamberRear, CamberRear, VehicleCustomizer.SetRearCambers);
        Restore(vehicle, SavedKeys.SusF, SusF, VehicleCustomizer.SetFrontSuspensionDistances);
        Restore(vehicle, SavedKeys.SusR, SusR, VehicleCustomizer.SetRearSuspensionDistances);
    }

    private static void Store(Slider slider, FloatSuffix suffix, Action<VehicleController, float> apply)
    {
        if (CurrentCar.Vehicle is not { } vehicle) return;
        apply(vehicle, slider.value);
        suffix.For(vehicle.gameObject.name).Write(slider.value);
        SavedState.Save();
    }

    private static void Restore(VehicleController vehicle, FloatSuffix suffix, Slider slider, Action<VehicleController, float> apply)
    {
        var key = suffix.For(vehicle.gameObject.name);
        if (!key.IsSet) return;
        var value = key.Read();
        apply(vehicle, value);
        slider.SetValueWithoutNotify(value);
    }
}
