using System.Numerics;
using Game.Common;
using Platform;
using Platform.UI;

namespace Game.DrivingRewards;

/// <summary>
/// The driving rewards' screens: the shared drift panel in the messages region (its multiplier bar `filler`,
/// coins `cointmp` and multiplier `xx`), the speed and gear read-out at the bottom and the two tyre-smoke
/// buttons in the driving toolbar. The speed traps' payouts go on the message line.
/// </summary>
public static class DrivingRewardsHudBuilder
{
    private static readonly Color BarColor = new(1f, 0.75f, 0.15f);
    public const Key SmokeOnKey = Key.Alpha3;
    public const Key SmokeOffKey = Key.Alpha4;

    /// <summary>Builds the screens into the hub.</summary>
    public static void Build(SceneHub hub, SceneRoot root)
    {
        var panel = UiFactory.Panel(root.Screen, "DriftPanel").InHud(HudGroup.DrivingRewards, ScreenRegion.Messages, order: 5);
        panel.RectOf().sizeDelta = new Vector2(360f, 110f);
        var fill = UiFactory.Panel(panel.transform, "filler", BarColor, 8f);
        fill.RectOf().Place(new Vector2(0.5f, 1f), new Vector2(0f, -14f), new Vector2(320f, 18f));
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0f;
        hub.DriftBar = fill;
        hub.DriftCoinsLabel = UiFactory.Label(panel.transform, "cointmp", NumberStrings.Of(0), 40f, TextAlign.Left);
        hub.DriftCoinsLabel.bold = true;
        hub.DriftCoinsLabel.RectOf().Place(new Vector2(0f, 0f), new Vector2(20f, 8f), new Vector2(200f, 56f));
        hub.DriftMultiplierLabel = UiFactory.Label(panel.transform, "xx", "x0", 40f, TextAlign.Right, BarColor);
        hub.DriftMultiplierLabel.bold = true;
        hub.DriftMultiplierLabel.RectOf().Place(new Vector2(1f, 0f), new Vector2(-20f, 8f), new Vector2(120f, 56f));
        panel.gameObject.SetActive(false);

        ReadOut(hub.DrivingCanvas.transform);
    }

    /// <summary>Speed and gear at the bottom middle of the driving screen, the smoke buttons in the toolbar.</summary>
    private static void ReadOut(Transform driving)
    {
        var panel = UiFactory.Panel(driving, "SpeedPanel").InHud(HudGroup.DrivingRewards, ScreenRegion.Bottom);
        panel.RectOf().sizeDelta = new Vector2(220f, ScreenLayout.ReadoutHeight + 20f);
        var speed = panel.gameObject.AddComponent<SpeedReadout>();
        speed.SpeedLabel = UiFactory.Label(panel.transform, "speed", "", 44f, TextAlign.Left);
        speed.SpeedLabel.bold = true;
        speed.SpeedLabel.RectOf().Place(new Vector2(0f, 0.5f), new Vector2(ScreenLayout.ReadoutInset, 0f), new Vector2(110f, 60f));
        speed.GearLabel = UiFactory.Label(panel.transform, "gear", "", 40f, TextAlign.Right, new Color(1f, 0.75f, 0.15f));
        speed.GearLabel.RectOf().Place(new Vector2(1f, 0.5f), new Vector2(-ScreenLayout.ReadoutInset, 0f), new Vector2(60f, 60f));

        var smoke = panel.gameObject.AddComponent<TyreSmokeSwitch>();
        foreach (var (name, caption, key, method, order) in new[]
                 {
                     ("SmokeOn", Texts.Of("Drive.SmokeOn"), SmokeOnKey, nameof(TyreSmokeSwitch.SmokeOn), 7),
                     ("SmokeOff", Texts.Of("Drive.SmokeOff"), SmokeOffKey, nameof(TyreSmokeSwitch.SmokeOff), 8),
                 })
            DriveToolbar.Button(driving, name, caption, key, order).onClick.Bind(smoke, method);
    }
}
