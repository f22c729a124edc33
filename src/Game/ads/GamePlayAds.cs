using Platform;
using Platform.Ads;

namespace Game;

/// <summary>
/// An interstitial that a scene event shows by chance: one roll in fourteen (a 4) requests one and shows it
/// as soon as it arrives. A roll while one is on its way is not counted twice.
/// </summary>
public sealed class GamePlayAds : Behaviour
{
    private const int Sides = 14;
    private const int Lucky = 4;

    public int Rand;
    public string AppId = BuildSettings.Current.AppKey;
    public string AdId = BuildSettings.Current.InterstitialZone;
    public string _responseId = "";

    [NonCloned] private bool _pending;

    protected override void Start() => AdStartup.Initialize(AppId);

    public void OpenAdd()
    {
        Rand = GameRandom.Range(1, Sides + 1);
        if (Rand != Lucky || _pending) return;
        _pending = true;
        AdService.RequestInterstitial(AdId, OnResponse, OnRequestError);
    }

    private void OnResponse(AdModel ad)
    {
        DevLog.Write("on response " + ad.responseId);
        _responseId = ad.responseId;
        AdService.ShowInterstitial(_responseId, OnOpened, OnClosed, OnShowError);
    }

    private void OnRequestError(AdRequestError error)
    {
        DevLog.Write("Error " + error.message);
        _pending = false;
    }

    private static void OnOpened(AdModel ad) => DevLog.Write("onOpenAd " + ad.zoneId);

    private void OnClosed(AdModel ad)
    {
        DevLog.Write("onCloseAd " + ad.zoneId);
        _pending = false;
    }

    private void OnShowError(AdShowError error)
    {
        DevLog.Write("onError " + error.errorMessage);
        _pending = false;
    }
}
