using System.Numerics;
using Game.Common;
using Platform;
using Platform.UI;

namespace Game.DrivingRewards;

/// <summary>
/// The driving rewards' screens: the shared drift panel at the top (its multiplier bar `filler`, coins
/// `cointmp` and multiplier `xx`), the speed trap's paid amount under it, which hides itself after a second,
/// and on the driving controls the speed and gear read-out and the two tyre-smoke buttons.
/// </summary>
public static class DrivingRewardsHudBuilder
{
    private static readonly Color BarColor = new(1f, 0.75f, 0.15f);
    public const Key SmokeOnKey = Key.Alpha3;
    public const Key SmokeOffKey = Key.Alpha4;

    /// <summary>The top of the drift panel: under the banner's strip, the fuel bar and the kill counter's line.</summary>
    private const float BelowFuel = ScreenLayout.BelowBanner + 130f;

    /// <summary>Builds the screens into the hub and returns the speed trap's label.</summary>
    public static Text Build(SceneHub hub, SceneRoot root)
    {
        var panel = UiFactory.Panel(root.Screen, "DriftPanel");
        panel.RectOf().Place(new Vector2(0.5f, 0f), new Vector2(0f, BelowFuel), new Vector2(360f, 110f));
        var fill = UiFactory.Panel(panel.transform, "filler", BarColor, 8f);
        fill.RectOf().Place(new Vector2(0.5f, 1f), new Vector2(0f, -14f), new Vector2(320f, 18f));
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0f;
        hub.DriftBar = fill;
        hub.DriftCoinsLabel = UiFactory.Label(panel.transform, "cointmp", "0", 40f, TextAlign.Left);
        hub.DriftCoinsLabel.bold = true;
        hub.DriftCoinsLabel.RectOf().Place(new Vector2(0f, 0f), new Vector2(20f, 8f), new Vector2(200f, 56f));
        hub.DriftMultiplierLabel = UiFactory.Label(panel.transform, "xx", "x0", 40f, TextAlign.Right, BarColor);
        hub.DriftMultiplierLabel.bold = true;
        hub.DriftMultiplierLabel.RectOf().Place(new Vector2(1f, 0f), new Vector2(-20f, 8f), new Vector2(120f, 56f));
        panel.gameObject.SetActive(false);

        var paid = UiFactory.Label(root.Screen, "SpeedManager", "", 56f, TextAlign.Center, new Color(0.3f, 1f, 0.4f));
        paid.bold = true;
        paid.RectOf().Place(new Vector2(0.5f, 0f), new Vector2(0f, BelowFuel + 120f), new Vector2(300f, 80f));
        paid.gameObject.SetActive(false);
        paid.gameObject.AddComponent<DelayedHide>().Seconds = 1;

        ReadOut(hub.DrivingCanvas.transform);
        return paid;
    }

    /// <summary>Speed and gear at the bottom middle of the driving controls, the smoke buttons above them.</summary>
    private static void ReadOut(Transform driving)
    {
        var panel = UiFactory.Panel(driving, "SpeedPanel");
        panel.RectOf().Place(new Vector2(0.5f, 1f), new Vector2(0f, -ScreenLayout.Margin), new Vector2(220f, ScreenLayout.ReadoutHeight + 20f));
        var speed = panel.gameObject.AddComponent<SpeedReadout>();
        speed.SpeedLabel = UiFactory.Label(panel.transform, "speed", "", 44f, TextAlign.Left);
        speed.SpeedLabel.bold = true;
        speed.SpeedLabel.RectOf().Place(new Vector2(0f, 0.5f), new Vector2(ScreenLayout.ReadoutInset, 0f), new Vector2(110f, 60f));
        speed.GearLabel = UiFactory.Label(panel.transform, "gear", "", 40f, TextAlign.Right, new Color(1f, 0.75f, 0.15f));
        speed.GearLabel.RectOf().Place(new Vector2(1f, 0.5f), new Vector2(-ScreenLayout.ReadoutInset, 0f), new Vector2(60f, 60f));

        var smoke = panel.gameObject.AddComponent<TyreSmokeSwitch>();
        foreach (var (name, caption, key, method, side) in new[]
                 {
                     ("SmokeOn", "دود", SmokeOnKey, nameof(TyreSmokeSwitch.SmokeOn), -1f),
                     ("SmokeOff", "بی‌دود", SmokeOffKey, nameof(TyreSmokeSwitch.SmokeOff), 1f),
                 })
        {
            var button = UiFactory.Button(panel.transform, name, caption, key, 22f);
            button.RectOf().Place(new Vector2(0.5f, 0f), new Vector2(side * 56f, -64f), new Vector2(104f, 56f));
            button.onClick.Bind(smoke, method);
        }
    }
}
