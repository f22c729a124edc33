using Platform;

namespace Game;

/// <summary>The scene hub with its coin read-out, shared by every scene that has a coin balance.</summary>
public static class HubBuilder
{
    public static CarParents Build(Transform canvas)
    {
        var coins = UiBuilder.Panel("CoinPanel", canvas);
        UiBuilder.Label("CoinCaption", coins.transform, "سکه");
        var label = UiBuilder.Label("CoinLabel", coins.transform, "");

        var hub = new GameObject("CarParents").AddComponent<CarParents>();
        hub.Money = label;
        return hub;
    }
}
