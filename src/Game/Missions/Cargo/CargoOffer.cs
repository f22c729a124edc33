using Game.Cars;
using Game.Common;
using Platform;
using Platform.UI;
using Platform.Vehicles;

namespace Game.Missions.Cargo;

/// <summary>The cargo offer panel: shows the pay and starts the job, loading the car at the loading point.</summary>
public sealed class CargoOffer : Behaviour
{
    public Text PayText = null!;

    public void ShowPay() => PayText.SetNumber(CargoJob.Instance.Pay);

    /// <summary>Start: only with the offer open in the car, and no job under way.</summary>
    public void StartJob()
    {
        var job = CargoJob.Instance;
        var car = CurrentCar.Vehicle;
        var details = CurrentCar.Details;
        if (!job.Offered || job.UnderWay || car == null || details == null) return;
        job.Offered = false;
        job.UnderWay = true;
        var load = job.LoadPoints[job.LoadIndex];
        VehicleRegistry.TransportVehicle(car, load.position, load.rotation);
        load.gameObject.SetActive(false);
        var delivery = job.DeliveryPoints[job.DeliveryIndex];
        delivery.gameObject.SetActive(true);
        ShowPay();
        if (details.Cargo != null) details.Cargo.SetActive(true);
        PlayerCar.PointAt(details, delivery);
        gameObject.SetActive(false);
        job.AbandonButton.SetActive(true);
        var hub = SceneHub.Instance;
        hub.ExitCarButton.gameObject.SetActive(false);
        hub.DismountBikeButton.gameObject.SetActive(false);
    }
}
