using Game.Common;
using Platform;

namespace Game.Ads;

/// <summary>
/// One free-coin entry, taken by a tap anywhere on it: a channel entry opens its channel (its id is the
/// link) and pays once ever; a video entry plays a rewarded video and pays once per visit of the scene.
/// The reward is paid only while the entry is still open, and the taken flag and the new balance are
/// saved together, so a second tap or a repeated reward pays nothing and a stop between frames loses neither.
/// </summary>
public sealed class FreeCoinEntry : Behaviour, IPointerClickHandler
{
    public enum EntryKind { Telegram = 0, Rubika = 1, Video = 2, Taken = 3 }

    public EntryKind Kind;
    public string AppKey = BuildSettings.Current.AppKey;
    public string ZoneId = BuildSettings.Current.RewardedZone;
    public string EntryId = "";
    public int Gift;
    public GameObject OfferLabel = null!;
    public GameObject TakenLabel = null!;
    public string LastResponseId = "";

    [NonCloned] private RewardedVideo? _video;

    private RewardedVideo Video => _video ??= new RewardedVideo(OnResponse, _ => OnRewarded());

    protected override void Start()
    {
        if (SavedKeys.FreeCoinTaken(EntryId).IsSet && Kind != EntryKind.Video) MarkDone();
        if (Kind == EntryKind.Video) AdStartup.Initialize(AppKey);
    }

    public void OnPointerClick(PointerEvent e)
    {
        switch (Kind)
        {
            case EntryKind.Telegram or EntryKind.Rubika:
                LinkOpener.Open(EntryId);
                Pay();
                break;
            case EntryKind.Video:
                Video.Request(AppKey, ZoneId);
                break;
        }
    }

    private void OnResponse(string responseId)
    {
        LastResponseId = responseId;
        Video.Show(LastResponseId);
    }

    private void OnRewarded()
    {
        if (Kind == EntryKind.Video) Pay();
    }

    private void Pay()
    {
        MarkDone();
        SavedKeys.FreeCoinTaken(EntryId).Write(1);
        Wallet.Current.Earn(Gift, EntryId);
    }

    private void MarkDone()
    {
        Kind = EntryKind.Taken;
        OfferLabel.SetActive(false);
        TakenLabel.SetActive(true);
    }
}
