using Platform;

namespace Game;

/// <summary>
/// One free-coin entry, taken by a tap anywhere on it: a channel entry opens its channel (its id is the
/// link) and pays once ever; a video entry plays a rewarded video and pays once per visit of the scene.
/// The reward is paid only while the entry is still open, and the taken flag and the new balance are
/// saved together, so a second tap or a repeated reward pays nothing and a stop between frames loses neither.
/// </summary>
public sealed class FreeCoin : Behaviour, IPointerClickHandler
{
#pragma warning disable CS8981 // the scenes set entries by this lower-case name
    public enum cc { Tel = 0, Rubika = 1, Ad = 2, Done = 3 }
#pragma warning restore CS8981

    public cc ccc;
    public string AppId = BuildSettings.Current.AppKey;
    public string AdId = BuildSettings.Current.RewardedZone;
    public string id = "";
    public int gift;
    public GameObject Get = null!;
    public GameObject Set = null!;
    public string _responseId = "";

    [NonCloned] private RewardedVideo? _video;

    private RewardedVideo Video => _video ??= new RewardedVideo(OnResponse, _ => OnRewarded());

    protected override void Start()
    {
        if (SavedKeys.FreeCoinTaken(id).IsSet && ccc != cc.Ad) MarkDone();
        if (ccc == cc.Ad) AdStartup.Initialize(AppId);
    }

    public void OnPointerClick(PointerEvent e)
    {
        switch (ccc)
        {
            case cc.Tel or cc.Rubika:
                LinkOpener.Open(id);
                Grant();
                break;
            case cc.Ad:
                Video.Request(AppId, AdId);
                break;
        }
    }

    private void OnResponse(string responseId)
    {
        _responseId = responseId;
        Video.Show(_responseId);
    }

    private void OnRewarded()
    {
        if (ccc == cc.Ad) Grant();
    }

    private void Grant()
    {
        MarkDone();
        SavedKeys.FreeCoinTaken(id).Write(1);
        Wallet.Current.Earn(gift, id);
    }

    private void MarkDone()
    {
        ccc = cc.Done;
        Get.SetActive(false);
        Set.SetActive(true);
    }
}
