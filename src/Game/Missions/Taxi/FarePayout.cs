using Game.Common;
using Platform;
using Platform.UI;

namespace Game.Missions.Taxi;

/// <summary>The paid panel: shows the fare, ends the ride and pays it into the balance, with the payment sound.</summary>
public sealed class FarePayout : Behaviour
{
    public Text FareText = null!;

    public void Pay()
    {
        var job = TaxiJob.Instance;
        FareText.SetNumber(job.Fare);
        SceneHub.Instance.TaxiRideUnderWay = false;
        Wallet.Current.Earn(job.Fare, "a taxi fare");
        SceneHub.Instance.CuePlayer.PlayOneShot(JobSounds.PayoutClip);
    }
}
