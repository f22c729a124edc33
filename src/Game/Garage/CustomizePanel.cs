using System.Numerics;
using Game.Cars;
using Game.Common;
using Platform;
using Platform.Rendering;
using Platform.UI;
using Platform.Vehicles;

namespace Game.Garage;

/// <summary>
/// The customisation panel's buttons and sliders on the current car: opening and closing the panel (the car
/// stands still and ignores the controls while it is open), body and rim colours and reflections, plain and
/// white paint, repair, and camber and suspension changes that are not stored.
/// </summary>
public sealed class CustomizePanel : Behaviour
{
    public GameObject Panel = null!;
    /// <summary>The panel's part pages: they take up the car's parts as it opens and put back unbought ones as it closes.</summary>
    public List<PartPage> PartPages = new();

    /// <summary>While the panel is open the chase camera looks at the car from close by its front quarter, the car framed above the panel.</summary>
    private static readonly (Vector3 rotation, Vector3 offset, float distance, float height) Showcase = (new(12f, -128f, 0f), new(0f, -0.3f, 0f), 5.9f, 1.9f);

    [NonCloned] private (Vector3 rotation, Vector3 offset, float distance, float height) _drivingView;

    /// <summary>Closes the panel with true, opens it with false.</summary>
    public void SetPanelClosed(bool active)
    {
        var vehicle = CurrentCar.Vehicle;
        var car = CurrentCar.Details;
        if (vehicle is not null)
        {
            vehicle.canControl = active;
            if (!active) VehicleRegistry.TransportVehicle(vehicle, vehicle.transform.position, vehicle.transform.rotation);
        }
        if (car != null)
            foreach (var page in PartPages)
                if (active) page.Closing(car);
                else page.Opened(car);
        FrameCar(SceneHub.Instance.CarCamera.GetComponent<VehicleCamera>(), !active);
        // The panel's screen mode hides the driving screen and its buttons while it is open.
        Panel.SetActive(!active);
    }

    public void SetBodyColor(Slider slider) => WithBody(r => r.material!.color = CarPaint.FromHue(slider.value));

    public void SetBodyReflection(Slider slider) => WithBody(r => r.material!.SetColor(PropertyNames.ReflectColor, CarPaint.FromHue(slider.value)));

    public void ClearBodyPaint() => WithBody(r => r.material!.mainTexture = null);

    public void PaintBodyWhite() => WithBody(r => r.material!.color = Color.white);

    public void SetRimColor(Slider slider) => WithRims(rims => CarPaint.SetMainColor(rims, CarPaint.FromHue(slider.value)));

    public void SetRimReflection(Slider slider) => WithRims(rims => CarPaint.SetColor(rims, PropertyNames.ReflectColor, CarPaint.FromHue(slider.value)));

    public void Repair()
    {
        var vehicle = CurrentCar.Vehicle;
        var car = CurrentCar.Details;
        if (vehicle is null || car == null) return;
        CarPaint.SetTexture(car.PaintedBody, PropertyNames.Decal2, null);
        VehicleCustomizer.Repair(vehicle);
    }

    public void PreviewFrontCamber(Slider sliderr) => WithVehicle(v => VehicleCustomizer.SetFrontCambers(v, sliderr.value));

    public void PreviewRearCamber(Slider sliderr) => WithVehicle(v => VehicleCustomizer.SetRearCambers(v, sliderr.value));

    public void SetFrontRideHeight(Slider sliderr) => WithVehicle(v => VehicleCustomizer.SetFrontSuspensionTargetPosition(v, sliderr.value));

    public void SetRearRideHeight(Slider sliderr) => WithVehicle(v => VehicleCustomizer.SetRearSuspensionTargetPosition(v, sliderr.value));

    private void FrameCar(VehicleCamera? chase, bool showcase)
    {
        if (chase is null) return;
        if (showcase) _drivingView = (chase.TPSStartRotation, chase.TPSOffset, chase.TPSDistance, chase.TPSHeight);
        (chase.TPSStartRotation, chase.TPSOffset, chase.TPSDistance, chase.TPSHeight) = showcase ? Showcase : _drivingView;
    }

    private static void WithVehicle(Action<VehicleController> change)
    {
        if (CurrentCar.Vehicle is { } vehicle) change(vehicle);
    }

    /// <summary>The renderer on the current car's child 0.</summary>
    private static void WithBody(Action<Renderer> change)
    {
        if (CurrentCar.Vehicle is { } vehicle && CarPaint.OwnRenderer(vehicle.transform.GetChild(0).gameObject) is { } body) change(body);
    }

    /// <summary>The current car's child 2, under which its rims lie.</summary>
    private static void WithRims(Action<GameObject> change)
    {
        if (CurrentCar.Vehicle is { } vehicle) change(vehicle.transform.GetChild(2).gameObject);
    }
}
