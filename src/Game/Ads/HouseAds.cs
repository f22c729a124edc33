using Game.Common;
using Platform;
using Platform.Ads;

namespace Game.Ads;

/// <summary>The game's own ads, promoting its race levels, garage and parking levels, and how the ad service answers.</summary>
public static class HouseAds
{
    /// <summary>The ads in the current language.</summary>
    public static AdLook Look => new(new[]
    {
        new AdCreative(Texts.Of("Ads.RaceTitle"), Texts.Of("Ads.RaceBody"), new Color(0.82f, 0.22f, 0.18f)),
        new AdCreative(Texts.Of("Ads.GarageTitle"), Texts.Of("Ads.GarageBody"), new Color(0.16f, 0.45f, 0.82f)),
        new AdCreative(Texts.Of("Ads.ParkingTitle"), Texts.Of("Ads.ParkingBody"), new Color(0.2f, 0.6f, 0.32f)),
    }, Close: Texts.Of("Common.Close"), CountdownFormat: Texts.Of("Ads.Countdown"), RewardEarned: Texts.Of("Ads.Rewarded"), Badge: Texts.Of("Ads.Badge"));

    /// <summary>For the current world: the look in its language, and the build settings' answer mode; problems with the settings go to the log.</summary>
    public static void Register()
    {
        var settings = BuildSettings.Current;
        AdService.UseLook(Look);
        Texts.Follow(static () => AdService.UseLook(Look));
        AdService.settings = settings.Ads;
        foreach (var problem in settings.Problems) DevLog.Write(problem);
    }
}
