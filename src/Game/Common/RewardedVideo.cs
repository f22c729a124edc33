using Platform;
using Platform.Ads;

namespace Game.Common;

/// <summary>
/// Request-then-show for one rewarded placement, with its log lines. A tap while a request or a show is
/// pending is ignored, so two taps never play two videos; an error or the video's close ends the wait.
/// </summary>
public sealed class RewardedVideo
{
    private readonly Action<string> _onResponse;
    private readonly Action<AdModel> _onRewarded;

    /// <param name="onResponse">gets the response identifier; the placement stores it and shows the video</param>
    /// <param name="onRewarded">grants the reward</param>
    public RewardedVideo(Action<string> onResponse, Action<AdModel> onRewarded)
    {
        _onResponse = onResponse;
        _onRewarded = onRewarded;
    }

    public bool Pending { get; private set; }

    /// <summary>Requests a video for the zone, initialising the service first if nothing has yet; false while one is pending.</summary>
    public bool Request(string appKey, string zoneId)
    {
        if (Pending) return false;
        Pending = true;
        AdStartup.EnsureInitialized(appKey);
        AdService.RequestRewardedVideo(zoneId, OnResponse, OnRequestError);
        return true;
    }

    public void Show(string responseId) =>
        AdService.ShowRewardedVideo(responseId, OnOpened, OnRewarded, OnClosed, OnShowError);

    private void OnResponse(AdModel ad)
    {
        DevLog.Write("OnResponse" + ad.responseId);
        _onResponse(ad.responseId);
    }

    private void OnRequestError(AdRequestError error)
    {
        DevLog.Write("Error" + error.message);
        Pending = false;
    }

    private static void OnOpened(AdModel ad) => DevLog.Write("OnOpenAd" + ad.zoneId);

    private void OnRewarded(AdModel ad)
    {
        DevLog.Write("OnRewarded" + ad.zoneId);
        _onRewarded(ad);
    }

    private void OnClosed(AdModel ad)
    {
        DevLog.Write("OnClosedAd" + ad.zoneId);
        Pending = false;
    }

    private void OnShowError(AdShowError error)
    {
        DevLog.Write("OnError" + error.zoneId);
        Pending = false;
    }
}
