using Game.Common;
using Platform;
using Platform.Ads;

namespace Game.Ads;

/// <summary>The game's own ads, promoting its race levels, garage and parking levels, and how the ad service answers.</summary>
public static class HouseAds
{
    public static readonly AdLook Look = new(new[]
    {
        new AdCreative("مسابقه در شهر", "پانزده مرحلهٔ مسابقه منتظر توست", new Color(0.82f, 0.22f, 0.18f)),
        new AdCreative("گاراژ", "ماشین تازه بخر، رنگش کن و رینگ نو بینداز", new Color(0.16f, 0.45f, 0.82f)),
        new AdCreative("پارک ماشین", "سی‌وهشت مرحلهٔ پارک، از آسان تا سخت", new Color(0.2f, 0.6f, 0.32f)),
    }, Close: "بستن", CountdownFormat: "جایزه تا {0} ثانیهٔ دیگر", RewardEarned: "جایزه را گرفتی", Badge: "تبلیغ");

    /// <summary>For the current world: the look, and the build settings' answer mode; problems with the settings go to the log.</summary>
    public static void Register()
    {
        var settings = BuildSettings.Current;
        AdService.UseLook(Look);
        AdService.settings = settings.Ads;
        foreach (var problem in settings.Problems) DevLog.Write(problem);
    }
}
