using System.Globalization;
using Platform;
using Platform.UI;
using Platform.Vehicles;

namespace Game;

/// <summary>The cargo offer panel: shows the pay and starts the job, loading the car at the loading point.</summary>
public sealed class StartBar : Behaviour
{
    public Text Reward = null!;

    public void CheckReward() => Reward.text = LevelTransfercars.BR.Reward.ToString(CultureInfo.InvariantCulture);

    /// <summary>Start: only with the offer open in the car, and no job under way.</summary>
    public void Startlevel()
    {
        var br = LevelTransfercars.BR;
        var car = CurrentCar.Vehicle;
        var details = CurrentCar.Details;
        if (!br.cargoOffered || br.cargoUnderWay || car == null || details == null) return;
        br.cargoOffered = false;
        br.cargoUnderWay = true;
        var load = br.StartPos[br.x];
        VehicleRegistry.TransportVehicle(car, load.position, load.rotation);
        load.gameObject.SetActive(false);
        var delivery = br.TargetPos[br.y];
        delivery.gameObject.SetActive(true);
        CheckReward();
        if (details.Bars != null) details.Bars.SetActive(true);
        PlayerCar.PointAt(details, delivery);
        gameObject.SetActive(false);
        br.ExitGame.SetActive(true);
        var hub = CarParents.Instance;
        hub.ExitB.gameObject.SetActive(false);
        hub.ExitM.gameObject.SetActive(false);
    }
}
