using System.Numerics;
using Platform.UI;

namespace Platform.Ads;

/// <summary>The standard banner at the top of the screen: the ad's colour, its title and line, and its badge.</summary>
internal sealed class HouseAdBanner
{
    public static readonly Vector2 Size = new(640f, 84f);

    private readonly Image _strip;
    private readonly Text _line;
    private readonly Text _badge;

    public HouseAdBanner(Transform canvas)
    {
        _strip = UiFactory.Panel(canvas, "AdBanner", Color.grey, 12f);
        _strip.RectOf().Place(new Vector2(0.5f, 0f), Vector2.Zero, Size);
        _line = UiFactory.Label(_strip.transform, "AdBannerLine", "", 26f, TextAlign.Center);
        _line.bold = true;
        _line.RectOf().Stretch(10f);
        _badge = UiFactory.Label(_strip.transform, "AdBannerBadge", "", 16f, TextAlign.Left);
        _badge.RectOf().Place(new Vector2(0f, 0f), new Vector2(10f, 4f), new Vector2(80f, 28f));
        _strip.gameObject.SetActive(false);
    }

    private AdCreative? _shown;

    /// <summary>Shows the strip; its texts are set only when the ad changes, so a reload costs nothing.</summary>
    public void Show(AdLook look, AdCreative creative)
    {
        _strip.gameObject.SetActive(true);
        if (ReferenceEquals(creative, _shown)) return;
        _shown = creative;
        _strip.color = creative.Accent;
        _line.text = creative.Title + " — " + creative.Body;
        _badge.text = look.Badge;
    }

    public void Hide() => _strip.gameObject.SetActive(false);
}
