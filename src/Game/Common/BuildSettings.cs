/*
 * Turns a JSON text into one settings object that can be used even when the input is bad. Load
 * reads the file and hands its text to Parse, which fills a new object from the "ads" section and
 * then the "links" section. A bad identifier or link is noted and reading goes on, while a
 * JsonException from any reader ends the reading and is caught in Parse. Refuse is the shared way
 * to turn ads off, so a caller has to look at Problems and Ads.Enabled rather than wait for an
 * exception.
 */
using System.Text.Json;
using Platform;
using Platform.Ads;

namespace Game.Common;

/// <summary>
/// The build's settings, read once from assets/build-settings.json beside the executable: the ad
/// identifiers and how the house ads answer, and the game's links. Everything is checked when read; a
/// malformed identifier or an unreadable file is one line in <see cref="Problems"/> and leaves ads off,
/// and a link that is not an absolute http(s) address or a messenger's own address is dropped.
/// </summary>
public sealed class BuildSettings
{
    public const string FileName = "build-settings.json";

    /// <summary>The largest settings file read; a longer one is refused rather than read.</summary>
    public const int MaxFileBytes = 64 * 1024;

    /// <summary>
    /// Lazy runs Load once, on first access, so later edits to the file are not seen in this run.
    /// An exception that Load lets through would be kept and thrown again on each access.
    /// </summary>
    private static readonly Lazy<BuildSettings> Loaded = new(() => Load(Path.Combine(AppContext.BaseDirectory, "assets", FileName)));

    /// <summary>
    /// An identifier stays empty when it was malformed or never read, and ads are then off.
    /// </summary>
    public string AppKey { get; private set; } = "";
    public string InterstitialZone { get; private set; } = "";
    public string RewardedZone { get; private set; } = "";
    public string BannerAppId { get; private set; } = "";
    public string BannerPlacement { get; private set; } = "";
    public AdServiceSettings Ads { get; private set; } = new();

    /// <summary>
    /// A link is null when it was dropped or never read; GameLinks.Open answers null with a log
    /// line.
    /// </summary>
    public string? Telegram { get; private set; }
    public string? Rubika { get; private set; }
    public string? StoreComment { get; private set; }
    public string? TelegramNews { get; private set; }
    public string? RubikaNews { get; private set; }
    public string? Instagram { get; private set; }
    public string? MyketComment { get; private set; }

    private readonly List<string> _problems = new();
    public IReadOnlyList<string> Problems => _problems;

    /// <summary>The settings of this build, read on first use.</summary>
    public static BuildSettings Current => Loaded.Value;

    /// <summary>
    /// Only I/O and access failures become a problem line here; any other exception reaches the
    /// caller.
    /// </summary>
    public static BuildSettings Load(string path)
    {
        string text;
        try { text = RegularFile.ReadAllText(path, MaxFileBytes, "the build settings"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            var none = new BuildSettings();
            none.Refuse($"build settings: cannot read {path}: {e.Message}; ads are off and no link opens");
            return none;
        }
        return Parse(text, path);
    }

    public static BuildSettings Parse(string json, string source)
    {
        var s = new BuildSettings();
        try
        {
            // The document is disposed when this block ends, so the readers copy strings and
            // numbers out and must keep no JsonElement.
            using var doc = JsonDocument.Parse(json);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new JsonException("the top level is not an object");
            // Ads come first, so an exception there leaves every link null. With a fill of "none",
            // the identifiers are already set, but Refuse turns ads off and no link is read.
            s.ReadAds(Section(root, "ads"), source);
            s.ReadLinks(Section(root, "links"), source);
        }
        catch (JsonException e) { s.Refuse($"build settings {source}: {e.Message}; ads are off and no link opens"); }
        return s;
    }

    /// <summary>An absolute http(s) address with a host, or a Telegram (tg:) or Rubika (rubika:) address, without spaces or control characters.</summary>
    public static bool IsSafeLink(string? link) =>
        link is { Length: > 0 } && !link.Any(c => char.IsWhiteSpace(c) || char.IsControl(c))
        && Uri.TryCreate(link, UriKind.Absolute, out var uri)
        && (uri.Scheme is "http" or "https" ? uri.Host.Length > 0 : uri.Scheme is "tg" or "rubika");

    private void ReadAds(JsonElement ads, string source)
    {
        AppKey = Identifier(ads, "appKey", AdIdentifiers.IsAppKey, "70 lower-case letters", source);
        InterstitialZone = Identifier(ads, "interstitialZone", AdIdentifiers.IsZoneId, "24 hexadecimal digits", source);
        RewardedZone = Identifier(ads, "rewardedZone", AdIdentifiers.IsZoneId, "24 hexadecimal digits", source);
        BannerAppId = Identifier(ads, "bannerAppId", AdIdentifiers.IsBannerId, "hexadecimal groups 8-4-4-4-12", source);
        BannerPlacement = Identifier(ads, "bannerPlacement", AdIdentifiers.IsBannerId, "hexadecimal groups 8-4-4-4-12", source);
        // A missing fill, or one that is not a string, counts as "fill"; an unknown word throws.
        var fillText = Text(ads, "fill") ?? "fill";
        var fill = ParseFill(fillText) ?? throw new JsonException($"ads.fill '{fillText}' is not fill, no-fill, request-error or show-error");
        Ads = Ads with
        {
            Enabled = Ads.Enabled && (!ads.TryGetProperty("enabled", out var on) || on.ValueKind != JsonValueKind.False),
            Fill = fill,
            ResponseDelay = Seconds(ads, "responseDelay", Ads.ResponseDelay),
            VideoSeconds = Seconds(ads, "videoSeconds", Ads.VideoSeconds),
        };
    }

    private void ReadLinks(JsonElement links, string source)
    {
        string? Link(string name)
        {
            var link = Text(links, name);
            if (IsSafeLink(link)) return link;
            // A bad link adds its line directly instead of through Refuse, so ads stay as they
            // are.
            _problems.Add($"build settings {source}: links.{name} '{link}' is not an absolute http(s), tg: or rubika: address; it does not open");
            return null;
        }
        Telegram = Link("telegram");
        Rubika = Link("rubika");
        StoreComment = Link("storeComment");
        // The keys ending in 2 fill the news links and, below, MyketComment.
        TelegramNews = Link("telegram2");
        RubikaNews = Link("rubika2");
        Instagram = Link("instagram");
        MyketComment = Link("storeComment2");
    }

    /// <summary>The fill modes as the settings file and the command line spell them.</summary>
    public static AdFill? ParseFill(string text) => text switch
    {
        "fill" => AdFill.Fill,
        "no-fill" => AdFill.NoFill,
        "request-error" => AdFill.RequestError,
        "show-error" => AdFill.ShowError,
        _ => null,
    };

    /// <summary>
    /// The check must reject null, because a missing or non-string value arrives as null and an
    /// accepted value is returned as not null.
    /// </summary>
    private string Identifier(JsonElement ads, string name, Func<string?, bool> wellFormed, string form, string source)
    {
        var value = Text(ads, name);
        if (wellFormed(value)) return value!;
        Refuse($"build settings {source}: ads.{name} '{value}' is not {form}; ads are off");
        return "";
    }

    /// <summary>
    /// Ads are only ever switched off here, so the order in which problems turn up does not matter.
    /// </summary>
    private void Refuse(string problem)
    {
        _problems.Add(problem);
        Ads = Ads with { Enabled = false };
    }

    /// <summary>
    /// Throws JsonException, the type Parse catches, so a missing section becomes a problem line.
    /// </summary>
    private static JsonElement Section(JsonElement root, string name) =>
        root.TryGetProperty(name, out var section) && section.ValueKind == JsonValueKind.Object
            ? section
            : throw new JsonException($"no \"{name}\" section");

    private static string? Text(JsonElement section, string name) =>
        section.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;

    /// <summary>
    /// Only a missing entry takes the fallback. Both 0 and 60 are accepted, while 61 or the string
    /// "5" throws and so ends the whole reading.
    /// </summary>
    private static float Seconds(JsonElement section, string name, float fallback)
    {
        if (!section.TryGetProperty(name, out var v)) return fallback;
        if (v.ValueKind == JsonValueKind.Number && v.TryGetSingle(out var s) && s is >= 0f and <= 60f) return s;
        throw new JsonException($"ads.{name} {v.GetRawText()} is not seconds from 0 to 60");
    }
}
