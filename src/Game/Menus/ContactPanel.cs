using Game.Common;
using Platform;
using Platform.UI;
using Platform.Animation;

namespace Game.Menus;

/// <summary>
/// The contact panel: slides in and out by its animator's "Active", opens the game's Telegram and Rubika
/// channels, and pays the one-time rate reward for opening the game's comment page in the app store. The
/// reward's flag and the new balance are saved together, and a taken reward's button never shows again.
/// </summary>
public sealed class ContactPanel : Behaviour
{
    public const int RateReward = 5000;

    public Animator Slide = null!;
    public Button CloseButton = null!;
    public GameObject RateRewardButton = null!;
    public string? TelegramLink = BuildSettings.Current.Telegram;
    public string? RubikaLink = BuildSettings.Current.Rubika;
    public string? StoreCommentLink = BuildSettings.Current.StoreComment;

    protected override void Start()
    {
        if (SavedKeys.RateRewardTaken(RateRewardButton.name).IsSet) RateRewardButton.SetActive(false);
    }

    public void Open()
    {
        Slide.SetBool("Active", true);
        CloseButton.interactable = true;
    }

    /// <summary>Slides the panel away; its close key rests until it opens again.</summary>
    public void Close()
    {
        Slide.SetBool("Active", false);
        CloseButton.interactable = false;
    }

    public void OpenTelegram() => GameLinks.Open(TelegramLink, "the Telegram channel");

    public void OpenRubika() => GameLinks.Open(RubikaLink, "the Rubika channel");

    public void TakeRateReward()
    {
        var taken = SavedKeys.RateRewardTaken(RateRewardButton.name);
        if (taken.IsSet) return;
        taken.Write(1);
        Wallet.Current.Earn(RateReward, "the rate reward");
        GameLinks.Open(StoreCommentLink, "the store's comment page");
        RateRewardButton.SetActive(false);
    }
}
