using Game.Common;
using Platform;
using Platform.UI;

namespace Game.Missions.Cargo;

/// <summary>
/// The delivery panel: shows the pay, offers the next job, and pays the job at once; the balance labels
/// then count the pay up at about 386 coins a second. Only the labels count: leaving, a restart or a kill
/// mid-count costs no coin. The count carries the fraction of a coin from frame to frame, so every frame
/// rate and time scale shows exactly the job's pay; a panel hidden mid-count shows the rest at once.
/// </summary>
public sealed class CargoPayout : Behaviour
{
    public const float CoinsPerSecond = 386f;

    /// <summary>The labels are counting the pay up.</summary>
    public bool Counting;
    /// <summary>Coins of the pay the labels still have to count up.</summary>
    public int StillToShow;
    public Text PayText = null!;

    private float _fraction;

    public void Deliver()
    {
        var job = CargoJob.Instance;
        job.UnderWay = false;
        Wallet.Current.EarnCountingUp(job.Pay, "a cargo delivery");
        StillToShow = job.Pay;
        PayText.text = Texts.Number("Cargo.Earned", job.Pay);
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
        var step = Math.Min((int)_fraction, StillToShow);
        _fraction -= step;
        Show(step);
    }

    protected override void OnDisable()
    {
        if (Counting) Show(StillToShow);
    }

    private void Show(int coins)
    {
        Wallet.Current.ShowCounted(coins);
        StillToShow -= coins;
        if (StillToShow > 0) return;
        Counting = false;
        _fraction = 0f;
    }
}
