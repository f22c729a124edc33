using System.Numerics;
using Platform;
using Platform.Rendering;
using Platform.UI;
using Platform.Vehicles;

namespace Game;

/// <summary>
/// The customisation panel's buttons and sliders on the current car: opening and closing the panel (the car
/// stands still and ignores the controls while it is open), body and rim colours and reflections, plain and
/// white paint, repair, and camber and suspension changes that are not stored.
/// </summary>
public sealed class ButtonsCanvas : Behaviour
{
    public GameObject customizepannel = null!;
    public Transform Controllers = null!;
    /// <summary>The panel's part pages: they take up the car's parts as it opens and put back unbought ones as it closes.</summary>
    public List<PartCatalogue> catalogues = new();

    /// <summary>While the panel is open the chase camera looks at the car from close by its front quarter, the car framed above the panel.</summary>
    private static readonly (Vector3 rotation, Vector3 offset, float distance, float height) Showcase = (new(12f, -128f, 0f), new(0f, -0.3f, 0f), 5.9f, 1.9f);

    [NonCloned] private (Vector3 rotation, Vector3 offset, float distance, float height) _chase;

    /// <summary>Closes the panel with true, opens it with false.</summary>
    public void setcustomization(bool active)
    {
        var vehicle = CurrentCar.Vehicle;
        var car = CurrentCar.Details;
        if (vehicle is not null)
        {
            vehicle.canControl = active;
            if (!active) VehicleRegistry.TransportVehicle(vehicle, vehicle.transform.position, vehicle.transform.rotation);
        }
        if (car != null)
            foreach (var page in catalogues)
                if (active) page.Closing(car);
                else page.Opened(car);
        Controllers.localScale = active ? Vector3.One : Vector3.Zero;
        var hub = CarParents.Instance;
        Frame(hub.CarCam.GetComponent<VehicleCamera>(), !active);
        hub.ExitB.gameObject.SetActive(active);
        // The panel covers the driving buttons; its own button would open it a second time.
        hub.customizecarSport.SetActive(active);
        hub.cameraChangingcar.SetActive(active);
        customizepannel.SetActive(!active);
    }

    public void changebodyColor(Slider slider) => WithBody(r => r.material!.color = CarPaint.Hue(slider.value));

    public void ChangeReflectionBodyColor(Slider slider) => WithBody(r => r.material!.SetColor(PropertyNames.ReflectColor, CarPaint.Hue(slider.value)));

    public void bodypaintnull() => WithBody(r => r.material!.mainTexture = null);

    public void defultcolor() => WithBody(r => r.material!.color = Color.white);

    public void setcolorwheels(Slider slider) => WithRims(rims => CarPaint.SetMainColor(rims, CarPaint.Hue(slider.value)));

    public void setreflectioncolorwheels(Slider slider) => WithRims(rims => CarPaint.SetColor(rims, PropertyNames.ReflectColor, CarPaint.Hue(slider.value)));

    public void Repair()
    {
        var vehicle = CurrentCar.Vehicle;
        var car = CurrentCar.Details;
        if (vehicle is null || car == null) return;
        CarPaint.SetTexture(car.BodyForPaint, PropertyNames.Decal2, null);
        VehicleCustomizer.Repair(vehicle);
    }

    public void setfrontcamber(Slider sliderr) => WithVehicle(v => VehicleCustomizer.SetFrontCambers(v, sliderr.value));

    public void setbackcamber(Slider sliderr) => WithVehicle(v => VehicleCustomizer.SetRearCambers(v, sliderr.value));

    public void setfrontsuspansiondistance(Slider sliderr) => WithVehicle(v => VehicleCustomizer.SetFrontSuspensionTargetPosition(v, sliderr.value));

    public void setrearsuspansiondistance(Slider sliderr) => WithVehicle(v => VehicleCustomizer.SetRearSuspensionTargetPosition(v, sliderr.value));

    private void Frame(VehicleCamera? chase, bool showcase)
    {
        if (chase is null) return;
        if (showcase) _chase = (chase.TPSStartRotation, chase.TPSOffset, chase.TPSDistance, chase.TPSHeight);
        (chase.TPSStartRotation, chase.TPSOffset, chase.TPSDistance, chase.TPSHeight) = showcase ? Showcase : _chase;
    }

    private static void WithVehicle(Action<VehicleController> change)
    {
        if (CurrentCar.Vehicle is { } vehicle) change(vehicle);
    }

    /// <summary>The renderer on the current car's child 0.</summary>
    private static void WithBody(Action<Renderer> change)
    {
        if (CurrentCar.Vehicle is { } vehicle && CarPaint.Own(vehicle.transform.GetChild(0).gameObject) is { } body) change(body);
    }

    /// <summary>The current car's child 2, under which its rims lie.</summary>
    private static void WithRims(Action<GameObject> change)
    {
        if (CurrentCar.Vehicle is { } vehicle) change(vehicle.transform.GetChild(2).gameObject);
    }
}
