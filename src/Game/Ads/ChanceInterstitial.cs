using Game.Common;
using Platform;
using Platform.Ads;

namespace Game.Ads;

/// <summary>
/// An interstitial that a scene event shows by chance: one roll in fourteen (a 4) requests one and shows it
/// as soon as it arrives. A roll while one is on its way is not counted twice.
/// </summary>
public sealed class ChanceInterstitial : Behaviour
{
    private const int Sides = 14;
    private const int WinningRoll = 4;

    public int LastRoll;
    public string AppKey = BuildSettings.Current.AppKey;
    public string ZoneId = BuildSettings.Current.InterstitialZone;
    public string LastResponseId = "";

    [NonCloned] private bool _pending;

    protected override void Start() => AdStartup.Initialize(AppKey);

    public void RollForAd()
    {
        LastRoll = GameRandom.Range(1, Sides + 1);
        if (LastRoll != WinningRoll || _pending) return;
        _pending = true;
        AdService.RequestInterstitial(ZoneId, OnResponse, OnRequestError);
    }

    private void OnResponse(AdModel ad)
    {
        DevLog.Write("on response " + ad.responseId);
        LastResponseId = ad.responseId;
        AdService.ShowInterstitial(LastResponseId, OnOpened, OnClosed, OnShowError);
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
