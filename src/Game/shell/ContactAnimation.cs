using Platform;
using Platform.Animation;

namespace Game;

/// <summary>
/// The contact panel: slides in and out by its animator's "Active", opens the game's Telegram and Rubika
/// channels, and pays the one-time rate reward for opening the game's comment page in the app store. The
/// reward's flag and the new balance are saved together, and a taken reward's button never shows again.
/// </summary>
public sealed class ContactAnimation : Behaviour
{
    public const int RateReward = 5000;

    public Animator anim = null!;
    public GameObject pmcc = null!;
    public string? telegram = BuildSettings.Current.Telegram;
    public string? rubikaChannel = BuildSettings.Current.Rubika;
    public string? storeComment = BuildSettings.Current.StoreComment;

    protected override void Start()
    {
        if (SavedKeys.RateRewardTaken(pmcc.name).IsSet) pmcc.SetActive(false);
    }

    public void Open() => anim.SetBool("Active", true);

    public void Close() => anim.SetBool("Active", false);

    public void Tel() => GameLinks.Open(telegram, "the Telegram channel");

    public void rubika() => GameLinks.Open(rubikaChannel, "the Rubika channel");

    public void pmc()
    {
        var taken = SavedKeys.RateRewardTaken(pmcc.name);
        if (taken.IsSet) return;
        taken.Write(1);
        Wallet.Current.Earn(RateReward, "the rate reward");
        GameLinks.Open(storeComment, "the store's comment page");
        pmcc.SetActive(false);
    }
}
