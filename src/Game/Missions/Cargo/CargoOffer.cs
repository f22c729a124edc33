using System.Globalization;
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

    public void ShowPay() => PayText.text = MissionHub.Instance.CargoPay.ToString(CultureInfo.InvariantCulture);

    /// <summary>Start: only with the offer open in the car, and no job under way.</summary>
    public void StartJob()
    {
        var br = MissionHub.Instance;
        var car = CurrentCar.Vehicle;
        var details = CurrentCar.Details;
        if (!br.CargoOffered || br.CargoUnderWay || car == null || details == null) return;
        br.CargoOffered = false;
        br.CargoUnderWay = true;
        var load = br.LoadPoints[br.LoadIndex];
        VehicleRegistry.TransportVehicle(car, load.position, load.rotation);
        load.gameObject.SetActive(false);
        var delivery = br.DeliveryPoints[br.DeliveryIndex];
        delivery.gameObject.SetActive(true);
        ShowPay();
        if (details.Cargo != null) details.Cargo.SetActive(true);
        PlayerCar.PointAt(details, delivery);
        gameObject.SetActive(false);
        br.AbandonButton.SetActive(true);
        var hub = SceneHub.Instance;
        hub.ExitCarButton.gameObject.SetActive(false);
        hub.DismountBikeButton.gameObject.SetActive(false);
    }
}
