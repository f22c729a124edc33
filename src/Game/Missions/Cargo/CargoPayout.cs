using Game.Common;
using Platform;
using Platform.UI;

namespace Game.Missions.Cargo;

/// <summary>
/// The delivery panel: shows the pay, offers the next job, and counts the pay into the balance at about
/// 386 coins a second. The count carries the fraction of a coin from frame to frame, so every frame rate
/// and time scale pays exactly the job's pay; it counts down what is still to pay, so coins earned or spent
/// meanwhile stay earned or spent; a panel hidden mid-count pays the rest at once.
/// </summary>
public sealed class CargoPayout : Behaviour
{
    public const float CoinsPerSecond = 386f;

    /// <summary>The balance is counting up.</summary>
    public bool Counting;
    /// <summary>Coins still to count into the balance.</summary>
    public int StillToPay;
    public Text PayText = null!;

    private float _fraction;

    public void Deliver()
    {
        var job = CargoJob.Instance;
        job.UnderWay = false;
        StillToPay = job.Pay;
        PayText.text = "+ " + job.Pay;
        job.DeliveryPoints[job.DeliveryIndex].gameObject.SetActive(false);
        transform.GetChild(0).gameObject.SetActive(true);
        job.DeliveryAnimator.Play(JobPanels.PopState, 0, 0f);
        job.OfferNext();
        job.AbandonButton.SetActive(false);
        job.Done();
        SceneHub.Instance.CuePlayer.PlayOneShot(JobSounds.PayoutClip);
        _fraction = 0f;
        Counting = true;
    }

    protected override void Update()
    {
        if (!Counting) return;
        _fraction += Time.deltaTime * CoinsPerSecond;
        var step = Math.Min((int)_fraction, StillToPay);
        _fraction -= step;
        Pay(step);
    }

    protected override void OnDisable()
    {
        if (Counting) Pay(StillToPay);
    }

    private void Pay(int coins)
    {
        Wallet.Current.Earn(coins, "a cargo delivery");
        StillToPay -= coins;
        if (StillToPay > 0) return;
        Counting = false;
        _fraction = 0f;
    }
}
