/*
 * Slider handlers pass their slider, key suffix and customizer call to Store, which changes the
 * current car, then writes and saves the value. OnEnable runs the reverse path through Restore,
 * pairing the same suffixes and calls. A handler and its OnEnable line must therefore keep
 * matching suffixes, or a value returns to the wrong setting.
 */
using Game.Cars;
using Game.Common;
using Platform;
using Platform.Storage;
using Platform.UI;
using Platform.Vehicles;

namespace Game.Garage;

/// <summary>
/// The camber and suspension sliders: each change goes on the current car at once and is stored under the
/// car's name; with <see cref="RestoreOnOpen"/> at 1 the stored values come back onto the car and the sliders as the page opens.
/// </summary>
public sealed class CamberPage : Behaviour
{
    /// <summary>
    /// Only exactly 1 restores; at the default 0 the page opens with car and sliders untouched.
    /// </summary>
    public int RestoreOnOpen;
    public Slider CamberFront = null!;
    public Slider CamberRear = null!;
    public Slider TravelFront = null!;
    public Slider TravelRear = null!;

    public void SetFrontCamber(Slider slider) => Store(slider, SavedKeys.CamberFront, VehicleCustomizer.SetFrontCambers);

    public void SetRearCamber(Slider slider) => Store(slider, SavedKeys.CamberRear, VehicleCustomizer.SetRearCambers);

    public void SetFrontTravel(Slider slider) => Store(slider, SavedKeys.SuspensionFront, VehicleCustomizer.SetFrontSuspensionDistances);

    public void SetRearTravel(Slider slider) => Store(slider, SavedKeys.SuspensionRear, VehicleCustomizer.SetRearSuspensionDistances);

    protected override void OnEnable()
    {
        if (RestoreOnOpen != 1 || CurrentCar.Vehicle is not { } vehicle) return;
        Restore(vehicle, SavedKeys.CamberFront, CamberFront, VehicleCustomizer.SetFrontCambers);
        Restore(vehicle, SavedKeys.CamberRear, CamberRear, VehicleCustomizer.SetRearCambers);
        Restore(vehicle, SavedKeys.SuspensionFront, TravelFront, VehicleCustomizer.SetFrontSuspensionDistances);
        Restore(vehicle, SavedKeys.SuspensionRear, TravelRear, VehicleCustomizer.SetRearSuspensionDistances);
    }

    private static void Store(Slider slider, FloatSuffix suffix, Action<VehicleController, float> apply)
    {
        // With no current car there is no name to store under, so the moved slider changes and
        // saves nothing.
        if (CurrentCar.Vehicle is not { } vehicle) return;
        apply(vehicle, slider.value);
        // Cars whose objects share a name share these values.
        suffix.For(vehicle.gameObject.name).Write(slider.value);
        SavedState.Save();
    }

    private static void Restore(VehicleController vehicle, FloatSuffix suffix, Slider slider, Action<VehicleController, float> apply)
    {
        var key = suffix.For(vehicle.gameObject.name);
        // A value never stored leaves both the car's setting and the slider as they are.
        if (!key.IsSet) return;
        var value = key.Read();
        apply(vehicle, value);
        // Setting without notifying keeps the slider's change event from storing the value again.
        slider.SetValueWithoutNotify(value);
    }
}
