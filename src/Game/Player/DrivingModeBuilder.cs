using System.Numerics;
using Game.Common;
using Platform;
using Platform.UI;

namespace Game.Player;

/// <summary>
/// The driving screen's small buttons in a narrow column just left of the right-hand one (the left column holds
/// the minimap, the top centre the fuel gauge, the bottom centre the speed read-out): road and drift handling,
/// engine off and on, reset the car upright, slow motion. Each is a <see cref="DrivingModeButton"/>
/// that reacts to a tap or its key; the engine buttons have none, as E already switches the engine.
/// </summary>
public static class DrivingModeBuilder
{
    private static readonly Vector2 Size = new(118f, 56f);
    private const float Gap = 10f;

    /// <summary>The buttons on the driving screen, which shows them only while the player drives.</summary>
    public static void Build(Transform drivingScreen)
    {
        var buttons = new (string name, string caption, Key key)[]
        {
            ("RoadMode", "جاده", Key.Alpha1), ("DriftMode", "دریفت", Key.Alpha2), ("EngineOff", "موتور خاموش", Key.None),
            ("ResetCar", "بازنشانی", Key.R), ("EngineOn", "موتور روشن", Key.None), ("SlowMotion", "آهسته", Key.T),
        };
        for (var i = 0; i < buttons.Length; i++)
        {
            var (name, caption, key) = buttons[i];
            var button = UiFactory.Button(drivingScreen, name, caption, key, 18f);
            var at = new Vector2(-(ScreenLayout.Margin + ScreenLayout.ColumnWidth + Gap), ScreenLayout.Margin + i * (Size.Y + Gap));
            button.RectOf().Place(new Vector2(1f, 0f), at, Size);
            var mode = button.gameObject.AddComponent<DrivingModeButton>();
            mode.Kind = i;
            button.onClick.Bind(mode, nameof(DrivingModeButton.Tap));
        }
    }
}
