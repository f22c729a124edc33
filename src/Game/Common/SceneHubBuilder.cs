using System.Numerics;
using Platform;
using Platform.Audio;
using Platform.UI;

namespace Game.Common;

/// <summary>
/// The scene hub: the coin read-out in the top-left corner of the scene's screen, the short-of-coins
/// notice and the purchase sounds. Build it before any other feature.
/// </summary>
public static class SceneHubBuilder
{
    public static SceneHub Build(SceneRoot root)
    {
        var canvas = root.Screen;
        var coins = UiFactory.Panel(canvas, "CoinPanel");
        coins.RectOf().Place(Vector2.Zero, new Vector2(ScreenLayout.Margin, ScreenLayout.Margin), new Vector2(260f, ScreenLayout.ReadoutHeight));
        ScreenLayout.ReadoutCaption(coins.transform, "CoinCaption", "سکه");
        var label = UiFactory.Label(coins.transform, "CoinLabel", "", 30f, TextAlign.Left);
        label.bold = true;
        label.RectOf().Place(new Vector2(0f, 0.5f), new Vector2(ScreenLayout.ReadoutInset, 0f), new Vector2(150f, ScreenLayout.ReadoutLine));

        var hub = new GameObject("CarParents").AddComponent<SceneHub>();
        hub.CoinLabel = label;
        hub.ShortOfCoinsNotice = Notice(canvas, "NoMoneyLeft", "سکه کافی نیست");
        hub.TaxiCue = Sound("TaxiCue");
        hub.PurchaseChime = Sound("PurchaseChime");
        hub.BrowseTick = Sound("BrowseTick");
        hub.CuePlayer = hub.gameObject.AddComponent<AudioSource>();
        return hub;
    }

    private static AudioClip Sound(string name) => Resources.Load<AudioClip>("Sounds/" + name)!;

    /// <summary>A centred notice panel with its text, hidden until shown.</summary>
    public static GameObject Notice(Transform canvas, string name, string text)
    {
        var panel = UiFactory.Panel(canvas, name);
        panel.RectOf().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(420f, 110f));
        UiFactory.Label(panel.transform, "Text", text, 32f, TextAlign.Center).RectOf().Stretch(12f);
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }
}
