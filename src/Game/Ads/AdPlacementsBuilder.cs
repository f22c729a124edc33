using Game.Common;
using Platform;
using Platform.UI;

namespace Game.Ads;

/// <summary>The ad placements of a scene with a hub: its banner, and an interstitial by chance on a button that loads a scene.</summary>
public static class AdPlacementsBuilder
{
    /// <summary>The scene's banner; the root is where a banner's own objects would go, the house banner draws on the ad canvas.</summary>
    public static void Banner(SceneHub hub, SceneRoot root) => hub.gameObject.AddComponent<SceneBanner>();

    public static ChanceInterstitial ChanceInterstitialOn(Button loadingButton)
    {
        var ads = new GameObject("GamePlayAds").AddComponent<ChanceInterstitial>();
        loadingButton.onClick.Bind(ads, nameof(ChanceInterstitial.RollForAd));
        return ads;
    }
}
