using Platform;
using Platform.UI;

namespace Game;

/// <summary>The ad placements of a scene with a hub: its banner, and an interstitial by chance on a button that loads a scene.</summary>
public static class AdPlacementsBuilder
{
    public static void Banner(CarParents hub) => hub.gameObject.AddComponent<bannerAdGamePlayer>();

    public static GamePlayAds InterstitialOn(Button loadingButton)
    {
        var ads = new GameObject("GamePlayAds").AddComponent<GamePlayAds>();
        loadingButton.onClick.Bind(ads, nameof(GamePlayAds.OpenAdd));
        return ads;
    }
}
