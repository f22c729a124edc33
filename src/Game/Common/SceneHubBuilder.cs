using System.Numerics;
using Platform;
using Platform.Audio;
using Platform.UI;

namespace Game.Common;

/// <summary>
/// The scene hub: the coin read-out in the top-left corner of the scene's screen, the message line and
/// the purchase sounds. Build it before any other feature.
/// </summary>
public static class SceneHubBuilder
{
    public static SceneHub Build(SceneRoot root)
    {
        var canvas = root.Screen;
        var coins = UiFactory.Panel(canvas, "CoinPanel").InHud(HudGroup.Coins, ScreenRegion.Status);
        coins.RectOf().sizeDelta = new Vector2(ScreenLayout.ColumnWidth + 20f, ScreenLayout.ReadoutHeight);
        ScreenLayout.ReadoutCaption(coins.transform, "CoinCaption", Texts.Of("Common.Coins"));
        var label = UiFactory.Label(coins.transform, "CoinLabel", "", 30f, TextAlign.Left);
        label.bold = true;
        label.RectOf().Place(new Vector2(0f, 0.5f), new Vector2(ScreenLayout.ReadoutInset, 0f), new Vector2(150f, ScreenLayout.ReadoutLine));

        var hub = new GameObject("CarParents").AddComponent<SceneHub>();
        hub.CoinLabel = label;
        MessageLine.Build(canvas);
        hub.TaxiCue = Sound("TaxiCue");
        hub.PurchaseChime = Sound("PurchaseChime");
        hub.BrowseTick = Sound("BrowseTick");
        hub.CuePlayer = hub.gameObject.AddComponent<AudioSource>();
        return hub;
    }

    private static AudioClip Sound(string name) => Resources.Load<AudioClip>("Sounds/" + name)!;
}
