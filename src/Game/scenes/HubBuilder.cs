using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>The scene hub with its coin read-out in the top-left corner of a canvas.</summary>
public static class HubBuilder
{
    public static CarParents Build(Transform canvas)
    {
        var coins = UiFactory.Panel(canvas, "CoinPanel");
        coins.RectOf().Place(Vector2.Zero, new Vector2(24f, 24f), new Vector2(260f, 64f));
        UiFactory.Label(coins.transform, "CoinCaption", "سکه", 24f, color: UiTheme.MutedText)
            .RectOf().Place(new Vector2(1f, 0.5f), new Vector2(-16f, 0f), new Vector2(80f, 48f));
        var label = UiFactory.Label(coins.transform, "CoinLabel", "", 30f, TextAlign.Left);
        label.bold = true;
        label.RectOf().Place(new Vector2(0f, 0.5f), new Vector2(16f, 0f), new Vector2(150f, 48f));

        var hub = new GameObject("CarParents").AddComponent<CarParents>();
        hub.Money = label;
        return hub;
    }
}
