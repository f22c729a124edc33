using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// The delivery panel: shows the pay, offers the next job, and counts the pay into the balance at about
/// 386 coins a second. The count carries the fraction of a coin from frame to frame, so every frame rate
/// and time scale pays exactly the job's pay; it counts down what is still to pay, so coins earned or spent
/// meanwhile stay earned or spent; a panel hidden mid-count pays the rest at once.
/// </summary>
public sealed class EndBar : Behaviour
{
    public const float CoinsPerSecond = 386f;

    /// <summary>The balance is counting up.</summary>
    public bool tru;
    /// <summary>Coins still to count into the balance.</summary>
    public int zud;
    public Text RewarD = null!;

    private float _fraction;

    public void Reward()
    {
        var br = LevelTransfercars.BR;
        br.cargoUnderWay = false;
        zud = br.Reward;
        RewarD.text = "+ " + br.Reward;
        br.TargetPos[br.y].gameObject.SetActive(false);
        transform.GetChild(0).gameObject.SetActive(true);
        br.EndAnim.Play(JobPanels.PopState, 0, 0f);
        br.Changing();
        br.ExitGame.SetActive(false);
        br.CargoDone();
        CarParents.Instance.PlayVoice.PlayOneShot(JobSounds.Payment);
        _fraction = 0f;
        tru = true;
    }

    protected override void Update()
    {
        if (!tru) return;
        _fraction += Time.deltaTime * CoinsPerSecond;
        var step = Math.Min((int)_fraction, zud);
        _fraction -= step;
        Pay(step);
    }

    protected override void OnDisable()
    {
        if (tru) Pay(zud);
    }

    private void Pay(int coins)
    {
        Wallet.Current.Earn(coins, "a cargo delivery");
        zud -= coins;
        if (zud > 0) return;
        tru = false;
        _fraction = 0f;
    }
}
